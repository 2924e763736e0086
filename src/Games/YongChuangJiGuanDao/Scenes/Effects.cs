using Vornwise.Shell.Kit;

namespace Vornwise.Games.YongChuangJiGuanDao.Scenes;

/// <summary>The run's little films and effects: the count-in, the lanes' leans, the reactions, the door, the sparkles.</summary>
public static class Effects
{
    public const string Pack = PlayScene.Pack;

    /// <summary>How long the runner reacts to an obstacle.</summary>
    public const float ReactionSeconds = 1.6f;

    private const float LampsSeconds = 60;

    /// <summary>The runner leans into the lane it goes to and straightens up; its place is left to the move.</summary>
    public static Timeline LaneRun(int lane, int lanes)
    {
        var lean = (lanes - 1) / 2f - lane;
        return new Timeline(new Clip($"lane{lane}", 0.8f, Part("figure").Turn(0, lean * 6, 0)));
    }

    /// <summary>The track's lamps light up one after another from the top, faster at speed.</summary>
    public static Timeline Lamps(float period)
    {
        var motions = new List<Motion>();
        foreach (var side in new[] { "L", "R" })
        {
            for (var i = 0; i < 6; i++)
            {
                var keys = new List<(float, float)>();
                // Each lamp switches on and off rather than fading, so that it is drawn again only as it switches.
                for (var t = i * period / 6; t < LampsSeconds; t += period)
                    keys.AddRange([(t, 0.35f), (t + 0.01f, 1f), (t + period * 0.3f, 1f), (t + period * 0.3f + 0.01f, 0.35f)]);
                motions.Add(Part($"lamp{side}{i}").Alpha([.. keys]));
            }
        }

        return new Timeline(new Clip("lamps", LampsSeconds, [.. motions]));
    }

    /// <summary>
    /// At the normal and the fast speed the lamps burn steadily: the things beside the track show the speed, and
    /// lamps that lit up along both verges joined them into boxes as tall as the track.
    /// </summary>
    public static Timeline SteadyLamps() => new(new Clip("steady", 0.1f,
    [
        .. new[] { "L", "R" }.SelectMany(side => Enumerable.Range(0, 6).Select(i => Part($"lamp{side}{i}").Alpha(1, 1))),
    ]));

    /// <summary>Streaks of wind beside the track, from the run-up on.</summary>
    public static SceneObject Wind() => Layer("wind",
    [
        .. new (float X, float Y)[] { (-1, 300), (-0.92f, -40), (-1, -330), (1, 260), (0.92f, -80), (1, -360) }
            .Select(streak => Picture($"{Pack}/track#streak").At(streak.X * WindX * PlayScene.Depth(streak.Y), streak.Y).Scaled(PlayScene.Depth(streak.Y))),
    ]).Object;

    /// <summary>How far from the middle the wind blows at the runner's line: over the island's edges.</summary>
    private const float WindX = 760;

    public static TimelinePlayer CountIn() => Film(Layer("countIn",
            Count("n3", "3"), Count("n2", "2"), Count("n1", "1"), Count("go", "跑！", Palette.Yellow)),
        new Clip("countIn", 2f,
            Part("n3").Alpha((0, 1), (0.45f, 1), (0.5f, 0)).Scale((0, 1.6f), (0.2f, 1)),
            Part("n2").Alpha((0, 0), (0.5f, 0), (0.55f, 1), (0.95f, 1), (1, 0)).Scale((0.5f, 1.6f), (0.7f, 1)),
            Part("n1").Alpha((0, 0), (1, 0), (1.05f, 1), (1.45f, 1), (1.5f, 0)).Scale((1, 1.6f), (1.2f, 1)),
            Part("go").Alpha((0, 0), (1.5f, 0), (1.55f, 1), (1.9f, 1), (2, 0)).Scale((1.5f, 0.6f), (1.7f, 1.2f), (2, 1.4f))));

    public static TimelinePlayer Door() => Film(Group("gate", Picture($"{Pack}/props#door").Named("doorPicture").At(0, 60)),
        new Clip("open", 0.6f, Part("doorPicture").Scale((0, 0), (0.4f, 1.1f), (0.6f, 1)).Alpha((0, 0), (0.2f, 1))));

