namespace Vornwise.Games.KaChaTuXing.Scenes;

/// <summary>The shape game's animations: the clear's burst, the praise ribbon, the gift box, and the feedback of its controls.</summary>
public static class Figures
{
    public static readonly FigureData Clear = new("KaChaTuXing/clear",
        new Clip("animation", 0.45f,
            Part("flash").Alpha(0.9f, 0.5f, 0).Scale(0.8f, 1.1f, 1.2f),
            Part("sparks").Alpha(1, 1, 0).Scale(0.5f, 1.2f, 1.5f).Turn(0, 30, 45)));

    public static readonly FigureData Praise = new("KaChaTuXing/praise",
        new Clip("animation", 1.2f,
            Part("ribbon").Scale((0, 0), (0.2f, 1.2f), (0.32f, 0.94f), (0.42f, 1), (1, 1), (1.2f, 0.2f)).Alpha((0, 1), (1, 1), (1.2f, 0)),
            Part("stars").Alpha((0, 0), (0.2f, 1), (1, 1), (1.2f, 0)).Scale((0.2f, 0.6f), (0.5f, 1.2f), (1.2f, 1.3f))));

    public static readonly FigureData GiftBox = new("KaChaTuXing/giftbox",
        new Clip("idle", 1, Part("box").Squash(1, 1.04f, 1), Part("lid").Y(0, 6, 0)) { Loops = true },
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
}
