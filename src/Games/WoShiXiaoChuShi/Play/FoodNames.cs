namespace Vornwise.Games.WoShiXiaoChuShi.Play;

/// <summary>
/// The spoken name of everything a child presses at the stations, as the clip that says it: "烤虾", "孜然", "中杯可乐",
/// "菠萝盘". A drink, a portion of fries and a dough say their size too, as the orders do.
/// </summary>
public static class FoodNames
{
    /// <summary>The words of the kinds that say one name whatever their size.</summary>
    private static readonly Dictionary<FoodsEnum, string> Kinds = new()
    {
        [FoodsEnum.KaoRou] = "kaorou",
        [FoodsEnum.KaoChang] = "xiangchang",
        [FoodsEnum.KaoXia] = "kaoxia",
        [FoodsEnum.KaoHuangGua] = "huanggua",
        [FoodsEnum.KaoXiangGu] = "xianggu",
        [FoodsEnum.LaJiao] = "lajiao",
        [FoodsEnum.ZiRan] = "ziran",
        [FoodsEnum.Conghua] = "conghua",
        [FoodsEnum.HanBao] = "hanbao",
        [FoodsEnum.JiRouJuan] = "jiroujuan",
        [FoodsEnum.KaoJi] = "kaoji",
        [FoodsEnum.ReGou] = "regou",
        [FoodsEnum.SanMingZhi] = "sanmingzhi",
        [FoodsEnum.JiTui] = "jitui",
        [FoodsEnum.HuoLongGuo] = "huolongguo",
        [FoodsEnum.ShuCai] = "shucai",
        [FoodsEnum.NiuRou] = "niurou",
        [FoodsEnum.HuoTui] = "huotui",
        [FoodsEnum.XiaWei] = "xiaren",
        [FoodsEnum.JiRou] = "jirou",
        [FoodsEnum.MiFan] = "mifan",
        [FoodsEnum.Fen] = "mifen",
        [FoodsEnum.Mian] = "miantiao",
        [FoodsEnum.HuLuoBu] = "huluobo",
        [FoodsEnum.QingDou] = "wandou",
        [FoodsEnum.JiDan] = "jidan",
    };

    /// <summary>The plates, which are not lifted but say their names when pressed.</summary>
    private static readonly Dictionary<QuYuEnum, string> Plates = new()
    {
        [QuYuEnum.PangXie] = "pangxiepan",
        [QuYuEnum.BoLuo] = "boluopan",
        [QuYuEnum.HeYe] = "heyepan",
        [QuYuEnum.BeiKe] = "beikepan",
    };

    /// <summary>A cooked wok dish by the id of its staple: fried rice, fried rice noodles, fried noodles.</summary>
    private static readonly Dictionary<int, string> Dishes = new() { [1] = "chaofan", [2] = "chaomifen", [3] = "chaomian" };

    /// <summary>Every clip of a name, for the resource manager's list.</summary>
    public static IEnumerable<string> Clips => Words.Select(word => Clip(word)!);

    private static IEnumerable<string> Words =>
    [
        .. Kinds.Values.Distinct(),
        .. from size in Enumerable.Range(0, 3) from word in new[] { "kele", "shutiao", "bing" } select $"{word}{size}",
        "muju2", "muju3", "zhishi1", "zhishi2",
        .. Plates.Values,
        .. Dishes.Values,
    ];

    /// <summary>
    /// The clip that says an item's name, or null for an item that has none; a cooked dish is given its own when it
    /// is cooked.
    /// </summary>
    public static string? Of(WoShiXiaoChuShiFood food) => food switch
    {
        // A cooked dish is named by its staple, once it is cooked.
        ZhuShi_Clone => "",
        { foodsEnum: FoodsEnum.Kele } => Clip($"kele{food.size}"),
        { foodsEnum: FoodsEnum.ShuTiao } => Clip($"shutiao{food.size}"),
        { foodsEnum: FoodsEnum.Bing } => Clip($"bing{food.size}"),
        MuJu mould => Clip(mould.sizeEnum == SizeEnum.Zhong ? "muju2" : "muju3"),
        FoodZhiShi cheese => Clip($"zhishi{cheese.foodInfoId}"),
        _ => Clip(Kinds.GetValueOrDefault(food.foodsEnum)),
    };

    public static string? Of(WoShiXiaoChuShiQuYu zone) => Clip(Plates.GetValueOrDefault(zone.quYuEnum));

    public static string? OfDish(int stapleId) => Clip(Dishes.GetValueOrDefault(stapleId));

    private static string? Clip(string? word) => word == null ? null : $"WoShiXiaoChuShi/say-{word}";
}
