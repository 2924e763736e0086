namespace Vornwise.Games.ShuZiPaoDan.Scenes;

/// <summary>The balloons' figures and the effects.</summary>
internal static class Figures
{
    /// <summary>
    /// The seconds of a waiting figure's lap: a little motion, then stillness. Balloons and monsters that start
    /// together keep still in the same frames, so a board that waits for the child is seldom drawn again.
    /// </summary>
    public const float IdleSeconds = 6;

    /// <summary>Has a skin for each numbered template, as <see cref="Halo"/> has.</summary>
    public static readonly FigureData Balloon = new("ShuZiPaoDan/balloon",
        new Clip("idle1", 2, Part("body").Squash(1, 1.025f, 1)) { Rest = IdleSeconds - 2 });

    public static readonly FigureData Face = new("ShuZiPaoDan/balloon-face",
        new Clip("idle1", 2.4f, Blink(at: 1.8f, shut: 0.1f, open: 0.2f).X(0, 6, 6, -6, -6, 0)) { Rest = IdleSeconds - 2.4f });

    public static readonly FigureData Halo = new("ShuZiPaoDan/press",
        new Clip("animation", 0.6f, Part("halo").Scale(1, 1.08f, 1).Turn(0, -30).Eased(Ease.Linear)));

    public static readonly FigureData Rainbow = new("ShuZiPaoDan/rainbow",
        new Clip("caihongqiu1", 3, Part("glints").Scale(1, 1.08f, 1, 1.08f, 1).Turn(0, -360).Eased(Ease.Linear)) { Rest = IdleSeconds - 3 });

    public static readonly FigureData Fairy = new("ShuZiPaoDan/fairy",
        new Clip("idle1", 1.2f,
            Part("body").Y(0, 12, 0).Turn(-5, 5, -5),
            Part("wings").ScaleX(1, 0.6f, 1, 0.6f, 1, 0.6f, 1)));

    public static readonly FigureData Sleeper = new("ShuZiPaoDan/sleeper",
        new Clip("idle1", 3,
            Part("body").Squash(1, 1.04f, 1),
            Part("mouth").Scale(0.7f, 1.2f, 0.7f),
            Part("snore").Y(-20, 24).Scale(0.5f, 1.1f).Alpha(0, 1, 1, 0))
        { Rest = IdleSeconds - 3 });

    public static readonly FigureData Fire = new("ShuZiPaoDan/fire",
        new Clip("idle1", 0.6f,
            Part("left").Squash(1, 1.15f, 0.92f, 1).Turn(0, 6, -3, 0),
            Part("middle").Squash(1, 0.88f, 1.1f, 1),
            Part("right").Squash(1.1f, 0.92f, 1, 1.1f).Turn(0, 3, -6, 0)));

    /// <summary>Its skins are "star", "heart" and "flower".</summary>
    public static readonly FigureData Merge = new("ShuZiPaoDan/merge",
        new Clip("idle1", 0.6f,
            Part("ring").Alpha(1, 0.6f, 0, 0).Scale(0.4f, 1.5f).Eased(Ease.OutCubic),
            Part("bits").Alpha(1, 1, 1, 0).Turn(0, 30).Scale(0.3f, 1.2f).Eased(Ease.OutCubic)));

    public static readonly FigureData Hit = new("ShuZiPaoDan/hit", Burst("animation", 0.45f));

    public static readonly FigureData RainbowHit = new("ShuZiPaoDan/hit-rainbow", Burst("idle1", 0.7f));

    public static readonly FigureData Warning = new("ShuZiPaoDan/warning",
        new Clip("idle1", 0.7f,
            Part("band").Alpha(1, 0.35f, 1),
            Part("left").Scale(1, 1.2f, 1),
            Part("right").Scale(1, 1.2f, 1)));

    private static Clip Burst(string name, float seconds) => new(name, seconds,
        Part("burst").Alpha(1, 1, 0, 0).Scale(0.3f, 1.25f).Eased(Ease.OutCubic),
        Part("stars").Alpha(1, 1, 1, 0).Turn(0, -40).Scale(0.3f, 1.25f).Eased(Ease.OutCubic));
}
