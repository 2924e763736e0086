namespace Vornwise.Games.WoShiXiaoChuShi.Data;

/// <summary>One ordered item, or the base of a dish line.</summary>
public sealed class IngredientData
{
    public int id;
    public int count = 1;

    /// <summary>A drink's or fries' size, 0 small to 2 large; a pizza's, 0 = 6 inch, 1 = 8 inch, 2 = 10 inch; -1 none.</summary>
    public int size = -1;

    /// <summary>-1 none; the seasoning of a grilled item, or of a wok dish (1 is chilli).</summary>
    public int seasoningId = -1;

    public IngredientData() => name = "";

    /// <summary>Only four numbers fill it; any other list leaves every default, and no name.</summary>
    public IngredientData(List<int>? numbers) : this()
    {
        if (numbers is not [var id, var count, var size, var seasoningId])
            return;

        (this.id, this.count, this.size, this.seasoningId) = (id, count, size, seasoningId);
        name = $"{id}_{size}_{seasoningId}";
    }

    /// <summary>Id, size and seasoning, as in "3_-1_-1".</summary>
    public string name { get; }
}

/// <summary>One dish line: a pizza, or a wok dish.</summary>
public sealed class StapleFoodData
{
    /// <summary>A pizza's dough with its size, or a wok dish's staple with its seasoning.</summary>
    public IngredientData stapleFood = new();

    /// <summary>A pizza's toppings, or the plates a wok dish is accepted on.</summary>
    public List<int> entreeIds = [];

    public int cheese = 1;

    /// <summary>A wok dish's side dishes.</summary>
    public List<int> contornoIds = [];

    /// <summary>The base's name, then each entree id, as in "5_1_-1_2_7".</summary>
    public string name => field ??= string.Concat([stapleFood.name, .. entreeIds.Select(id => $"_{id}")]);
}

/// <summary>One order.</summary>
public sealed class WoShiXiaoChuShiRoundData
{
    public List<StapleFoodData> stapleFoods = [];
    public List<IngredientData> ingredients = [];
}

/// <summary>One question. Only its first order is served.</summary>
public sealed class WoShiXiaoChuShiLevelData
{
    public List<WoShiXiaoChuShiRoundData> datas = [];
    public int newFindingsIndex = -1;
    public int guideIndex = -1;
    public int step;
}

/// <summary>The progress file, with a flag for each finding and each tutorial.</summary>
public sealed class WoShiXiaoChuShiUserData : UserData<UserTimuData>
{
    public List<bool> hasShowNewFindings = [];
    public List<bool> hasGuides = [];
}

/// <summary>A level: a kitchen station.</summary>
public sealed class WoShiXiaoChuShiLevelInfo : LevelInfo
{
    /// <summary>Kept for the table's shape; nothing fills it.</summary>
    public List<WoShiXiaoChuShiLevelData> levelDatas = [];
}
