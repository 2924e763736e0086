using Vornwise.Games.WoShiXiaoChuShi.Play;
using static Vornwise.Games.WoShiXiaoChuShi.Scenes.Shelf;

namespace Vornwise.Games.WoShiXiaoChuShi.Scenes;

/// <summary>The grill: raw skewers in a tray, three slots over the coals, and three shakers.</summary>
internal static class GrillScene
{
    private static readonly string[] Kinds = ["rou", "xiangchang", "xia", "huanggua", "xianggu"];
    private static readonly string[] ShakerPictures = ["ziran", "lajiao", "conghua"];
    private static readonly Vector2[] ShakerPlaces = [new(520, -400), new(680, -400), new(840, -400)];

    private static readonly Vector2 GrillPlace = new(300, -175);

    /// <summary>
    /// The grill is drawn with three grates, a slot each; the slots share its width between them, and reach above it
    /// for the skewers that stand on it, so that a drop anywhere on the grill lands on one.
    /// </summary>
    private const float SlotWidth = 240, SlotHeight = 260, SlotY = -150;

    /// <summary>Skewers and shakers are shown a little larger than drawn.</summary>
    private const float ItemScale = 1.15f;

    /// <summary>The skewers stand this far apart; a skewer's picture is 140 units wide.</summary>
    private const float SkewerPitch = 180, SkewerBox = 140 * ItemScale;

    /// <summary>The height of the shelf's skewers: their sticks end clear of the screen's foot, their tops below the grill's front.</summary>
    private const float ShelfY = -385;

    private static float SkewerX(int i) => -760 + SkewerPitch * i;

    /// <summary>A shaker is drawn 110 units wide: it takes taps this far beyond its sides, to be 128 across, and they lie 160 apart.</summary>
    private const float ShakerMargin = 9;

    public static SceneObject Station(WoShiXiaoChuShiGameView view) => Layer("grill",
        Picture("WoShiXiaoChuShi/tools#grill").Named("grates").At(GrillPlace),
        Layer("slots", [.. Enumerable.Range(-1, 3).Select(i =>
            Area($"luzi{i + 2}", SlotWidth, SlotHeight, new WoShiXiaoChuShiQuYu { quYuEnum = QuYuEnum.LuZi }).At(GrillPlace.X + i * SlotWidth, SlotY))]),
        TrayUnder(SkewerX(0), SkewerX(Kinds.Length - 1), SkewerBox, ShelfY - 10),
        Group("shelf", [.. Kinds.Select((kind, i) => Slot(new(SkewerX(i), ShelfY), Skewer(view, i, kind), ItemScale))]).With(new FoodDragParent()),
        Layer("shakers", view.L1tiaoliaoParents = [.. ShakerPlaces.Select(place => Group("shaker").At(place).Scaled(ItemScale).Object)]));

    public static TiaoLiao Shaker(int id) =>
        Item($"tiaoliao{id}", ShakerPictures[id], 1, new TiaoLiao
        {
            foodsEnum = id switch { 0 => FoodsEnum.ZiRan, 1 => FoodsEnum.LaJiao, _ => FoodsEnum.Conghua },
            tiaoliaoIndex = id,
        }, margin: ShakerMargin).Holding(Effect().Named("saTiaoLiao")).Set(shaker => shaker.saTiaoLiao = shaker.Object.Child("saTiaoLiao")!.Get<AudioSource>());

    private static WoShiXiaoChuShiFood Skewer(WoShiXiaoChuShiGameView view, int id, string kind)
    {
        WoShiXiaoChuShiFood food = id switch
        {
            0 => new FoodKaoRou(),
            1 => new FoodKaoChang(),
            2 => new FoodKaoXia(),
            3 => new FoodKaoHuangGua(),
            _ => new FoodKaoXiangGu(),
        };
        (food.foodsEnum, food.foodInfoId) = ((FoodsEnum)id, id + 1);
        food.starTemplate = () => Picture("WoShiXiaoChuShi/tools#star").At(60, 90).Object;
        var raw = Picture(Food($"raw-{kind}"));
        // The figure stands on its origin; lowered by half its height, it takes the raw picture's place, inside the slot.
        var grilled = Actor(Figures.Skewer, skin: kind).At(0, -115).Hidden();
        food.l1Image = raw;
        food.food_skele = grilled;
        view.L1AllFoods.Add(food);
        return Holder(id == 2 ? "kaoxia" : kind, 140, 230, food, raw, grilled);
    }
}
