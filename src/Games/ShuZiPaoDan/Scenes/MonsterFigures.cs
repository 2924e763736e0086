namespace Vornwise.Games.ShuZiPaoDan.Scenes;

/// <summary>The seven monsters. They share their acting, and each has a habit of its own while it waits.</summary>
internal static class MonsterFigures
{
    public static readonly FigureData Wolf = Monster("wolf", [Part("tail").Turn(0, 14, -4, 14, 0), Sway()]);

    public static readonly FigureData Bat = Monster("bat",
        [Part("body").Y(8, 22, 8, 22, 8), .. Arms(0, 26, 0, 26, 0, 26, 0, 26, 0)]);

    public static readonly FigureData Pig = Monster("pig",
        [Part("tail").Turn(0, 20, 0, 20, 0, 0, 0), Part("top").Turn(0, 7, 0, -7, 0), Sway()]);

    public static readonly FigureData Cat = Monster("cat", [Part("tail").Turn(8, -12, 8), Part("head").Turn(-5, 5, -5)]);

    public static readonly FigureData Girl = Monster("girl", [Part("armR").Turn(0, 22, 4, 22, 0), Sway()]);

    public static readonly FigureData Bomb = Monster("bomb",
        [Part("spark").Scale(1, 1.3f, 0.8f, 1.25f, 0.85f, 1.3f, 0.8f, 1.2f, 1).Turn(0, 360).Eased(Ease.Linear), Sway()]);

    public static readonly FigureData Dragon = Monster("dragon", [Part("tail").Turn(0, 12, 0, 12, 0), Sway()],
        new Clip("fire", 1,
        [
            Part("head").Y(0, 20, 12, 12, 0).Scale(1, 1.1f, 1, 1, 1),
            Part("breath").Alpha((0.25f, 0), (0.35f, 1), (0.8f, 1), (1, 0)).Scale(0.2f, 0.2f, 1.2f, 1, 1.2f).Turn(62),
            .. Shouting(),
            .. Arms(0, 40, 10, 10, 0),
        ]));

    /// <summary>What a monster does after it has thrown a balloon: it stands still, and then idles again.</summary>
    public const string Waiting = "idle0";

    /// <summary>Long enough to keep still until the next throw of a full pit's pace.</summary>
    private const float WaitingSeconds = 3;

    /// <summary>In the order of the monsters' ids.</summary>
    public static readonly FigureData[] All = [Wolf, Bat, Pig, Cat, Girl, Bomb, Dragon];

    private static FigureData Monster(string name, Motion[] habit, params Clip[] more) => new($"ShuZiPaoDan/{name}",
    [
        new Clip(Waiting, WaitingSeconds),
        new Clip("idle1", 2.8f,
        [
            Part("body").Squash(1, 1.03f, 1, 1.03f, 1),
            Blink(at: 2.2f, shut: 0.1f, open: 0.2f),
            .. Arms(0, 6, 0, 6, 0),
            .. habit,
        ]) { Rest = Figures.IdleSeconds - 2.8f },
        new Clip("idle2", 0.7f,
        [
            Part("body").Squash(1, 0.88f, 1.12f, 0.97f, 1).Y(0, 0, 26, 0, 0),
            Part("top").Y(0, -6, 8, -3, 0),
            .. Shouting(),
            .. Arms(0, -10, 70, 30, 0),
        ]),
        new Clip("idle3", 0.7f,
        [
            Part("body").Squash(1, 0.8f, 1.1f, 0.94f, 1.03f, 1).Turn(0, 7, -6, 4, -2, 0),
            Part("head").Turn(0, -10, 9, -5, 2, 0),
            Part("top").Y(0, 14, 0, 5, 0, 0),
            Part("eyes").Alpha(0),
            Part("ouch").Alpha(1),
            .. Shouting(),
            .. Arms(0, 60, 25, 45, 10, 0),
        ]),
        .. more,
    ]);

    private static Motion Sway() => Part("head").Turn(0, 3, 0, -3, 0);

    private static Motion[] Shouting() => [Part("mouth").Alpha(0), Part("shout").Alpha(1).Scale(0.6f, 1.1f, 1, 0.7f)];

    /// <summary>Raises both arms by these angles.</summary>
    private static Motion[] Arms(params float[] angles) =>
        [Part("armR").Turn(angles), Part("armL").Turn(Array.ConvertAll(angles, angle => -angle))];
}
