namespace Vornwise.Games.TianPinShuDu.Scenes;

/// <summary>The animations of the desserts and of the cat who baked them.</summary>
public static class Figures
{
    /// <summary>
    /// Every idle lasts this long: a little motion, then stillness. Pieces that start together stay in step, so a
    /// waiting board is mostly still.
    /// </summary>
    private const float IdleSeconds = 7;

    public static readonly FigureData Dessert = new("TianPinShuDu/dessert",
        new Clip("idle0", 1.2f, Part("body").Squash(1, 1.03f, 1), Blink(at: 0.7f)),
        new Clip("breathe", IdleSeconds, Squash(Part("body"), 2.2f, 1, 1.05f, 1, 1.05f, 1), Blink(at: 1.3f)),
        new Clip("peek", IdleSeconds,
            Part("face").X(Then(1.95f, 0, -9, -9, 0)),
            Part("body").Turn(Then(1.95f, 0, 5, 5, 0)),
            Blink(at: 2)),
        new Clip("wave", IdleSeconds,
            Squash(Part("body"), 1.14f, 1, 0.93f, 1.06f, 1),
            Part("armRight").Alpha((0.2f, 0), (0.35f, 1), (1.4f, 1), (1.55f, 0), (IdleSeconds, 0))
                .Turn(Then(1.63f, 0, 0, 34, 4, 34, 4, 0))),
        new Clip("dangle", 0.6f,
        [
            Part("body").Turn(-5, 5, -5).ScaleY(1.05f),
            Part("shadow").Y(-14).Scale(0.7f),
            .. Arms(36, 0, 36), .. Mood("eyes", "laugh"),
        ]),
        new Clip("land", 0.4f, [Part("body").Squash(1.1f, 0.78f, 1.1f, 1), .. Mood("happyEyes", "smile")]),
        new Clip("rejoice", 0.4f,
        [
            Part("body").Y(0, 22, 0).Squash(0.94f, 1.07f, 0.94f),
            Part("shadow").Scale(1, 0.8f, 1),
            Part("sparkles").Alpha(0, 1, 1, 0).Scale(0.7f, 1.1f),
            .. Arms(5, 40, 5), .. Mood("happyEyes", "laugh"),
        ]),
        new Clip("refused", 1.1f,
        [
            Part("body").Squash(1, 0.86f, 1, 0.96f, 1),
            Part("sweat").Alpha(0, 1, 1, 1).Y(0, -30),
            Whole.Scale((0.8f, 1), (0.88f, 1.08f), (1.1f, 0)),
            .. Mood("shutEyes", "gasp"),
        ]),
        new Clip("protest", 1.1f,
        [
            Part("alarm").Alpha(1, 1, 0.3f, 1, 1, 0).Scale(1.15f, 1.05f, 1.05f, 1.05f),
            Part("body").Turn(0, 8, -8, 8, -8, 4, 0).Squash(1, 1.1f, 1, 1.06f, 1),
            .. Arms(40, 0, 40, 0, 40, 0), .. Mood("eyes", "gasp"),
        ]));

    /// <remarks>
    /// While waiting the cat turns its head, beats its whisk and swings its tail for two seconds, as the pieces in the tray
    /// stir, and its body keeps still: a body that breathes drew the whole cat again in every frame for three seconds,
    /// and a waiting board spent most of what it drew on that.
    /// </remarks>
    public static readonly FigureData Baker = new("TianPinShuDu/baker",
        new Clip("idle", IdleSeconds,
            Part("armRight").Turn(Then(2, 0, 8, 0, 8, 0)),
            Part("head").Turn(Then(2, 0, -3, 0, 2, 0)),
            Part("tail").Turn(Then(2, 0, -10, 2, -10, 0)),
            Blink(at: 2.4f)),
        new Clip("cheer", 0.6f,
            Part("body").Y(0, 44, 0).Squash(0.93f, 1.05f, 0.93f),
            Part("hat").Y(0, 8, 26, 0).Turn(0, 5, 0),
            Part("armLeft").Turn(-30, -62, -30),
            Part("armRight").Turn(16, 40, 16),
            Part("tail").Turn(8, -14, 8),
            Part("eyes").Alpha(0),
            Part("happyEyes").Alpha(1),
            Part("laugh").Alpha(1)));

    /// <summary>Values spread evenly over the first seconds of an idle, the last held until the idle ends.</summary>
    private static (float, float)[] Then(float seconds, params float[] values) =>
        [.. values.Select((value, i) => (i * seconds / (values.Length - 1), value)), (IdleSeconds, values[^1])];

    /// <summary>As <see cref="Motion.Squash"/>, over the first seconds of an idle.</summary>
    private static Motion Squash(Motion part, float seconds, params float[] heights) =>
        part.ScaleY(Then(seconds, heights)).ScaleX(Then(seconds, Array.ConvertAll(heights, h => 1 + (1 - h) * 0.7f)));

    /// <summary>Brings out both arms and raises them by these angles.</summary>
    private static Motion[] Arms(params float[] degrees) =>
    [
        Part("armRight").Alpha(1).Turn(degrees),
        Part("armLeft").Alpha(1).Turn(Array.ConvertAll(degrees, angle => -angle)),
    ];

    /// <summary>Shows these eyes and this mouth in place of the usual ones.</summary>
    private static Motion[] Mood(string eyes, string mouth) =>
        [Part("eyes").Alpha(0), Part("smile").Alpha(0), Part(eyes).Alpha(1), Part(mouth).Alpha(1)];
}
