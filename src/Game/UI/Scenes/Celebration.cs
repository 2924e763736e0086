namespace Vornwise.Game.UI.Scenes;

/// <summary>The shared particle effects. They run on real time, since their panels may show over a paused game.</summary>
internal static class Celebration
{
    private static ParticleStyle Glitter => new()
    {
        Pictures = [Art.Sparkle],
        Colors = [Palette.Yellow, Palette.Paper, Color.White],
        Lifetime = 0.55f,
        EndScale = 0.3f,
    };

    private static ParticleStyle Paper => new()
    {
        Pictures = ["Common/confetti#strip", "Common/confetti#curl", Art.Sparkle],
        Colors = [Palette.Red, Palette.Yellow, Palette.Green, Palette.Sky, Palette.Violet, Palette.Orange],
        Rotation = (0, 360),
        Spin = (-200, 200),
        Flutter = (0.4f, 1.4f),
        Scale = (0.7f, 1.2f),
    };

    /// <summary>Two poppers from the lower corners, and then a shower from above.</summary>
    public static SceneObject Confetti() => Layer("confetti",
        Popper(direction: (45, 85)).Anchored(Anchor.BottomLeft),
        Popper(direction: (95, 135)).Anchored(Anchor.BottomRight),
        Shower(Paper with { Rate = 22, Speed = (200, 340) }));

    /// <summary>A few leaves drifting down.</summary>
    public static SceneObject Leaves() => Layer("leaves", Shower(Paper with
    {
        Pictures = ["Common/confetti#leaf"],
        Colors = [Palette.Green, Palette.Yellow, Palette.Orange],
        Rate = 5,
        Speed = (140, 220),
        Spin = (-60, 60),
    }));

    /// <summary>A ring of sparkles, when played.</summary>
    public static Particles Sparkles() =>
        Emitter(Glitter with { Burst = 10, Speed = (420, 560), Drag = 3 }).Set(sparkles => sparkles.PlaysOnActivation = false);

    /// <summary>Sparkles that stay behind a moving object.</summary>
    public static Particles Stardust() => Emitter(Glitter with { Rate = 60, Speed = (20, 120), LeavesTrail = true });

    private static Particles Popper(Between direction) => Emitter(Paper with
    {
        Burst = 45,
        Direction = direction,
        Speed = (900, 2600),
        Gravity = 600,
        Drag = 1.8f,
        Lifetime = (2.5f, 4),
    });

    private static Particles Shower(ParticleStyle style) =>
        Emitter(style with { Duration = 5, Direction = (255, 285), Lifetime = (4, 6) })
            .Anchored(Anchor.Top).At(0, 40).Sized(Screen.Size.X, 0);

    private static Particles Emitter(ParticleStyle style) =>
        Group("particles").As(new Particles { Style = style, Unscaled = true, PlaysOnActivation = true });
}
