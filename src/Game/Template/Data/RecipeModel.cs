namespace Vornwise.Game.Template.Data;

/// <summary>The model of a game whose questions each name a recipe in its "LevelConfig" text.</summary>
public class RecipeModel<TLevel, TRecipe, TTimu> : TemplateModel<TLevel, RecipeChoice, TTimu, UserData<UserTimuData>>
    where TLevel : RecipeLevelInfo<TRecipe, TTimu>
    where TRecipe : Recipe
    where TTimu : class
{
    public RecipeModel(GameModel entry) : base(entry) => levelConfigs = ReadRows<TRecipe>(GameConst.GameLevelConfigSuffix);

    public List<TRecipe> levelConfigs { get; }

    /// <summary>The recipes by level and level type; a pair that occurs twice is an error.</summary>
    public Dictionary<int, Dictionary<int, TRecipe>> levelConfigDic => field ??=
        levelConfigs.GroupBy(recipe => recipe.level)
            .ToDictionary(level => level.Key, level => level.ToDictionary(r => r.levelType));

    /// <summary>The recipes of the current level.</summary>
    public Dictionary<int, TRecipe> curConfigs => levelConfigDic.GetValueOrDefault(curLevel) ?? [];

    public override bool InitLevelInfo<TTypeConfig, TConfig>(int level)
    {
        if (!HasUserData)
        {
            ConsoleLog.Info(NotReadYet);
            return false;
        }

        EnterLevel(level);
        return curLevelInfo.InitLevelInfo(levelTypeConfigs.FindAll(row => row.level == curLevel), curConfigs);
    }

    protected override TTimu? BuildTimu(List<RecipeChoice> rows, int timuIndex) =>
        curLevelInfo.InitLevelAnswer(curConfigs[rows[0].levelType]);
}
