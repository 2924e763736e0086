/*
 * Builds the fast-food station as one layer and wires it to the game view along the way. Making a
 * food also appends it to view.L2AllFoods, in the order ready foods, colas, fries, and making the
 * cola machine and the fryer fills the view's fields for them. The view is therefore complete for
 * this station once Station has returned, and a second call with the same view would list the
 * foods twice.
 */
using Vornwise.Games.WoShiXiaoChuShi.Play;
using static Vornwise.Games.WoShiXiaoChuShi.Scenes.Shelf;

namespace Vornwise.Games.WoShiXiaoChuShi.Scenes;

/// <summary>The fast-food counter: ready items to hand over, a cola machine and a fryer.</summary>
internal static class CounterScene
{
    /// <summary>
    /// The index is a food's size, so 0 is the s picture and 2 the l one.
    /// </summary>
    private static readonly string[] Sizes = ["s", "m", "l"];

    public static SceneObject Station(WoShiXiaoChuShiGameView view) => Layer("counter",
        Picture("WoShiXiaoChuShi/tools#tray").At(-645, -267).Scaled(0.78f, 1),
        Picture("WoShiXiaoChuShi/tools#tray").At(-645, -446).Scaled(0.78f, 1),
        Group("ready", [.. Ready().Select((item, i) => Slot(ReadyPlace(i), ReadyItem(view, i, item.Name, item.Food), ReadyScale))])
            .With(new FoodDragParent()),
        ColaMachine(view).At(230, -60),
        Fryer(view).At(700, -150),
        Group("colas", [.. Enumerable.Range(0, 3).Select(size => Slot(new(-150 + 190 * size, -420), Cola(view, size), CupScale))]).With(new FoodDragParent()),
        Group("fries", [.. Enumerable.Range(0, 3).Select(size => Slot(new(470 + 190 * size, -420), Fries(view, size), CupScale))]).With(new FoodDragParent()));

    /// <summary>
    /// The ready foods are shown larger than drawn, three to a row in two rows, a little more than their size apart, the
    /// lower row and its tray whole above the screen's foot.
    /// </summary>
    private const float ReadyScale = 1.3f, ReadyPitch = 186;

    /// <summary>Cups and fries, a fifth larger than drawn.</summary>
    private const float CupScale = 1.15f;

    /// <summary>
    /// Index 4 falls in the middle column of the lower row: x is -831 + 186 = -645, the trays' own
    /// centre, and y is -430. An item 140 wide at scale 1.3 takes 182 of the 186 pitch.
    /// </summary>
    private static Vector2 ReadyPlace(int i) => new(-831 + ReadyPitch * (i % 3), i < 3 ? -246 : -430);

    /// <summary>
    /// The order decides both the place on the trays and the id, and it matches Ready in
    /// BubbleScene, so reorder both together.
    /// </summary>
    private static (string Name, WoShiXiaoChuShiFood Food)[] Ready() =>
    [
        ("hanbao", new FoodHanBao { foodsEnum = FoodsEnum.HanBao }),
        ("jiroujuan", new FoodJiRouJuan { foodsEnum = FoodsEnum.JiRouJuan }),
        ("kaoji", new FoodKaoJi { foodsEnum = FoodsEnum.KaoJi }),
        ("regou", new FoodReGou { foodsEnum = FoodsEnum.ReGou }),
        ("sanmingzhi", new FoodSanMingZhi { foodsEnum = FoodsEnum.SanMingZhi }),
        ("jitui", new FoodJiTui { foodsEnum = FoodsEnum.JiTui }),
    ];

    private static WoShiXiaoChuShiFood ReadyItem(WoShiXiaoChuShiGameView view, int i, string name, WoShiXiaoChuShiFood food)
    {
        // The six items get ids 6 to 11. Cola and fries use 12 and 13, so a seventh item here
        // would clash with cola.
        food.foodInfoId = 6 + i;
        view.L2AllFoods.Add(food);
        return Holder(name, 140, 140, food, Picture(Food(name)));
    }

    /// <summary>
    /// size and sizeEnum run in opposite directions: the s cup has size 0 and enum value 2, the l
    /// cup size 2 and enum value 0.
    /// </summary>
    private static FoodKeLe Cola(WoShiXiaoChuShiGameView view, int size)
    {
        var cola = Item($"kele{size}", $"kele-{Sizes[size]}", 1, new FoodKeLe
        {
            foodsEnum = FoodsEnum.Kele,
            foodInfoId = 12,
            size = size,
            sizeEnum = (SizeEnum)(2 - size),
        }).Holding(Effect().Named("pourAudioObj"));
        // Found by name, which works only after Holding has attached the child; the two strings
        // must stay equal.
        cola.saTiaoLiao = cola.Object.Child("pourAudioObj")!.Get<AudioSource>();
        view.L2AllFoods.Add(cola);
        return cola;
    }

    private static FoodShuTiao Fries(WoShiXiaoChuShiGameView view, int size)
    {
        var fries = new FoodShuTiao { foodsEnum = FoodsEnum.ShuTiao, foodInfoId = 13, size = size, sizeEnum = (SizeEnum)(2 - size) };
        var raw = Picture(Food($"rawfries-{Sizes[size]}")).Named("shutiao");
        var box = Actor(Figures.FriesBox).Hidden();
        (fries.shutiao, fries.skele) = (raw.Object, box);
        view.L2AllFoods.Add(fries);
        if (size == 2)
            view.shutiaoImage_da = raw.Object;
        return Holder($"shutiao{size}", 140, 150, fries, raw, box, Effect().Named("fryAudioObj"))
            .Set(food => food.youzha = food.Object.Child("fryAudioObj")!.Get<AudioSource>());
    }

    /// <summary>
    /// MovePlayer needs both figures: it presses the machine's button, shows the hidden cup, sends
    /// it to the customer and brings it back. They are assigned in Set because the cup is looked up
    /// by name among the children of the finished zone.
    /// </summary>
    private static XiaoChuShiQuYu ColaMachine(WoShiXiaoChuShiGameView view) =>
        Zone("keleji", "WoShiXiaoChuShi/tools#machine", view.keleji1 = new XiaoChuShiQuYu { quYuEnum = QuYuEnum.KeLeJi },
            view.keleji = Actor(Figures.ColaMachine, skin: "m").At(0, -40),
            Actor(Figures.Cup, "idle", skin: "m").At(0, -120).Hidden().Named("cup"))
        .Set(zone => (zone.machine, zone.skele) = (view.keleji, zone.Object.Child("cup")!.Get<Figure>()!));

    /// <summary>
    /// The view keeps the zone's object in shutiaoGuo and the animated figure inside it in zhaguo.
    /// </summary>
    private static SceneObject Fryer(WoShiXiaoChuShiGameView view) =>
        view.shutiaoGuo = Area("zhaguo", 300, 260, new WoShiXiaoChuShiQuYu { quYuEnum = QuYuEnum.ZhaGuo },
            view.zhaguo = Actor(Figures.Fryer)).Object;
}