    public static TimelinePlayer Slip() => Reaction("slip", $"{Pack}/props#banana", 0.6f, -150,
        Part("copy").Turn((0, 0), (0.3f, -70), (0.9f, -70), (1.3f, 0)).Y((0, 0), (0.3f, 40), (0.6f, 0)),
        Part("thing").Alpha((0, 1), (1.2f, 1), (1.6f, 0)));

    public static TimelinePlayer Bubble() => Reaction("bubble", $"{Pack}/props#bubble", 1, 60,
        Part("copy").Y((0, 0), (0.4f, 80), (1.2f, 80), (1.6f, 0)),
        Part("thing").Y((0, 0), (0.4f, 80), (1.2f, 80)).Scale((0, 0.4f), (0.4f, 1), (1.2f, 1.1f), (1.3f, 1.4f)).Alpha((0, 1), (1.2f, 1), (1.3f, 0)));

    public static TimelinePlayer Freeze() => Reaction("freeze", $"{Pack}/props#ice", 1, 70,
        Part("copy").X((0, 0), (1, 0), (1.05f, -6), (1.1f, 6), (1.15f, 0)),
        Part("thing").Alpha((0, 0), (0.2f, 0.9f), (1.2f, 0.9f), (1.6f, 0)));

    public static TimelinePlayer Ink() => Reaction("ink", $"{Pack}/props#ink", 1, 150,
        Part("copy").X(0, -10, 10, -10, 10, 0),
        Part("thing").Alpha((0, 0), (0.1f, 1), (1.2f, 1), (1.6f, 0)).Scale((0, 0.3f), (0.15f, 1.1f), (0.3f, 1)));

    public static SceneObject Stars() => Layer("stars", Emitter(new ParticleStyle
    {
        Pictures = [Art.Sparkle],
        Colors = [Palette.Yellow, Palette.Orange, Color.White],
        Burst = 28,
        Speed = (400, 900),
        Gravity = 600,
        Drag = 1.5f,
        Spin = (-200, 200),
        Lifetime = (0.8f, 1.4f),
        Scale = (0.6f, 1.2f),
    })).Object;

    public static SceneObject Confetti() => Layer("confetti", Emitter(new ParticleStyle
    {
        Pictures = ["Common/confetti#strip", "Common/confetti#curl"],
        Colors = [Palette.Red, Palette.Sky, Palette.Green, Palette.Violet, Palette.Yellow],
        Burst = 36,
        Speed = (500, 1100),
        Gravity = 900,
        Drag = 1.2f,
        Rotation = (0, 360),
        Spin = (-240, 240),
        Lifetime = (1f, 1.8f),
    })).Object;

    public static SceneObject Heal() => Group("heal", Emitter(new ParticleStyle
    {
        Pictures = [$"{Pack}/props#heart", Art.Sparkle],
        Colors = [Palette.Red, Color.White],
        Rate = 14,
        Speed = (120, 260),
        Gravity = -300,
        Lifetime = (0.6f, 1.1f),
        Scale = (0.3f, 0.6f),
    }, playsOnActivation: false)).At(0, 120).Object;

    /// <summary>The numbers are white; the word that starts the run is in the run's own yellow, so that it reads as a call and not as a grey mark.</summary>
    private static Text Count(string name, string text, Color? colour = null) => Label(text, 220).Tinted(colour ?? Color.White).Outlined(14, Palette.Ink).Named(name);

    private static TimelinePlayer Film(SceneObject tree, Clip clip) => tree.As(new TimelinePlayer { Timeline = new Timeline(clip) });

    /// <summary>The runner's own figure is hidden meanwhile: the reaction plays on a copy of it, with the obstacle.</summary>
    private static TimelinePlayer Reaction(string name, string thing, float scale, float y, params Motion[] motions) =>
        Film(Group(name,
                Group("copy", Actor(Figures.Runner, Figures.Oops).Scaled(PlayScene.RunnerScale)).Named("copy"),
                Picture(thing).Named("thing").Scaled(scale * PlayScene.RunnerScale).At(0, y * PlayScene.RunnerScale)),
            new Clip(name, ReactionSeconds, motions));
}
