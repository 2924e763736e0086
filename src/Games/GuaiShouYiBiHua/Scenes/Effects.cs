using Vornwise.Shell.Kit;

namespace Vornwise.Games.GuaiShouYiBiHua.Scenes;

/// <summary>
/// The cheering of a fast finish: paper and stars thrown up from all along the board, and at the last level fireworks
/// besides. Each burst keeps over the board and is soon over, so that the screen is not drawn whole for the seconds
/// before the result.
/// </summary>
public static class Effects
{
    /// <summary>The width of the line the paper is thrown from, and its height over the board's middle.</summary>
    private const float ThrowWidth = 720, ThrowY = 120;

    private static ParticleStyle Stars => new()
    {
        Pictures = [Art.Sparkle, "Common/confetti#strip", "Common/confetti#curl"],
        Colors = [Palette.Yellow, Palette.Red, Palette.Sky, Palette.Green, Palette.Violet],
        Burst = 60,
        Direction = (60, 120),
        Speed = (250, 650),
        Gravity = 700,
        Drag = 1,
        Rotation = (0, 360),
        Spin = (-240, 240),
        Flutter = (0.4f, 1.4f),
        Lifetime = (1.1f, 1.6f),
        Scale = (0.7f, 1.3f),
    };

    public static SceneObject Cheer() => Layer("cheer", Thrower(Stars));

    public static SceneObject Fireworks() => Layer("fireworks", Thrower(Stars), Rocket(-600, 250), Rocket(600, 250));

    /// <summary>A ring that opens fast, so that it shows as a flower of sparks rather than a ball.</summary>
    private static Particles Rocket(float x, float y) =>
        Emitter(Stars with { Burst = 28, Direction = (0, 360), Speed = (380, 560), Drag = 2.5f, Gravity = 160, Flutter = 0 }).At(x, y);

    /// <summary>Each piece starts from its own place on a line across the board, so that none come in clumps.</summary>
    private static Particles Thrower(ParticleStyle style) => Emitter(style).Sized(ThrowWidth, 0).At(-60, ThrowY);
}
