namespace Vornwise.Games.XingQiuXuanWu.Scenes;

/// <summary>The little films of the play screen: the sign board, the streak's light and the hero's dance.</summary>
public static class Timelines
{
    public const string Board = "board";
    public const string Beams = "beams";
    public const string Dancer = "dancer";

    /// <summary>The board comes down, holds while its sign flies off, and goes up again; the play waits this long.</summary>
    public static readonly Timeline SignBoard = new(
        new Clip("signboard", 2.8f,
            Part(Board).Y((0, 760), (0.45f, -20), (0.6f, 0), (2.1f, 0), (2.7f, 800))
                .Turn((0, -8), (0.45f, 4), (0.7f, 0), (2.1f, 0), (2.7f, 6))
                .Alpha((0, 1), (2.6f, 1), (2.8f, 0))),
        Cue.Show(0, Board));

    /// <summary>
    /// The light flares up and sways once, then stands still: it reaches over the whole height of the screen, so that
    /// each frame it moves draws a large part of it again.
    /// </summary>
    public static readonly Timeline StreakLight = new(
        new Clip("streaklight", 0.6f,
            Part(Beams).Alpha((0, 0), (0.2f, 1), (0.6f, 0.85f)).Turn((0, -6), (0.3f, 6), (0.6f, 0)).ScaleX((0, 0.6f), (0.25f, 1.1f), (0.6f, 1))));

    public static readonly Timeline Dance = new(
        new Clip("dance", 1.2f,
            Part(Dancer).Turn((0, 0), (0.3f, 12), (0.6f, 0), (0.9f, -12), (1.2f, 0))
                .Y((0, 0), (0.15f, 24), (0.3f, 0), (0.75f, 24), (0.9f, 0), (1.2f, 0))));
}
