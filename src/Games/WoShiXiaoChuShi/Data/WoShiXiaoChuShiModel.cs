/*
 * Loads the station and tutorial tables in the constructor and turns table rows into questions.
 * BuildTimu takes a question's settings from its first row and has Order unpack each row's JSON
 * strings, through Lists, Parse and At, into dish lines and single items. FitExtras sizes the
 * progress flags, and BuildTimu checks tutorial indexes against them.
 */
using Vornwise.Game.UI;

namespace Vornwise.Games.WoShiXiaoChuShi.Data;

/// <summary>The cooking game's tables and progress, and its question builder.</summary>
public sealed class WoShiXiaoChuShiModel
    : TemplateModel<WoShiXiaoChuShiLevelInfo, WoShiXiaoChuShiLevelTypeConfig, WoShiXiaoChuShiLevelData, WoShiXiaoChuShiUserData>
{
    public WoShiXiaoChuShiModel(GameModel entry) : base(entry)
    {
        seasoningInfos = ReadRows<SeasoningInfo>("SeasoningInfo");
        ingredientInfos = ReadRows<IngredientInfo>("IngredientInfo");
        stapleFoodInfos = ReadRows<StapleFoodInfo>("StapleFoodInfo");
        entreeInfos = ReadRows<EntreeInfo>("EntreeInfo");
        contornoInfos = ReadRows<ContornoInfo>("ContornoInfo");
        guideInfos = ReadRows<GuideInfo>("GuideInfo");
    }

    public List<SeasoningInfo> seasoningInfos { get; }
    public List<IngredientInfo> ingredientInfos { get; }
    public List<StapleFoodInfo> stapleFoodInfos { get; }

    /// <summary>Toppings and plates; a wok bubble finds a plate by its place here.</summary>
    public List<EntreeInfo> entreeInfos { get; }

    public List<ContornoInfo> contornoInfos { get; }

    /// <summary>Only their number counts: one done-flag each.</summary>
    public List<GuideInfo> guideInfos { get; }

    /// <summary>
    /// Each index is built on first use and then kept, so rows added to a list afterwards would not
    /// be found through it.
    /// </summary>
    public Dictionary<int, SeasoningInfo> seasoningInfoDic => field ??= Index(seasoningInfos, info => info.id);
    public Dictionary<int, IngredientInfo> ingredientInfoDic => field ??= Index(ingredientInfos, info => info.id);
    public Dictionary<int, StapleFoodInfo> stapleFoodInfoDic => field ??= Index(stapleFoodInfos, info => info.id);
    public Dictionary<int, EntreeInfo> entreeInfoDic => field ??= Index(entreeInfos, info => info.id);
    public Dictionary<int, ContornoInfo> contornoInfoDic => field ??= Index(contornoInfos, info => info.id);

    /// <summary>
    /// Needs at least one row; guideIndex and step on later rows are ignored.
    /// </summary>
    protected override WoShiXiaoChuShiLevelData BuildTimu(List<WoShiXiaoChuShiLevelTypeConfig> rows, int timuIndex)
    {
        var data = new WoShiXiaoChuShiLevelData { guideIndex = rows[0].guideIndex, step = rows[0].step };
        // The flags stand in for the tutorial table here, so hasGuides must be sized first. With
        // two flags, -1, 0 and 1 pass and 2 throws.
        if (data.guideIndex >= userData.hasGuides.Count)
            throw new InvalidDataException($"there is no tutorial {data.guideIndex}");

        foreach (var row in rows)
            data.datas.Add(Order(row));
        return data;
    }

    protected override void FitExtras()
    {
        PadFlags(userData.hasShowNewFindings, newFindingInfos.Count);
        PadFlags(userData.hasGuides, guideInfos.Count);
    }

    /// <summary>
    /// A dish line [3, 1, 0, -1] with entrees [2, 4] becomes a dish whose name is "3_0_-1_2_4".
    /// That name is cached when first read, so the entrees have to be in place before anything asks
    /// for it.
    /// </summary>
    private static WoShiXiaoChuShiRoundData Order(WoShiXiaoChuShiLevelTypeConfig row)
    {
        var order = new WoShiXiaoChuShiRoundData();
        if (row.stapleFoodArrary != "")
        {
            var lines = Lists(row.stapleFoodArrary);
            var entrees = Lists(row.entreeArrary);
            var cheeses = row.cheeseTypeArrary == "" ? [] : Parse<List<int>>(row.cheeseTypeArrary);
            var sides = Lists(row.contornoArrary);
            foreach (var (i, line) in lines.Index())
            {
                var dish = new StapleFoodData { stapleFood = new IngredientData(line) };
                // An empty parallel list keeps the dish's defaults: no entrees, cheese 1, no side
                // dishes. One that has elements must reach every dish line, or At throws; elements
                // beyond the last line are ignored.
                if (entrees.Count > 0)
                    dish.entreeIds = At(entrees, i, "entreeArrary");
                if (cheeses.Count > 0)
                    dish.cheese = At(cheeses, i, "cheeseTypeArrary");
                if (sides.Count > 0)
                    dish.contornoIds = At(sides, i, "contornoArrary");
                order.stapleFoods.Add(dish);
            }
        }

        if (row.ingredientArrary != "")
            order.ingredients.AddRange(Lists(row.ingredientArrary).Select(numbers => new IngredientData(numbers)));
        return order;
    }

    private static List<List<int>> Lists(string json) => json == "" ? [] : Parse<List<List<int>>>(json);

    /// <summary>
    /// Text that reads as null throws here, instead of failing later where the list is used.
    /// </summary>
    private static T Parse<T>(string json) where T : class =>
        Json.Read<T>(json) ?? throw new InvalidDataException($"\"{json}\" is not a list");

    private static T At<T>(List<T> parallel, int line, string field) => line < parallel.Count
        ? parallel[line]
        : throw new InvalidDataException($"{field} has no element for dish line {line}");
}
