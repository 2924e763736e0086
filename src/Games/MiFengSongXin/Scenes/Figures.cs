namespace Vornwise.Games.MiFengSongXin.Scenes;

/// <summary>The bee, the jellyfish and the cuttlefish, with their animations.</summary>
public static class Figures
{
    public const float DanceSeconds = 9;

    public static readonly FigureData Bee = new("MiFengSongXin/bee",
        // A hover of wings and body, then a short rest in the water, so that a waiting bee is seldom drawn again.
        new Clip("idle", 2.4f,
        [
            Part("wingL").Turn(Burst(Flaps(8, 24))),
            Part("wingR").Turn(Burst(Flaps(8, -24))),
            Part("legs").Turn(Burst(0, 5, 0)),
            Part("body").Y(Burst(0, 10, 0)),
            Part("bag").Turn(Burst(0, 3, 0)),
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
        // A pulse, then a drift as still as the water.
        new Clip("idle1", 4.8f,
            Part("bell").ScaleY(Pulse(1, 0.9f, 1.04f, 1)).ScaleX(Pulse(1, 1.07f, 0.972f, 1)).Y(Pulse(0, 14, -8, 0)),
            Part("tentacles").Y(Pulse(0, 20, -6, 0)).ScaleY(Pulse(1, 0.9f, 1.1f, 1)),
            Part("glow").Alpha(Pulse(0.5f, 1, 0.5f))));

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

    /// <summary>Values spread evenly over the bee's hover, the first 0.8 s of its idle, held after.</summary>
    private static (float, float)[] Burst(params float[] values) => Spread(0.8f, values);

    /// <summary>Values spread evenly over the jellyfish's pulse, the first 2.4 s of its idle, held after.</summary>
    private static (float, float)[] Pulse(params float[] values) => Spread(2.4f, values);

    private static (float, float)[] Spread(float seconds, float[] values) =>
        [.. values.Select((value, i) => (seconds * i / (values.Length - 1), value))];

    private static float[] Flaps(int count, float angle) =>
        [.. Enumerable.Range(0, 2 * count + 1).Select(i => i % 2 == 0 ? 0 : angle)];

    /// <summary>A figure of so many beats, repeating the values given.</summary>
    private static float[] Sway(int beats, params float[] values) =>
        [.. Enumerable.Range(0, beats * values.Length + 1).Select(i => values[i % values.Length])];
}
