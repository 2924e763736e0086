namespace Vornwise.Games.WoShiXiaoChuShi.Data;

/// <summary>A row of "LevelTypeConfig": one order of a question. Its order fields are JSON inside the strings.</summary>
public sealed class WoShiXiaoChuShiLevelTypeConfig : TimuConfig
{
    /// <summary>A note for whoever edits the table; the game does not read it.</summary>
    public string content = "";

    /// <summary>One [id, count, size, seasoningId] a dish line, at the pizza and wok stations.</summary>
    public string stapleFoodArrary = "";

    /// <summary>Parallel to the dish lines: a pizza's toppings, or the plates a wok dish is served on.</summary>
    public string entreeArrary = "";

    /// <summary>Parallel to the dish lines: a pizza's cheese, counted from 1.</summary>
    public string cheeseTypeArrary = "";

    /// <summary>Parallel to the dish lines: a wok dish's side dishes.</summary>
    public string contornoArrary = "";

    /// <summary>One [id, count, size, seasoningId] an item, at the grill and the fast-food counter.</summary>
    public string ingredientArrary = "";

    /// <summary>The tutorial that the question starts, or -1.</summary>
    public int guideIndex = -1;

    /// <summary>The score pool, in steps of 10 points: one for each right drop.</summary>
    public int step;
}

/// <summary>A seasoning: its skin on a grilled food, and its look in a wok dish.</summary>
public sealed class SeasoningInfo
{
    public int id = -1;
    public string name = "";
    public string skin = "";

    /// <summary>Added to a wok dish's picture; empty adds nothing.</summary>
    public string chaoSkin = "";
}

/// <summary>An item of the grill or the fast-food counter.</summary>
public sealed class IngredientInfo
{
    public int id;
    public string name = "";
    public string unit = "";

    /// <summary>Which icon of the level's order bubble shows it.</summary>
    public int templateIndex = -1;

    public string skin = "";
    public string animation = "";
    public string animation2 = "";
}

/// <summary>A wok staple.</summary>
public sealed class StapleFoodInfo
{
    public int id;
    public string name = "";
    public string unit = "";
    public string chaoSkin = "";

    /// <summary>The first part of the skin of a plated dish, as in "pan/fan".</summary>
    public string panSkinPrefix = "";
}

/// <summary>A pizza topping, or a wok plate. Toppings are found by id, plates by their place in the table.</summary>
public sealed class EntreeInfo
{
    public int id;
    public string name = "";

    /// <summary>The stem of a topping's skin, as in "a3".</summary>
    public string skin = "";

    /// <summary>Which icon of the wok bubble shows a dish on this plate.</summary>
    public int templateIndex;

    /// <summary>The second part of the skin of a plated dish.</summary>
    public string panSkin = "";

    public string panAnimation = "";

    /// <summary>What a wok bubble's icon plays once.</summary>
    public string showAnimation = "";
}

/// <summary>A wok side dish.</summary>
public sealed class ContornoInfo
{
    public int id;
    public string name = "";

    /// <summary>The stem of its skin in a wok dish, as in "jidan".</summary>
    public string skin = "";
}
