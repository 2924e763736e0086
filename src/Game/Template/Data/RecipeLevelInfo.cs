namespace Vornwise.Game.Template.Data;

/// <summary>A level whose questions are generated from recipes.</summary>
public abstract class RecipeLevelInfo<TRecipe, TTimu> : LevelInfo
    where TRecipe : Recipe
    where TTimu : class
{
    /// <summary>The questions built ahead by <see cref="InitLevelInfo{TTypeConfig, TConfig}"/>.</summary>
    public List<TTimu?> levelDatas { get; private set; } = [];

    /// <summary>Generates one question; a failure is logged and answers null.</summary>
    public TTimu? InitLevelAnswer(TRecipe config) => TryBuild(() => Generate(config));

    public override bool InitLevelInfo<TTypeConfig, TConfig>(
        List<TTypeConfig> levelTypeConfigs, Dictionary<int, TConfig> levelConfigDic)
    {
        if (levelTypeConfigs is not List<RecipeChoice> rows || levelConfigDic is not Dictionary<int, TRecipe> recipes)
            return false;

        var built = TryBuild(() => rows.ConvertAll(row => InitLevelAnswer(recipes[row.levelType])), "InitLevelAnswers");
        levelDatas = built ?? [];
        return built != null;
    }

    /// <summary>Throws for a recipe that cannot make a question.</summary>
    protected abstract TTimu Generate(TRecipe config);
}
