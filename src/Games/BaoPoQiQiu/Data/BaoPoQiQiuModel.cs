namespace Vornwise.Games.BaoPoQiQiu.Data;

/// <summary>The balloon game's levels, recipes and progress.</summary>
public sealed class BaoPoQiQiuModel(GameModel entry)
    : RecipeModel<BaoPoQiQiuLevelInfo, BaoPoQiQiuLevelConfig, BaoPoQiQiuLevelData>(entry);
