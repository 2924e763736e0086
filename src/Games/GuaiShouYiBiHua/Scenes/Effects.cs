using Vornwise.Shell.Kit;

namespace Vornwise.Games.GuaiShouYiBiHua.Scenes;

/// <summary>
/// The cheering of a fast finish: paper and stars thrown up on either side of the board, and at the last level
/// fireworks besides. Beside the board and not over it, where a piece of paper passes over the place alone and not
/// over the cloth, its plates, their snacks and the body on them; and soon over, so that the screen is not drawn whole
/// for the seconds before the result.
/// </summary>
public static class Effects
{
    /// <summary>The middles of the places beside the board, left and right, and the width of each line thrown from.</summary>
    private const float LeftX = -735, RightX = 675, ThrowWidth = 300, ThrowY = -150;

    private static ParticleStyle Stars => new()
    {
        Pictures = [Art.Sparkle, "Common/confetti#strip", "Common/confetti#curl"],
        Colors = [Palette.Yellow, Palette.Red, Palette.Sky, Palette.Green, Palette.Violet],
        Burst = 30,
        Direction = (78, 102),
        Speed = (450, 820),
        Gravity = 700,
        Drag = 1,
        Rotation = (0, 360),
        Spin = (-240, 240),
        Flutter = (0.4f, 1.4f),
        Lifetime = (1.1f, 1.6f),
        Scale = (0.7f, 1.3f),
    };

    /// <summary>
    /// The monster and its body swell and shrink back first, and only then is the paper thrown: together they changed
    /// so much of the screen that it was drawn whole.
    /// </summary>
    private const float AfterTheSwell = 0.6f;

    public static SceneObject Cheer() => Layer("cheer", Thrower(LeftX), Thrower(RightX)).With(new ThrownLater());

    public static SceneObject Fireworks() =>
        Layer("fireworks", Thrower(LeftX), Thrower(RightX), Rocket(LeftX, 280), Rocket(RightX, 330)).With(new ThrownLater());

    /// <summary>A ring that opens fast, so that it shows as a flower of sparks rather than a ball.</summary>
    private static Particles Rocket(float x, float y) =>
        Emitter(Stars with { Burst = 28, Direction = (0, 360), Speed = (380, 560), Drag = 2.5f, Gravity = 160, Flutter = 0 }, playsOnActivation: false).At(x, y);

    /// <summary>Each piece starts from its own place on a line, so that none come in clumps.</summary>
    private static Particles Thrower(float x) => Emitter(Stars, playsOnActivation: false).Sized(ThrowWidth, 0).At(x, ThrowY);

    private sealed class ThrownLater : Component
    {
        protected override void OnEnable() => After(AfterTheSwell, () => AllInChildren<Particles>().ForEach(effect => effect.Play()));
    }
}
