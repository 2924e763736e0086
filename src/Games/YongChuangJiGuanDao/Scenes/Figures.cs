namespace Vornwise.Games.YongChuangJiGuanDao.Scenes;

/// <summary>The lane runner's figures: the runner, the creature that carries obstacles, and the track's arrows and light.</summary>
public static class Figures
{
    public const string Run = "run", Oops = "oops";

    public const float StrideSeconds = 0.6f, PoseSeconds = StrideSeconds / PosesAStride;

    /// <summary>
    /// A run cycle: arms and legs swing against each other, the body bobs twice. It is drawn in twelve held poses a
    /// stride, as a cartoon is on twos: at the slow jog of a board on show that is ten a second, not every frame, and
    /// the large runner is drawn again a third as often.
    /// </summary>
    public static readonly FigureData Runner = new("YongChuangJiGuanDao/runner",
        new Clip(Run, StrideSeconds,
            Part("body").Y(Poses(phase => 6 * (1 - MathF.Cos(2 * Turn * phase)))),
            Part("legL").Turn(Poses(phase => 28 * MathF.Cos(Turn * phase))),
            Part("legR").Turn(Poses(phase => -28 * MathF.Cos(Turn * phase))),
            Part("armL").Turn(Poses(phase => -34 * MathF.Cos(Turn * phase))),
            Part("armR").Turn(Poses(phase => 34 * MathF.Cos(Turn * phase))),
            Part("head").Turn(Poses(phase => 3 * MathF.Sin(Turn * phase)))),

        // Hit by an obstacle: the smile gives way to screwed-up eyes and an "oh!", and the head wobbles.
        new Clip(Oops, Effects.ReactionSeconds,
            Part("face").Alpha((0, 1), (0.1f, 0), (1.3f, 0), (1.5f, 1)),
            Part("oops").Alpha((0, 0), (0.1f, 1), (1.3f, 1), (1.5f, 0)).Scale((0, 0.6f), (0.2f, 1.15f), (0.3f, 1)),
            Part("head").Turn((0, 0), (0.3f, 8), (0.6f, -8), (0.9f, 5), (1.2f, 0))));

    /// <summary>The creature hops and waves while it holds up its box.</summary>
    public static readonly FigureData Creature = new("YongChuangJiGuanDao/creature",
        new Clip("guai1", 0.8f,
            Part("body").Y(0, 16, 0).Squash(1, 0.94f, 1),
            Part("armL").Turn(0, 20, 0),
            Part("armR").Turn(0, -20, 0),
            Part("eyes").ScaleY((0, 1), (0.6f, 1), (0.66f, 0.1f), (0.72f, 1))));

    /// <summary>
    /// Three chevrons light up one after another down a lane; at speed 0 they stand. Each switches rather than fades,
    /// so that a lane is drawn again only as its light moves on.
    /// </summary>
    public const float ArrowSeconds = 1.2f;

    public static readonly FigureData Arrows = new("YongChuangJiGuanDao/arrows",
        new Clip("flow", ArrowSeconds,
            Part("a1").Alpha(Lit(0)),
            Part("a2").Alpha(Lit(1)),
            Part("a3").Alpha(Lit(2))));

    /// <summary>
    /// The band of light across the track at the runner's feet breathes with the run, in a few steps: it spans the
    /// track, and a smooth breath would draw all of it again every frame.
    /// </summary>
    public static readonly FigureData TrackLight = new("YongChuangJiGuanDao/trackLight",
        new Clip("glow", 2f,
            Part("band").Alpha(Steps(0.5f, 1)).ScaleY(Steps(1, 1.3f))));

    /// <summary>How long before its time a held pose starts to give way to the next.</summary>
    public const float Switch = 0.01f;

    private const float Turn = 2 * MathF.PI;
    private const int PosesAStride = 12;

    /// <summary>The keys of a motion over a stride, as held poses: its value at each pose's start, kept until the next.</summary>
    private static (float, float)[] Poses(Func<float, float> at)
    {
        var keys = new List<(float, float)>();
        for (var pose = 0; pose < PosesAStride; pose++)
        {
            var (start, end) = (pose * StrideSeconds / PosesAStride, (pose + 1) * StrideSeconds / PosesAStride);
            var value = at((float)pose / PosesAStride);
            keys.Add((start, value));
            keys.Add((end - Switch, value));
        }

        keys.Add((StrideSeconds, at(1)));
        return [.. keys];
    }

    /// <summary>The keys of a chevron that is bright in the third of the cycle given, and dim otherwise.</summary>
    private static (float, float)[] Lit(int third)
    {
        const float dim = 0.2f, lit = 1, cycle = ArrowSeconds, step = cycle / 3;
        var (on, off) = (third * step, (third + 1) * step);
        var keys = new List<(float, float)> { (0, third == 0 ? lit : dim) };
        if (third > 0)
            keys.AddRange([(on - Switch, dim), (on, lit)]);
        if (third < 2)
            keys.AddRange([(off - Switch, lit), (off, dim)]);
        keys.Add((cycle, third == 2 ? lit : dim));
        return [.. keys];
    }

    /// <summary>Up from low to high and back in four held steps over the two seconds.</summary>
    private static (float, float)[] Steps(float low, float high)
    {
        float[] levels = [0, 0.5f, 1, 0.5f];
        var keys = new List<(float, float)>();
        for (var i = 0; i < levels.Length; i++)
        {
            var value = low + (high - low) * levels[i];
            var (start, end) = (i * 2f / levels.Length, (i + 1) * 2f / levels.Length);
            keys.Add((start, value));
            keys.Add((end - Switch, value));
        }

        keys.Add((2, low));
        return [.. keys];
    }
}
