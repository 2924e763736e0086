using Vornwise.Games.ShuZiPaoDan.Play;

namespace Vornwise.Games.ShuZiPaoDan.Scenes;

/// <summary>The template of a monster. Its origin is the middle of its shield, where the shots land.</summary>
internal static class MonsterScene
{
    /// <summary>From the middle of the shield down to the feet.</summary>
    public const float ShieldHeight = 84;

    /// <summary>Above the balloons that fall past the monsters, which would hide how much life is left.</summary>
    private const int LifeBarOrder = 1;

    public static NumberMonster Monster() => Group<NumberMonster>("monster", monster =>
    [
        monster.shanbai = Group("figure",
            monster.skeletonGraphic = Actor(MonsterFigures.Wolf).At(0, -ShieldHeight),
            Shield(monster.numberText = TargetLabel().Named("target").With(new PemriAnimator()))).As<PemriAnimator>(),
        Picture("ShuZiPaoDan/props#life-frame",
            monster.mengban = Group("bars").At(20, -1),
            Picture("ShuZiPaoDan/props#heart").At(-128, 0),
            monster.xueliangText = Title("", 46).Named("life").At(20, 0)).At(0, -140).Ordered(LifeBarOrder),
        // At its hand: in front of the shield, a new balloon would pass for the monster's number.
        .. monster.ins_parents = [Group("throw").At(150, -20)],
        monster.daji = Actor(Figures.Hit).At(0, 40).Hidden(),
        monster.baozha = Explosion().At(0, 90).Hidden(),
        monster.audioSource = Effect(),
        monster.audioSource2 = Effect(),
        monster.jidaAudio = Effect(),
        monster.BeiGongJiAudio = Effect(),
        monster.daodiAudio = Effect(),
    ]).Set(monster =>
    {
        monster.dajixiaoguo = (Rainbow: Figures.RainbowHit, Plain: Figures.Hit);
        monster.RGB = [Palette.Red, Palette.Yellow, Palette.Green];
        monster.pre_jinDuImage = () => Picture("ShuZiPaoDan/props#life").As<JinDuImage>();
        monster.pre_fire = () => Actor(Figures.Fire, "idle1").At(0, 60).Scaled(0.4f);
    });

    public static Image Shield(Text number) => Picture("ShuZiPaoDan/props#shield", number);

    public static Text TargetLabel(string number = "") => Label(number, 112).Fitted(132, 160).At(0, 4);

    private static SceneObject Explosion() => Group("baozha",
        Burst("ShuZiPaoDan/props#puff", count: 26, speed: (150, 900), scale: (1.1f, 2.2f)),
        Burst("ShuZiPaoDan/props#spark", count: 22, speed: (700, 1700), scale: (0.5f, 1.1f)),
        Chime(Sounds.Explosion));

    private static Particles Burst(Sprite picture, int count, Between speed, Between scale) =>
        Group("burst").As(new Particles
        {
            PlaysOnActivation = true,
            Style = new() { Pictures = [picture], Burst = count, Speed = speed, Scale = scale, Drag = 3, Spin = (-90, 90) },
        });
}
