/*
 * Builds the hidden order bubble of each station and the icon templates that go with it. Grill,
 * Counter, Pizza and Wok each configure their own kind of QiPao and pass it to Bubble, which makes
 * the shared frame, fills in bg, tail and foodParent and attaches the component. Templates are
 * functions, so each call builds a fresh icon.
 */
using Vornwise.Games.WoShiXiaoChuShi.Play;

namespace Vornwise.Games.WoShiXiaoChuShi.Scenes;

/// <summary>The order bubbles of the four stations, and their icons.</summary>
internal static class BubbleScene
{
    private static readonly string[] Skewers = ["rou", "xiangchang", "xia", "huanggua", "xianggu"];
    private static readonly string[] Marks = ["ziran", "lajiao", "conghua"];
    private static readonly string[] Ready = ["hanbao", "jiroujuan", "kaoji", "regou", "sanmingzhi", "jitui"];
    private static readonly string[] Sizes = ["s", "m", "l"];

    public static QiPao Grill() => Bubble(level: 1, bubble: new IconQiPao
    {
        variantOf = item => item.seasoningId,
        ingredientTemplates = [.. Skewers.Select(kind => (Func<IngredientIcon>)(() => Icon($"done-{kind}", [.. Marks.Select(mark => $"mark-{mark}")], 1.3f)))],
        cell = new(200, 210),
    });

    /// <summary>
    /// Eight templates: the ready foods at 0 to 5, cola at 6, fries at 7. CounterScene numbers its
    /// foods 6 to 13 in the same order, so keep the two in step.
    /// </summary>
    public static QiPao Counter() => Bubble(level: 2, bubble: new IconQiPao
    {
        variantOf = item => item.size,
        ingredientTemplates =
        [
            .. Ready.Select(item => (Func<IngredientIcon>)(() => Icon(item, []))),
            () => Icon(null, [.. Sizes.Select(size => $"kele-{size}")]),
            () => Icon(null, [.. Sizes.Select(size => $"fries-{size}")]),
        ],
    });

    public static QiPao Pizza() => Bubble(new QiPaoL3 { pisaTemplate = PizzaIcon, cell = new(230, 250), columns = 2 }, level: 3);

    public static QiPao Wok() => Bubble(level: 4, bubble: new QiPaoL4
    {
        ingredientTemplates = [.. Enumerable.Range(0, 4).Select(_ => (Func<IngredientL4>)DishIcon)],
        cell = new(250, 220),
        columns = 2,
    });

    /// <summary>
    /// The place is relative to the customer's parent: if BubblePlace had x 300 and the parent x
    /// 100, the bubble would get 200. A level that is not the station's own would shift it.
    /// </summary>
    private static T Bubble<T>(T bubble, int level) where T : QiPao =>
        Group("qipao",
                bubble.bg = Sliced("WoShiXiaoChuShi/tools#bubble", border: 70, width: 400, height: 300).Named("bg")
                    .Holding(bubble.tail = Picture("WoShiXiaoChuShi/tools#tail").Named("tail").Object).Object,
                bubble.foodParent = Group("foods"))
            .At(PlayScene.BubblePlace - PlayScene.CustomerParentPlace(level)).Hidden().As(bubble);

    /// <summary>
    /// Without a picture the root is an empty 150 by 150 group, so just the variants show, as for
    /// cola; scale acts on a pictured root.
    /// </summary>
    private static IngredientIcon Icon(string? picture, string[] variants, float scale = 1)
    {
        Node root = picture == null ? Group("icon").Sized(150, 150) : Picture(Shelf.Food(picture)).Named("icon").Scaled(scale);
        return root.Holding([.. variants.Select(variant => Picture(Shelf.Food(variant)).Named(variant))]).As<IngredientIcon>();
    }

    private static Pisa PizzaIcon()
    {
        var icon = new Pisa { zhishiSprites = [Shelf.Food("cheese-1"), Shelf.Food("cheese-2")] };
        return Group("pisa",
                icon.skele = Actor(Figures.Pizza, "cp1pin6cun", skin: Pisa.bodyName).Scaled(0.45f),
                Picture("WoShiXiaoChuShi/tools#tag", icon.sizeText = Label("", 40).Tinted(Palette.Ink)).At(-70, -95),
                icon.cheeseImage = Picture(Shelf.Food("cheese-1")).Scaled(0.55f).At(80, -85))
            .As(icon);
    }

    private static IngredientL4 DishIcon()
    {
        // The starting skin is one of the plated names ZhuShi_Clone composes: staple 1 on plate 9.
        var icon = new IngredientL4();
        return Group("dish",
                icon.skele = Actor(Figures.Wok, skin: "pan/fan1").Scaled(0.55f),
                icon.lajiao = Picture(Shelf.Food("mark-lajiao")).At(80, 60).Hidden().Object)
            .As(icon);
    }
}
