namespace Vornwise.Games.KaChaTuXing.Scenes;

/// <summary>The shape game's animations: the beaver who builds beside the board, the clear's burst, the praise ribbon,
/// the gift box, and the feedback of its controls.</summary>
public static class Figures
{
    /// <summary>
    /// The carpenter beaver: breathes, blinks and taps his mallet at rest, then keeps still for a while, so that a board
    /// left alone is seldom drawn again; jumps for joy at a clear, shakes his head gently at a shape let
    /// go where it does not fit, droops at the end.
    /// </summary>
    public static readonly FigureData Beaver = new("KaChaTuXing/beaver",
        new Clip("idle", 5f,
            Part("body").ScaleY((0, 1), (0.5f, 1.02f), (1, 1), (5, 1)).ScaleX((0, 1), (0.5f, 0.986f), (1, 1), (5, 1)),
            Part("head").Turn((0, 0), (0.3f, 3), (0.6f, 0), (0.9f, -2), (1.2f, 0), (5, 0)),
            Part("tail").Turn((0, 0), (0.3f, -8), (0.6f, 0), (0.9f, -8), (1.2f, 0), (5, 0)),
            Part("armRight").Turn((0, 0), (1.3f, 0), (1.55f, 14), (1.7f, -4), (1.85f, 10), (2, 0), (5, 0)),
            Part("eyes").ScaleY((0, 1), (0.8f, 1), (0.88f, 0.1f), (0.96f, 1), (5, 1)))
        { Loops = true },
        new Clip("happy", 0.9f,
        [
            Part("body").Y((0, 0), (0.12f, -6), (0.4f, 70), (0.66f, 0), (0.76f, -4), (0.9f, 0))
                .ScaleY((0, 1), (0.12f, 0.86f), (0.3f, 1.1f), (0.66f, 1), (0.74f, 0.9f), (0.9f, 1))
                .ScaleX((0, 1), (0.12f, 1.1f), (0.3f, 0.94f), (0.66f, 1), (0.74f, 1.08f), (0.9f, 1)),
            Part("armLeft").Turn((0, 0), (0.2f, -120), (0.6f, -100), (0.9f, 0)),
            Part("armRight").Turn((0, 0), (0.2f, 110), (0.6f, 90), (0.9f, 0)),
            Part("hat").Y((0, 0), (0.3f, 0), (0.45f, 26), (0.66f, 0)),
            Part("tail").Turn(0, 18, -10, 0),
            Part("sparkles").Alpha((0, 0), (0.3f, 1), (0.7f, 1), (0.9f, 0)).Scale((0, 0.6f), (0.4f, 1.1f), (0.9f, 1.2f)),
            .. Mood("happyEyes", "laugh"),
        ]),
        new Clip("no", 0.8f,
        [
            Part("head").Turn((0, 0), (0.12f, 9), (0.28f, -9), (0.44f, 7), (0.6f, -4), (0.8f, 0)),
            Part("hat").Turn((0, 0), (0.16f, -4), (0.32f, 4), (0.5f, -2), (0.8f, 0)),
            Part("tail").Turn((0, 0), (0.3f, 6), (0.8f, 0)),
            Part("smile").Alpha(0),
            Part("pout").Alpha(1),
        ]),
        new Clip("sad", 1.2f,
        [
            Part("head").Turn(0, 0, -6).Y(0, -6, -10),
            Part("body").ScaleY(1, 0.96f, 0.97f),
            Part("armRight").Turn(0, -20, -24),
            Part("tail").Turn(0, 10, 12),
            .. Mood("sadEyes", "pout"),
        ]));

    public static readonly FigureData Clear = new("KaChaTuXing/clear",
        new Clip("animation", 0.45f,
            Part("flash").Alpha(0.75f, 0.4f, 0).Scale(1, 1.05f, 0.5f),
            Part("sparks").Alpha(1, 1, 0).Scale(0.5f, 1.2f, 1.5f).Turn(0, 30, 45)));

    public static readonly FigureData Praise = new("KaChaTuXing/praise",
        new Clip("animation", 1.2f,
            Part("ribbon").Scale((0, 0), (0.2f, 1.2f), (0.32f, 0.94f), (0.42f, 1), (1, 1), (1.2f, 0.2f)).Alpha((0, 1), (1, 1), (1.2f, 0)),
            Part("stars").Alpha((0, 0), (0.2f, 1), (1, 1), (1.2f, 0)).Scale((0.2f, 0.6f), (0.5f, 1.2f), (1.2f, 1.3f))));

    public static readonly FigureData GiftBox = new("KaChaTuXing/giftbox",
        // A bounce of the lid, then a still moment, in step with the beaver's rest.
        new Clip("idle", 2.5f,
            Part("box").ScaleY((0, 1), (0.5f, 1.04f), (1, 1), (2.5f, 1)).ScaleX((0, 1), (0.5f, 0.972f), (1, 1), (2.5f, 1)),
            Part("lid").Y((0, 0), (0.5f, 6), (1, 0), (2.5f, 0)))
        { Loops = true },
        new Clip("open", 0.8f,
            Part("box").Squash(1, 0.85f, 1.08f, 1),
            Part("lid").Y(0, -20, 120, 160).Turn(0, 0, 40, 70).Alpha(1, 1, 1, 0),
            Part("glow").Alpha(0, 0, 1, 0.8f).Scale(0.4f, 0.6f, 1.2f, 1.3f)));

    /// <summary>The points swell at each change (suofang, scaling).</summary>
    public static readonly AnimatorController ScorePulse = new(
        new Clip("suofang", 0.3f, Whole.Scale((0, 1), (0.1f, 1.25f), (0.22f, 0.95f), (0.3f, 1))));

    /// <summary>A button shakes as a hint (doudong tishi).</summary>
    public static readonly AnimatorController Shake = new(
        new Clip("doudongtishi", 0.6f, Whole.Turn(0, 12, -10, 8, -6, 3, 0).Scale(1, 1.1f, 1.1f, 1.05f, 1, 1, 1)));

    /// <summary>The gift box grows in with an overshoot (suofang cuxian, scaling into view).</summary>
    public static readonly AnimatorController GiftIn = new(
        new Clip("suofangcuxian", 0.5f, Whole.Scale((0, 0), (0.3f, 1.15f), (0.42f, 0.95f), (0.5f, 1))));

    /// <summary>Shows these eyes and this mouth in place of the usual ones.</summary>
    private static Motion[] Mood(string eyes, string mouth) =>
        [Part("eyes").Alpha(0), Part("smile").Alpha(0), Part(eyes).Alpha(1), Part(mouth).Alpha(1)];
}
