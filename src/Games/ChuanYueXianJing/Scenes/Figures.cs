using Vornwise.Games.ChuanYueXianJing.Play;

namespace Vornwise.Games.ChuanYueXianJing.Scenes;

/// <summary>The trap game's figures and their animations.</summary>
public static class Figures
{
    /// <summary>The side of the portal and of the radar ring as drawn, a cell of the first level.</summary>
    public const float PortalSize = 300;

    /// <summary>The car's length as drawn.</summary>
    public const float CarSize = 200;

    /// <summary>
    /// The car seen from above, facing right. At rest it bounces on its springs, seen from above as a swell towards the
    /// eye and a squash, blinks and winks its lamps, then keeps still for a few seconds, in which nothing of it is drawn again.
    /// </summary>
    public static readonly FigureData Car = new("ChuanYueXianJing/car",
        new Clip(CarController.Idle, 0.9f,
            Part("body").Scale((0, 1), (0.14f, 1.07f), (0.28f, 0.95f), (0.4f, 1.03f), (0.52f, 1)),
            Blink(at: 0.62f),
            Part("lights").Scale((0.7f, 1), (0.78f, 1.2f), (0.9f, 1)))
        { Rest = 4.1f },
        // Back from a pit: eyes squeezed shut, a shiver and a drop of fright, then a deep breath.
        new Clip(CarController.Wince, 0.9f,
            Part("eyes").Alpha((0, 0), (0.7f, 0), (0.76f, 1)),
            Part("wince").Alpha((0, 1), (0.7f, 1), (0.76f, 0)),
            Part("sweat").Alpha((0, 1), (0.6f, 1), (0.9f, 0)).Y((0, 0), (0.9f, -16)),
            Part("body").Turn((0, 0), (0.08f, 9), (0.18f, -8), (0.28f, 6), (0.38f, -4), (0.48f, 2), (0.56f, 0))
                .Scale((0, 0.86f), (0.12f, 1.06f), (0.3f, 0.96f), (0.56f, 1), (0.72f, 1.05f), (0.9f, 1))),
        // Into a pit: the car winces and spins down out of sight.
        new Clip(CarController.Fall, 0.5f,
            Part("eyes").Alpha(0),
            Part("wince").Alpha(1),
            Part("sweat").Alpha(1),
            Part("shadow").Alpha((0, 1), (0.15f, 0)),
            Part("body").Scale((0, 1.1f), (0.1f, 1), (0.5f, 0.1f)).Turn((0, 0), (0.5f, 240)).Alpha((0.35f, 1), (0.5f, 0)).Eased(Ease.InQuad)),
        new Clip(CarController.Step, 0.26f,
            Part("body").Squash(1, 0.84f, 1.1f, 1).X(-8, 6, 0),
            Part("puff").Alpha((0, 1), (0.2f, 0)).Scale((0, 0.5f), (0.26f, 1.3f)).X((0, 0), (0.26f, -14))),
        new Clip(CarController.Appear, 0.45f,
            Part("body").Scale((0, 0.3f), (0.25f, 1.15f), (0.35f, 0.95f), (0.45f, 1)).Turn((0, -25), (0.25f, 8), (0.45f, 0))),
        new Clip(CarController.Arrive, 1.2f,
            Part("eyes").Alpha(0),
            Part("happy").Alpha(1),
            Part("body").Turn((0, 0), (0.9f, 360)).Eased(Ease.InOutSine).Squash(1, 0.85f, 1.18f, 0.95f, 1),
            Part("lights").Scale((0, 1), (0.3f, 1.3f), (0.6f, 1), (0.9f, 1.3f), (1.2f, 1))));

    /// <summary>
    /// The swirl turns once and settles, and the glow round it breathes as it starts. Both rest for as long as the
    /// tutorial's hand rests between its laps, so that the board is sometimes still.
    /// </summary>
    public static readonly FigureData Portal = new("ChuanYueXianJing/portal",
        new Clip(Cuansongmen.Idle, 3, Part("swirl").Turn(0, -360).Eased(Ease.InOutSine)) { Rest = GuankaRoot.HandRestSeconds },
        new Clip(Cuansongmen.Glow, 1.2f, Part("glow").Scale(1, 1.08f, 1).Alpha(0.7f, 1, 0.7f)) { Rest = 3 + GuankaRoot.HandRestSeconds - 1.2f });

    public static readonly FigureData Ring = new("ChuanYueXianJing/ring",
        new Clip("idle", 1.2f,
            Part("wave").Scale((0, 0.6f), (1.2f, 1.25f)).Alpha((0, 0.9f), (0.8f, 0.5f), (1.2f, 0))));

    public static readonly FigureData Drone = new("ChuanYueXianJing/drone",
        new Clip("idle", 0.6f,
            Part("rotorL").ScaleX(1, 0.2f, 1, 0.2f, 1),
            Part("rotorR").ScaleX(0.2f, 1, 0.2f, 1, 0.2f),
            Part("body").Y(0, 6, 0, -6, 0)));

    /// <summary>A fall into a pit; each level wears its own skin, "l1" to "l4".</summary>
    public static readonly FigureData Boom = new("ChuanYueXianJing/boom",
        new Clip("idle", 0.8f,
            Part("burst").Scale((0, 0.2f), (0.15f, 1.15f), (0.3f, 1)).Alpha((0.4f, 1), (0.8f, 0)),
            Part("smoke").Scale((0.1f, 0.4f), (0.8f, 1.3f)).Alpha((0.1f, 0), (0.2f, 0.9f), (0.8f, 0))));
}
