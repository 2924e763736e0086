/*
 * Defines the drawings that the scenes turn into actors, each with named clips that move its
 * parts. A key written as a pair is a time in seconds and a value, so its time has to stay within
 * the clip's length. MoleScene builds moles and sundries through one method that starts either on
 * "idle", so both figures need that clip.
 */
namespace Vornwise.Games.DaDiShu.Scenes;

/// <summary>The mole game's figures and their animations.</summary>
public static class Figures
{
    /// <summary>
    /// "up" brings its parts back to rest, so that "idle" can take over without a jump, and the
    /// swaying parts of "idle" end where they began. "attacked" trades the eyes for the wince and
    /// the gasp and does not trade them back.
    /// </summary>
    public static readonly FigureData Mole = new("DaDiShu/mole",
        new Clip("up", 0.5f,
            Part("body").Squash(1, 1.1f, 0.94f, 1.02f, 1),
            Part("ears").Y(0, 12, -6, 0),
            Part("face").Y(0, 8, -3, 0),
            Part("helmet").Y(0, 26, -3, 0)),
        new Clip("idle", 1.4f,
            Part("body").Squash(1, 1.02f, 1, 1.02f, 1),
            Part("face").X(0, -7, 0, 7, 0),
            Part("ears").Turn(0, 2, 0, -2, 0),
            Part("helmet").Turn(0, 3, 0, -3, 0),
            Part("nose").Scale((0, 1), (0.1f, 1.18f), (0.2f, 1), (0.3f, 1.18f), (0.4f, 1)),
            Blink(at: 0.5f)),
        new Clip("attacked", 0.6f,
            Part("body").Squash(1, 0.84f, 1.06f, 0.96f, 1.02f, 1),
            Part("eyes").Alpha(0),
            Part("wince").Alpha(1),
            Part("gasp").Alpha(1).Scale((0, 0.4f), (0.15f, 1)),
            Part("ears").Y(0, -16, 8, 0),
            Part("helmet").Y(0, -12, 44, 10, 0).Turn(0, 0, -16, 8, 0),
            Part("stars").Alpha((0.1f, 0), (0.2f, 1)).Turn(0, 10, -10, 5).Scale((0.1f, 0.5f), (0.3f, 1))));

    /// <summary>
    /// Has the mole's three clip names and lengths, because ZaWu is a Gopher and is built and
    /// driven like one.
    /// </summary>
    public static readonly FigureData Sundries = new("DaDiShu/sundries",
        new Clip("up", 0.5f, Part("body").Squash(1, 1.1f, 0.94f, 1.02f, 1)),
        new Clip("idle", 1.4f, Part("body").Turn(0, 3, 0, -3, 0)),
        new Clip("attacked", 0.6f,
            Part("body").Squash(1, 0.84f, 1.06f, 0.96f, 1).Turn(0, 0, 5, -4, 0),
            Part("eyes").Alpha(0),
            Part("wince").Alpha(1)));

    /// <summary>It lands within a tenth of a second, so that the blow answers the finger.</summary>
    public static readonly FigureData Hammer = new("DaDiShu/hammer",
        new Clip("beat", 0.4f,
            Part("swing").Turn((0, -32), (0.09f, 9), (0.22f, -10), (0.4f, -20)).Alpha((0.28f, 1), (0.4f, 0)),
            Part("head").Squash(1, 0.8f, 1.08f, 1, 1)));

    /// <summary>
    /// Timed against the hammer, if both start together: the burst is full at 0.08 s, just as the
    /// swing lands at 0.09 s, and the rays spread from there. Both are faded out by 0.4 s, when the
    /// hammer is too. A change to the swing's keys needs one here.
    /// </summary>
    public static readonly FigureData Flash = new("DaDiShu/flash",
        new Clip("idle", 0.4f,
            Part("burst").Alpha((0.04f, 0), (0.08f, 1), (0.24f, 1), (0.36f, 0)).Scale((0.04f, 0.3f), (0.18f, 1.1f)),
            Part("rays").Alpha((0.08f, 0), (0.14f, 1), (0.4f, 0)).Scale((0.08f, 0.7f), (0.4f, 1.3f))));

    /// <summary>It lets the hammer land first, and is over within the second that its mole has left.</summary>
    public static readonly FigureData Praise = new("DaDiShu/praise",
        new Clip("idle1", 0.95f,
            Whole.Y(0, 40).Alpha((0.8f, 1), (0.95f, 0)),
            Part("banner").Scale((0.16f, 0), (0.3f, 1.15f), (0.4f, 1)).Turn((0.16f, -14), (0.34f, 5), (0.5f, 0)),
            Part("stars").Scale((0.28f, 0), (0.42f, 1.25f), (0.54f, 1)),
            Part("confetti").Scale((0.2f, 0), (0.6f, 1.2f)).Eased(Ease.OutCubic).Alpha((0.5f, 1), (0.8f, 0))));
}
