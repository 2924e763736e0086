using Vornwise.Shell.Kit;

namespace Vornwise.Games.GuaiShouYiBiHua.Scenes;

/// <summary>
/// The cheering of a fast finish: stars from the board, and at the last level fireworks besides. Each burst stays
/// round where it starts and is soon over, so that the screen is not drawn whole for the seconds before the result.
/// </summary>
public static class Effects
{
    private static ParticleStyle Stars => new()
    {
        Pictures = [Art.Sparkle, "Common/confetti#strip", "Common/confetti#curl"],
        Colors = [Palette.Yellow, Palette.Red, Palette.Sky, Palette.Green, Palette.Violet],
        Burst = 60,
        Speed = (300, 650),
        Gravity = 400,
        Drag = 2,
        Rotation = (0, 360),
        Spin = (-240, 240),
        Lifetime = (0.9f, 1.5f),
        Scale = (0.7f, 1.3f),
    };

    public static SceneObject Cheer() => Layer("cheer", Emitter(Stars));

    public static SceneObject Fireworks() => Layer("fireworks",
        Emitter(Stars),
        Emitter(Stars with { Burst = 40, Speed = (150, 350), Gravity = 200 }).At(-600, 250),
        Emitter(Stars with { Burst = 40, Speed = (150, 350), Gravity = 200 }).At(600, 250));
}
