using Vornwise.Games.WoShiXiaoChuShi.Play;
using static Vornwise.Games.WoShiXiaoChuShi.Scenes.Shelf;

namespace Vornwise.Games.WoShiXiaoChuShi.Scenes;

/// <summary>The pizza kitchen: doughs, moulds, cheeses and toppings, the board and the oven.</summary>
internal static class PizzaScene
{
    public const float PizzaSize = 420;

    /// <summary>
    /// From one item on the shelf to the next: each takes taps over its whole picture, wider than the small dough
    /// is drawn, and no two of those areas meet.
    /// </summary>
    private const float Pitch = 140;
    private static readonly string[] Sizes = ["s", "m", "l"];
    private static readonly string[] Toppings = ["a", "b", "c", "d", "e", "f"];

    public static SceneObject Station(WoShiXiaoChuShiGameView view)
    {
        view.pisa_pre = Pizza;
        view.shaungpinMuJu = () => Overlay(2);
        view.sanpinMuJu = () => Overlay(3);
        return Layer("pizza",
        view.kaolu = Picture("WoShiXiaoChuShi/tools#oven").At(650, 130).Object,
        view.yan = Picture("WoShiXiaoChuShi/tools#smoke").At(650, 380).Object,
        view.L3muban = Zone("muban", "WoShiXiaoChuShi/tools#board", new WoShiXiaoChuShiQuYu { quYuEnum = QuYuEnum.MuBan }).At(170, -160).Object,
        view.pisaParent = Group("pisaParent").At(170, -160),
        Picture("WoShiXiaoChuShi/tools#tray").At(0, -420).Scaled(2.45f, 1),
        Group("doughs", [.. Enumerable.Range(0, 3).Select(size => Slot(new(-855 + Pitch * size, -410), Dough(size)))]).With(new FoodDragParent()),
        Group("moulds", Slot(new(-425, -410), Mould(SizeEnum.Zhong)), Slot(new(-425 + Pitch, -410), Mould(SizeEnum.Da))).With(new FoodDragParent()),
        Group("cheeses", Slot(new(-135, -410), Cheese(1)), Slot(new(-135 + Pitch, -410), Cheese(2))).With(new FoodDragParent()),
        Group("toppings", [.. Enumerable.Range(0, 6).Select(i => Slot(new(155 + Pitch * i, -410), Topping(i)))]).With(new FoodDragParent()));
    }

    public static FoodPisa Pizza()
    {
        var pizza = new FoodPisa { quYuEnum = QuYuEnum.Pisa };
        return Area("pizza", PizzaSize, PizzaSize, pizza,
                pizza.skele = Actor(Figures.Pizza, "1pin6cun", skin: FoodPisa.bodyPartName),
                Picture("WoShiXiaoChuShi/tools#cut2").Hidden().Named("xian2"),
                Picture("WoShiXiaoChuShi/tools#cut3").Hidden().Named("xian3"),
                Effect().Named("ovenAudioObj"))
            .Set(p => (p.xian, p.kaoxiangOpen) = ([p.Object.Child("xian2")!, p.Object.Child("xian3")!], p.Object.Child("ovenAudioObj")!.Get<AudioSource>()!));
    }

    /// <summary>The sections of a mould, side by side; each takes one topping.</summary>
    private static SceneObject Overlay(int sections)
    {
        var width = PizzaSize / sections;
        return Group($"muju{sections}", [.. Enumerable.Range(0, sections).Select(i =>
            Fill(Color.Clear, width, PizzaSize).Named($"section{i + 1}").At((i - (sections - 1) / 2f) * width, 0).TakingHits()
                .With(new BoxCollider { IsTrigger = true })
                .As(new PisaMengBan { quYuEnum = QuYuEnum.MengBan, fangweiIndex = i + 1 }).Object)]);
    }

    private static FoodBing Dough(int size) =>
        Item($"bing{size}", $"dough-{Sizes[size]}", 1, new FoodBing { foodsEnum = FoodsEnum.Bing, size = size, sizeEnum = (SizeEnum)(2 - size) });

    private static MuJu Mould(SizeEnum sections) =>
        Item(sections == SizeEnum.Zhong ? "muju1" : "muju0", sections == SizeEnum.Zhong ? "mould-2" : "mould-3", 1,
            new MuJu { foodsEnum = FoodsEnum.MuJu, sizeEnum = sections });

    private static FoodZhiShi Cheese(int kind) =>
        Item($"zhishi{kind}", $"cheese-{kind}", 1, new FoodZhiShi
        {
            foodsEnum = FoodsEnum.ZhiShi,
            foodInfoId = kind,
            sizeEnum = kind == 1 ? SizeEnum.xiao : SizeEnum.Da,
        }).With(new CircleCollider { IsTrigger = true, Radius = 2 });

    private static WoShiXiaoChuShiFood Topping(int i)
    {
        WoShiXiaoChuShiFood food = i switch
        {
            0 => new FoodHuoLongGuo { foodsEnum = FoodsEnum.HuoLongGuo },
            1 => new FoodShuCai { foodsEnum = FoodsEnum.ShuCai },
            2 => new FoodNiuRou { foodsEnum = FoodsEnum.NiuRou },
            3 => new FoodHuoTui { foodsEnum = FoodsEnum.HuoTui },
            4 => new FoodXiaWei { foodsEnum = FoodsEnum.XiaWei },
            _ => new FoodJiRou { foodsEnum = FoodsEnum.JiRou },
        };
        food.foodInfoId = 10 + i;
        string[] names = ["huolongguo", "shucai", "niurou", "huotui", "xiawei", "jirou"];
        return Item(names[i], $"top-{Toppings[i]}", 1, food).With(new CircleCollider { IsTrigger = true, Radius = 2 });
    }
}
