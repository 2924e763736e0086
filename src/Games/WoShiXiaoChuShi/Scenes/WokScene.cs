using Vornwise.Games.WoShiXiaoChuShi.Play;
using static Vornwise.Games.WoShiXiaoChuShi.Scenes.Shelf;

namespace Vornwise.Games.WoShiXiaoChuShi.Scenes;

/// <summary>The wok kitchen: staples, side dishes and chilli, the wok over its fire, and four plates.</summary>
internal static class WokScene
{
    public static readonly Vector2 WokPlace = new(250, -170);

    /// <summary>By plate id from 6: crab, pineapple, lotus leaf, shell.</summary>
    /// <remarks>Each plate is 230 units tall: the lower two stand whole above the screen's foot.</remarks>
    private static readonly (string Picture, QuYuEnum Kind, Vector2 Place)[] Plates =
    [
        ("pangxie", QuYuEnum.PangXie, new(-760, -200)),
        ("boluo", QuYuEnum.BoLuo, new(-444, -196)),
        ("heye", QuYuEnum.HeYe, new(-440, -418)),
        ("beike", QuYuEnum.BeiKe, new(-780, -420)),
    ];

    /// <summary>
    /// Staples and side dishes are shown larger than drawn; the sides stand in one row under the wok, a little more than
    /// their size apart, between the plates and the right edge, on a tray that holds them end to end.
    /// </summary>
    private const float StapleScale = 1.1f, SideScale = 1.1f, SidePitch = 158, FirstSide = -180, SidesY = -440;

    private const int Sides = 7;

    /// <summary>A side's picture is 140 units square.</summary>
    private const float SideBox = 140 * SideScale;

    private static Vector2 SidePlace(int i) => new(FirstSide + SidePitch * i, SidesY);

    public static SceneObject Station(WoShiXiaoChuShiGameView view)
    {
        view.zhushi_clone_Pre = Dish;
        view.L4Zhushi_pre = Wok;
        return Layer("wok",
            Layer("plates", [.. Plates.Select((plate, i) =>
                Zone($"plate{6 + i}", $"WoShiXiaoChuShi/tools#plate-{plate.Picture}", new WoShiXiaoChuShiQuYu { quYuEnum = plate.Kind, foodid = 6 + i })
                    .At(plate.Place).Object)]),
            view.L4huo = Actor(Figures.Fire, "1").At(WokPlace + new Vector2(0, -120)),
            view.L4ZhushiParent = Group("L4ZhushiParent", view.foodZhuShi = Wok()).At(WokPlace),
            view.guo_clone = Actor(Figures.Wok, "3", skin: FoodZhuShi.bodyPartName).At(WokPlace).Hidden(),
            view.skele_jidan = Actor(Figures.Egg).At(WokPlace + new Vector2(0, 120)).Hidden(),
            Group("staples",
                Slot(new(570, -150), Staple(new MiFan { foodsEnum = FoodsEnum.MiFan, foodInfoId = 1 }, "mifan", "fan"), StapleScale),
                Slot(new(725, -150), Staple(new Fen { foodsEnum = FoodsEnum.Fen, foodInfoId = 2 }, "fen", "fen"), StapleScale),
                Slot(new(880, -150), Staple(new Mian { foodsEnum = FoodsEnum.Mian, foodInfoId = 3 }, "mian", "mian"), StapleScale))
                .With(new FoodDragParent()),
            TrayUnder(SidePlace(0).X, SidePlace(Sides - 1).X, SideBox, SidesY, height: 1.15f),
            Group("sides",
                Slot(SidePlace(0), Side(new JiDan_L4 { foodsEnum = FoodsEnum.JiDan, foodInfoId = 11 }, "jidan", "egg")
                    .Holding(Effect().Named("eggAudioObj")).Set(egg => egg.dajidan = egg.Object.Child("eggAudioObj")!.Get<AudioSource>()), SideScale),
                Slot(SidePlace(1), Side(new JiRou_L4 { foodsEnum = FoodsEnum.JiRou, foodInfoId = 12 }, "jirou", "chicken"), SideScale),
                Slot(SidePlace(2), Side(new NiuRou_L4 { foodsEnum = FoodsEnum.NiuRou, foodInfoId = 13 }, "niurou", "beef"), SideScale),
                Slot(SidePlace(3), Side(new QingDou_L4 { foodsEnum = FoodsEnum.QingDou, foodInfoId = 14 }, "wandou", "peas"), SideScale),
                Slot(SidePlace(4), Side(new Xia_L4 { foodsEnum = FoodsEnum.XiaWei, foodInfoId = 15 }, "xiaren", "shrimp"), SideScale),
                Slot(SidePlace(5), Side(new HuLuoBu_L4 { foodsEnum = FoodsEnum.HuLuoBu, foodInfoId = 16 }, "huluobo", "carrot"), SideScale),
                Slot(SidePlace(6), Side(new LaJiao_L4 { foodsEnum = FoodsEnum.LaJiao, foodInfoId = 1 }, "lajiao", "chilli"), SideScale))
                .With(new FoodDragParent()));
    }

    public static FoodZhuShi Wok()
    {
        var wok = new FoodZhuShi { quYuEnum = QuYuEnum.ZhuShi };
        return Area("wok", 440, 300, wok, wok.skeleton = Actor(Figures.Wok, "1", skin: FoodZhuShi.bodyPartName));
    }

    private static ZhuShi_Clone Dish()
    {
        var dish = new ZhuShi_Clone();
        return Holder("dish", 300, 240, dish, dish.skeleton = Actor(Figures.Wok, "3"));
    }

    private static T Staple<T>(T staple, string name, string picture) where T : Staple => Item(name, $"staple-{picture}", 1, staple, loops: true);

    private static T Side<T>(T side, string name, string picture) where T : WoShiXiaoChuShiFood => Item(name, $"side-{picture}", 1, side);
}
