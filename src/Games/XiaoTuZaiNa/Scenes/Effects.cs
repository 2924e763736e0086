namespace Vornwise.Games.XiaoTuZaiNa.Scenes;

/// <summary>The game's particle effects. Each plays once it is switched on.</summary>
public static class Effects
{
    private const string Heart = "XiaoTuZaiNa/props#heart";

    private static readonly Color Pink = Color.Hex(0xFF9BC0);

    /// <summary>A shell bursts over its own house and dies out soon: the box of its sparks is drawn anew each frame.</summary>
    private static ParticleStyle Shell => new()
    {
        Pictures = [Art.Sparkle],
        Burst = 60,
        Speed = (240, 600),
        Drag = 2.6f,
        Gravity = 110,
        Lifetime = (0.8f, 1.2f),
        Scale = (0.6f, 1.2f),
        EndScale = 0.4f,
    };

    /// <summary>A puff of hearts round a rabbit that comes out.</summary>
    public static Particles Hearts() => Emitter(new()
    {
        Pictures = [Heart],
        Colors = [Palette.Red, Pink, Palette.Yellow],
        Burst = 12,
        Direction = (10, 170),
        Speed = (500, 760),
        Drag = 3,
        Rotation = (-25, 25),
    });

    /// <summary>What falls from the flying dragon's wand.</summary>
    public static Particles Stardust() => Emitter(new()
    {
        Pictures = [Art.Sparkle],
        Colors = [Palette.Yellow, Color.White],
        Rate = 36,
        Direction = (250, 340),
        Speed = (60, 240),
        Gravity = 420,
        Scale = (0.4f, 0.9f),
        LeavesTrail = true,
    });

    /// <summary>A fountain of carrots and paper over the village square.</summary>
    public static SceneObject Confetti()
    {
        var fountain = new ParticleStyle
        {
            Direction = (55, 125),
            Speed = (1200, 2300),
            Gravity = 1100,
            Drag = 1,
            Spin = (-260, 260),
            Lifetime = (1.8f, 2.4f),
        };
        return Group("confetti",
            Emitter(fountain with { Pictures = ["XiaoTuZaiNa/props#treat"], Burst = 16 }),
            Emitter(fountain with
            {
                Pictures = ["Common/confetti#strip", "Common/confetti#curl", Heart],
                Colors = [Palette.Red, Palette.Yellow, Palette.Sky, Palette.Violet],
                Burst = 60,
                Flutter = (0.4f, 1.4f),
            }),
            Chime("XiaoTuZaiNa/firework")).At(0, -560);
    }

    public static SceneObject GoldFirework() =>
        Firework(Shell with { Colors = [Palette.Yellow, Palette.Paper] }, delay: 0.2f).At(-430, 250);

    public static SceneObject HeartFirework() =>
        Firework(Shell with { Pictures = [Heart], Colors = [Pink, Palette.Red] }, delay: 0.55f).At(450, 240);

    /// <summary>It goes off at a place and time of its own, since a question may have several.</summary>
    public static SceneObject StrayFirework() =>
        Firework(Shell with { Colors = [Palette.Sky, Palette.Green, Color.White] }, delay: Rng.Range(0.8f, 1.2f))
            .At(Rng.Range(-300f, 300f), 260);

    /// <summary>A spark that climbs from behind the houses, and bursts after the delay.</summary>
    private static SceneObject Firework(ParticleStyle style, float delay)
    {
        var flight = new Timeline(
            new Clip("rise", delay, Part("rocket").Y(-330, 0).Eased(Ease.OutQuad)),
            Cue.Hide(delay, "rocket"),
            Cue.Show(delay, "burst"));
        return Group("firework",
                Picture(Art.Sparkle).Named("rocket"),
                Group("burst", Emitter(style), Chime("XiaoTuZaiNa/firework")).Hidden())
            .With(new TimelinePlayer { Timeline = flight, PlaysOnActivation = true });
    }
}
