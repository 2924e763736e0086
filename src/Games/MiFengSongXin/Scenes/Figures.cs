namespace Vornwise.Games.MiFengSongXin.Scenes;

/// <summary>The bee, the jellyfish and the cuttlefish, with their animations.</summary>
public static class Figures
{
    public const float DanceSeconds = 9;

    public static readonly FigureData Bee = new("MiFengSongXin/bee",
        new Clip("idle", 0.8f,
        [
            .. Buzz(),
            Part("body").Y(0, 10, 0),
            Part("bag").Turn(0, 3, 0),
            Blink(at: 0.5f),
        ]),
        new Clip("happy", 1.2f,
        [
            .. Buzz(),
            Part("body").Y(0, 60, 0, 30, 0).Squash(1, 0.9f, 1.08f, 0.95f, 1),
            Part("eyes").Alpha(0),
            Part("joy").Alpha(1),
            Part("armR").Turn(0, 60, 20, 60, 0),
            Part("armL").Turn(0, -60, -20, -60, 0),
        ]),
        new Clip("sad", 1.2f,
        [
            .. Buzz(),
            Part("body").Y(0, -20, -24, -20, 0).Turn(0, 6, 6, 4, 0),
            Part("antennae").Turn(0, -18, -18, -10, 0),
            Part("eyes").ScaleY(1, 0.55f, 0.55f, 0.6f, 1),
            Part("frown").Alpha(0, 1, 1, 1, 0),
        ]),
        new Clip("dance", DanceSeconds,
        [
            .. Buzz(fast: 22),
            Part("body").Turn(Sway(12, 0, 14, 0, -14)).Y(Sway(12, 0, 30, 0, 30)),
            Part("armR").Turn(Sway(12, 0, 70, 20)),
            Part("armL").Turn(Sway(12, 0, -20, -70)),
            Part("eyes").Alpha(0),
            Part("joy").Alpha(1),
        ]));

    public static readonly FigureData Jellyfish = new("MiFengSongXin/jellyfish",
        new Clip("idle1", 2.4f,
            Part("bell").Squash(1, 0.9f, 1.04f, 1).Y(0, 14, -8, 0),
            Part("tentacles").Y(0, 20, -6, 0).ScaleY(1, 0.9f, 1.1f, 1),
            Part("glow").Alpha(0.5f, 1, 0.5f)));

    public static readonly FigureData Cuttlefish = new("MiFengSongXin/cuttlefish",
        new Clip("idle1", 1.6f,
            Part("body").Y(0, 8, 0, -8, 0),
            Part("fins").ScaleX(1, 1.12f, 1, 1.12f, 1),
            Part("arms").Turn(0, 4, 0, -4, 0),
            Part("ink").Scale(1, 1.04f, 1, 1.04f, 1),
            Blink(at: 1.1f)),
        new Clip("go2", 0.6f,
            Part("body").Squash(1, 1.18f, 1),
            Part("arms").ScaleY(1, 0.7f, 1).Turn(0, 8, 0),
            Part("ink").Alpha(1, 0.4f, 0).Scale(1, 1.3f, 1.6f)));

    /// <summary>Fast wings, and the legs swinging a little.</summary>
    private static Motion[] Buzz(int fast = 8) =>
    [
        Part("wingL").Turn(Flaps(fast, 24)),
        Part("wingR").Turn(Flaps(fast, -24)),
        Part("legs").Turn(0, 5, 0),
    ];

    private static float[] Flaps(int count, float angle) =>
        [.. Enumerable.Range(0, 2 * count + 1).Select(i => i % 2 == 0 ? 0 : angle)];

    /// <summary>A figure of so many beats, repeating the values given.</summary>
    private static float[] Sway(int beats, params float[] values) =>
        [.. Enumerable.Range(0, beats * values.Length + 1).Select(i => values[i % values.Length])];
}
