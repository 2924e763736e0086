using Vornwise.Games.ShuZiPaoDan.Play;

namespace Vornwise.Games.ShuZiPaoDan.Scenes;

/// <summary>The template of a monster. Its origin is the middle of its shield, where the shots land.</summary>
internal static class MonsterScene
{
    /// <summary>From the middle of the shield down to the feet.</summary>
    public const float ShieldHeight = 84;

    public static NumberMonster Monster() => Group<NumberMonster>("monster", monster =>
    [
        monster.shanbai = Group("figure",
            monster.skeletonGraphic = Actor(MonsterFigures.Wolf).At(0, -ShieldHeight),
            Shield(monster.numberText = TargetLabel().Named("target").With(new PemriAnimator()))).As<PemriAnimator>(),
        Picture("ShuZiPaoDan/props#life-frame",
            monster.mengban = Group("bars").At(20, -1),
            Picture("ShuZiPaoDan/props#heart").At(-128, 0),
            monster.xueliangText = Title("", 44).Named("life").At(20, 0)).At(0, -140),
        monster.ins_parent = Group("throw"),
        monster.daji = Actor(Figures.Hit).At(0, 40).Hidden(),
        monster.baozha = Explosion().At(0, 90).Hidden(),
        monster.audioSource = Effect(),
        monster.voice = Effect(),
    ]).Set(monster =>
    {
        (monster.plainHit, monster.rainbowHit) = (Figures.Hit, Figures.RainbowHit);
        monster.RGB = [Palette.Red, Palette.Yellow, Palette.Green];
        monster.pre_jinDuImage = () => Picture("ShuZiPaoDan/props#life").As<JinDuImage>();
        monster.pre_fire = () => Actor(Figures.Fire, "idle1").At(0, 60).Scaled(0.4f);
    });

    public static Image Shield(Text number) => Picture("ShuZiPaoDan/props#shield", number);

    public static Text TargetLabel(string number = "") => Label(number, 112).Fitted(132, 160).At(0, 4);

    private static SceneObject Explosion() => Group("baozha",
        Chime(Sounds.Explosion));
}
