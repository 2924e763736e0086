using Vornwise.Games.ChaoJiTanTiao.Data;
using Vornwise.Games.ChaoJiTanTiao.Play;

namespace Vornwise.Games.ChaoJiTanTiao.Scenes;

/// <summary>The jumper and its flying figure, each in the costumes "a", "c" and "b".</summary>
public static class Figures
{
    /// <summary>
    /// The jumper settles with a bounce wherever it comes to stand and then keeps still but for a blink; it squashes
    /// onto its feet as a hold charges, trembling once the hold nears its limit, and leaves stretched, flipping about its
    /// middle.
    /// </summary>
    public static readonly FigureData Jumper = new("ChaoJiTanTiao/jumper",
        new Clip(PlayerJump.Idle, 0.6f,
            Part("squash").ScaleY((0, 1), (0.1f, 0.88f), (0.24f, 1.07f), (0.4f, 0.98f), (0.6f, 1))
                .ScaleX((0, 1), (0.1f, 1.1f), (0.24f, 0.95f), (0.4f, 1.01f), (0.6f, 1)),
            Part("antenna").Turn((0, 0), (0.14f, 12), (0.34f, -8), (0.6f, 0)),
            Part("shadow").Alpha(1, 1),
            Blink(at: 1.9f, shut: 0.08f, open: 0.16f))
        { Rest = 1.7f },
        new Clip(PlayerJump.Holding, Leap.MaxDownTime,
            Part("squash").ScaleY((0, 1), (0.4f, 0.8f), (1.2f, 0.7f), (1.7f, 0.64f)).ScaleX((0, 1), (0.4f, 1.15f), (1.2f, 1.23f), (1.7f, 1.28f)),
            Part("body").X((0, 0), (1.2f, 0), (1.28f, -4), (1.36f, 4), (1.44f, -4), (1.52f, 4), (1.6f, -4), (1.7f, 0)),
            Part("antenna").Turn((0, 0), (0.2f, -14), (0.4f, 10), (1.7f, 18)),
            Part("eyes").ScaleY((0, 1), (0.4f, 0.75f), (1.7f, 0.6f)),
            Part("cheeks").Alpha((0, 0.7f), (1.7f, 1)).Scale((0, 1), (1.7f, 1.35f)),
            Part("shadow").Alpha(1, 1).ScaleX((0, 1), (1.7f, 1.25f))),
        new Clip(PlayerJump.Jump, Leap.FlipSeconds,
            Part("body").Turn((0, 0), (0.15f, 0), (0.85f, -360), (1, -360)),
            Part("squash").ScaleY((0, 1.34f), (0.15f, 1.24f), (0.5f, 1.06f), (0.85f, 1.02f), (1, 1))
                .ScaleX((0, 0.78f), (0.15f, 0.84f), (0.5f, 0.96f), (0.85f, 0.99f), (1, 1)),
            Part("antenna").Turn((0, -20), (0.3f, 16), (0.6f, -10), (1, 0)),
            Part("shadow").Alpha(0, 0)),
        new Clip(PlayerJump.FallDown, 0.9f,
            Part("body").Turn(0, 14, -14, 8),
            Part("squash").Squash(1, 1.12f, 0.9f, 1),
            Part("eyes").Alpha(1, 0, 0, 0),
            Part("dizzy").Alpha(0, 1, 1, 1).Turn(0, 180, 360, 540),
            Part("shadow").Alpha(0, 0)));

    public static readonly FigureData Flyer = new("ChaoJiTanTiao/flyer",
        new Clip("idle1", 0.6f,
            Part("rider").Y(0, 8, 0).Turn(-3, 3, -3),
            Part("flame").Squash(1, 1.25f, 0.9f, 1)));
}
