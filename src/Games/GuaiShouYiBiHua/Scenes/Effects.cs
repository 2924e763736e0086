using Vornwise.Shell.Kit;

namespace Vornwise.Games.GuaiShouYiBiHua.Scenes;

/// <summary>The cheering of a fast finish: stars from the board, and at the last level fireworks besides.</summary>
public static class Effects
{
    private static ParticleStyle Stars => new()
    {
        Pictures = [Art.Sparkle, "Common/confetti#strip", "Common/confetti#curl"],
        Colors = [Palette.Yellow, Palette.Red, Palette.Sky, Palette.Green, Palette.Violet],
        Burst = 60,
        Speed = (500, 1400),
        Gravity = 900,
        Drag = 1.2f,
        Rotation = (0, 360),
        Spin = (-240, 240),
        Lifetime = (1.6f, 2.6f),
        Scale = (0.7f, 1.3f),
    };

    public static SceneObject Cheer() => Layer("cheer", Emitter(Stars));

    public static SceneObject Fireworks() => Layer("fireworks",
        Emitter(Stars),
        Emitter(Stars with { Burst = 40, Speed = (300, 700), Gravity = 300 }).At(-600, 250),
        Emitter(Stars with { Burst = 40, Speed = (300, 700), Gravity = 300 }).At(600, 250));
}
