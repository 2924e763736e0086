using Vornwise.Games.WoShiXiaoChuShi.Play;

namespace Vornwise.Games.WoShiXiaoChuShi.Scenes;

/// <summary>The customer at the counter, who is also the zone that takes served food.</summary>
internal static class CustomerScene
{
    /// <summary>How far above its parent a customer stands.</summary>
    public const float Height = 250;

    public static WoShiXiaoChuShiPlayer Customer()
    {
        var customer = new WoShiXiaoChuShiPlayer { quYuEnum = QuYuEnum.Player };
        return Fill(Color.Clear, 320, 500).Named("customer").At(0, Height).TakingHits().Holding(
                customer.skele = Actor(Figures.Customer, "3wait for", skin: "1ren").At(0, -Height),
                customer.jinbiParent = Group("coins").At(140, 40).Object,
                Group("chiAudioObj").WithEffect().Set(o => customer.chi_audio = o.Get<AudioSource>()!),
                Group("payAudioObj").WithEffect().Set(o => customer.payAudioSource = o.Get<AudioSource>()!))
            .As(customer).Set(c =>
            {
                c.jinbiTemplate = Coin;
                c.payAudio = Sounds.Named("pay");
                c.happyAudio = Sounds.Named("happy");
            });
    }

    /// <summary>A coin that pops up and fades.</summary>
    private static SceneObject Coin() => Picture(Art.Coin).Named("coin").Object;

    /// <summary>Streamers or stars, and a cheer, at random.</summary>
    public static SceneObject Celebration() => Group("celebration",
            Emitter(new ParticleStyle { Pictures = [Art.Sparkle], Burst = 24, Speed = (300, 700), Gravity = 900, Spin = (-200, 200) }).Hidden(),
            Emitter(new ParticleStyle { Pictures = ["WoShiXiaoChuShi/tools#confetti"], Burst = 30, Speed = (300, 800), Gravity = 700, Spin = (-300, 300) }).Hidden())
        .WithEffect().As(new BeiJingFenWei { audioClips = [Sounds.Named("cheer1"), Sounds.Named("cheer2")] }).Object;
}

