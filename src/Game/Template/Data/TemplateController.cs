namespace Vornwise.Game.Template.Data;

/// <summary>Passes results from a game's views to its model, after checking that the model is its own.</summary>
public sealed class TemplateController : GameController
{
    public TemplateModel? model;

    public void InitModel(TemplateModel model) => this.model = model;

    public UserData? ReadUserLevelData() => model?.ReadUserLevelData();

    /// <summary>Has all questions of a level built ahead, and answers whether the game did so.</summary>
    public bool InitLevelInfo(int level)
    {
        if (model == null)
            ConsoleLog.Error("model is null!");
        return model?.InitLevelInfo<LevelTypeConfig, GameLevelConfig>(level) ?? false;
    }

    public GameLevelResultData GetResult(TemplateModel model, int score) =>
        Owns(model) ? model.curLevelInfo.GetResult(model, score) : new GameLevelResultData();

    public GameLevelResultData GetTimuResult(TemplateModel model, int level, int timuIndex, int score, int? coin = null) =>
        Owns(model) ? model.curLevelInfo.GetTimuResult(model, level, timuIndex, score, coin) : new GameLevelResultData();

    private bool Owns(TemplateModel other)
    {
        if (other != model)
            ConsoleLog.Error($"[model:{other.gameName}] is invalid!");
        return other == model;
    }
}
