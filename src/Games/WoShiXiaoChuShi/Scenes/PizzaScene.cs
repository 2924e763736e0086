using Vornwise.Games.WoShiXiaoChuShi.Play;
using static Vornwise.Games.WoShiXiaoChuShi.Scenes.Shelf;

namespace Vornwise.Games.WoShiXiaoChuShi.Scenes;

/// <summary>The pizza kitchen: doughs, moulds, cheeses and toppings, the board and the oven.</summary>
internal static class PizzaScene
{
    public const float PizzaSize = 420;

    /// <summary>
    /// Items are shown a tenth larger than drawn, in two rows: doughs and moulds beside the board, cheeses and toppings
    /// below it. From one item to the next: each takes taps over its whole picture, and no two of those areas meet. The
    /// rows start far enough from the left edge that their trays stand clear of it.
    /// </summary>
    private const float ItemScale = 1.1f, Pitch = 162, Left = -810, UpperY = -276, LowerY = -440;

    /// <summary>An item's picture is 140 units square.</summary>
    private const float ItemBox = 140 * ItemScale;

    private const int UpperCount = 5, LowerCount = 8;

    /// <summary>The board, right of the upper row and clear of the oven.</summary>
    private static readonly Vector2 BoardPlace = new(200, -160);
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
        view.L3muban = Zone("muban", "WoShiXiaoChuShi/tools#board", new WoShiXiaoChuShiQuYu { quYuEnum = QuYuEnum.MuBan }).At(BoardPlace).Object,
        view.pisaParent = Group("pisaParent").At(BoardPlace),
        TrayUnder(Upper(0).X, Upper(UpperCount - 1).X, ItemBox, UpperY - 12),
        TrayUnder(Lower(0).X, Lower(LowerCount - 1).X, ItemBox, LowerY - 8),
        Group("doughs", [.. Enumerable.Range(0, 3).Select(size => Slot(Upper(size), Dough(size), ItemScale))]).With(new FoodDragParent()),
        Group("moulds", Slot(Upper(3), Mould(SizeEnum.Zhong), ItemScale), Slot(Upper(4), Mould(SizeEnum.Da), ItemScale)).With(new FoodDragParent()),
        Group("cheeses", Slot(Lower(0), Cheese(1), ItemScale), Slot(Lower(1), Cheese(2), ItemScale)).With(new FoodDragParent()),
        Group("toppings", [.. Enumerable.Range(0, 6).Select(i => Slot(Lower(2 + i), Topping(i), ItemScale))]).With(new FoodDragParent()));
    }

    private static Vector2 Upper(int i) => new(Left + Pitch * i, UpperY);

    private static Vector2 Lower(int i) => new(Left + Pitch * i, LowerY);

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
