using Vornwise.Games.ChuanYueXianJing.Data;
using Vornwise.Games.ChuanYueXianJing.Play;

namespace Vornwise.Games.ChuanYueXianJing.Scenes;

/// <summary>What the play view places during a question: pits, explosions, the drone, and the arrival.</summary>
public static class PieceScene
{
    private const float DroneShare = 0.7f;

    /// <summary>The drone's trigger is small, so that it lights only the cell under its middle.</summary>
    private const float DroneTriggerShare = 0.3f;

    private const float ExplosionSeconds = 1;


    /// <summary>The sparks of a fall, in the colours of each level's land: turf, sand, snow and lava.</summary>
    private static readonly Color[][] SparksOf =
    [
        [Palette.Green, Palette.Yellow, Color.Hex(0xA77B55)],
        [Palette.Orange, Palette.Yellow, Color.Hex(0xE2B066)],
        [Palette.Sky, Color.White, Color.Hex(0xD6F0FC)],
        [Palette.Red, Palette.Orange, Palette.Yellow],
    ];

    public static KengController Pit(int level)
    {
        var size = BoardShape.CellSizeOf(level) * BoardScene.PitShare;
        return Picture($"ChuanYueXianJing/pieces#pit{level}").Named(KengController.Name).Sized(size, size)
            .With(new BoxCollider { IsTrigger = true })
            .WithEffect("ChuanYueXianJing/fall")
            .As(new KengController())
            .Set(keng => (keng.image, keng.audioSource) = (keng.Get<Image>()!, keng.Get<AudioSource>()!));
    }

    /// <summary>The burst of a fall, with the car that winces and spins down into the pit; the pit turns it the car's way.</summary>
    public static SceneObject Explosion(int level) => Group("baozha",
            Actor(Figures.Boom, skin: $"l{level}").Set(boom => boom.Play("idle")).Scaled(BoardShape.CellSizeOf(level) / Figures.PortalSize),
            Actor(Figures.Car).Named(KengController.FallenCar).Set(car => car.Play(CarController.Fall)).Scaled(BoardScene.CarScaleOf(level)),
            Emitter(new ParticleStyle
            {
                Pictures = ["ChuanYueXianJing/pieces#spark"],
                Colors = SparksOf[level - 1],
                Burst = 16,
                Duration = 0.1f,
                Lifetime = (0.5f, 0.8f),
                Speed = (300, 700),
                Drag = 2,
                Scale = (0.6f, 1.1f),
                EndScale = 0.3f,
            }),
            Emitter(new ParticleStyle
            {
                Pictures = [$"ChuanYueXianJing/pieces#bits{level}"],
                Burst = 9,
                Duration = 0.1f,
                Lifetime = (0.6f, 0.9f),
                Speed = (280, 560),
                Gravity = 700,
                Drag = 1,
                Spin = (-360, 360),
                Scale = (0.9f, 1.4f),
            }))
        .With(new YunHit { destoryWaitTime = ExplosionSeconds });

    public static Wurenji Drone(int level)
    {
        var size = BoardShape.CellSizeOf(level);
        return Group<Wurenji>("wurenji", drone =>
        [
            Actor(Figures.Drone, "idle").Scaled(size * DroneShare / Figures.PortalSize),
            drone.audioSource = Effect("ChuanYueXianJing/drone"),
        ]).Sized(size * DroneTriggerShare, size * DroneTriggerShare).With(new BoxCollider { IsTrigger = true });
    }

    /// <summary>Stars out of the portal, with a chime.</summary>
    public static SceneObject Arrival() => Group("shenli",
        Emitter(new ParticleStyle
        {
            Pictures = ["ChuanYueXianJing/pieces#spark"],
            Colors = [Palette.Yellow, Palette.Sky, Palette.Violet, Color.White],
            Burst = 30,
            Rate = 20,
            Duration = 1,
            Lifetime = (0.7f, 1.2f),
            Speed = (250, 650),
            Gravity = 300,
            Spin = (-200, 200),
            Scale = (0.7f, 1.3f),
        }),
        Effect("ChuanYueXianJing/arrive")).Hidden();
}
