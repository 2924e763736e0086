using Vornwise.Games.ChaoJiTanTiao.Data;
using Vornwise.Games.ChaoJiTanTiao.Play;

namespace Vornwise.Games.ChaoJiTanTiao.Scenes;

/// <summary>The jumper and its flying figure, each in the costumes "a", "c" and "b".</summary>
public static class Figures
{
    public static readonly FigureData Jumper = new("ChaoJiTanTiao/jumper",
        new Clip("idle", 2.4f,
            Part("body").Squash(1, 1.03f, 1),
            Part("antenna").Turn(0, 8, -6, 0),
            Blink(at: 2, shut: 0.08f, open: 0.16f)),
        new Clip("holding", 1.7f,
            Part("body").ScaleY((0, 1), (0.5f, 0.82f), (1.7f, 0.74f)).ScaleX((0, 1), (0.5f, 1.13f), (1.7f, 1.18f)),
            Part("antenna").Turn((0, 0), (0.2f, -14), (0.4f, 10), (1.7f, 16)),
            Part("cheeks").Alpha((0, 0.7f), (1.7f, 1)).Scale((0, 1), (1.7f, 1.3f))),
        new Clip(PlayerJump.Jump, Leap.FlipSeconds,
            Part("body").Turn((0, 0), (0.15f, 0), (0.85f, -360), (1, -360))
                .ScaleY((0, 1.2f), (0.15f, 1.1f), (0.5f, 0.9f), (1, 1)).ScaleX((0, 0.86f), (0.15f, 0.93f), (0.5f, 1.07f), (1, 1))),
        new Clip(PlayerJump.FallDown, 0.9f,
            Part("body").Turn(0, 14, -14, 8).Squash(1, 1.12f, 0.9f, 1),
            Part("eyes").Alpha(1, 0, 0, 0),
            Part("dizzy").Alpha(0, 1, 1, 1).Turn(0, 180, 360, 540)));

    public static readonly FigureData Flyer = new("ChaoJiTanTiao/flyer",
        new Clip("idle1", 0.6f,
            Part("rider").Y(0, 8, 0).Turn(-3, 3, -3),
            Part("flame").Squash(1, 1.25f, 0.9f, 1)));
}
