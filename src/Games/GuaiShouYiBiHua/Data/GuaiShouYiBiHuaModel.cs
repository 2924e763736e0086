namespace Vornwise.Games.GuaiShouYiBiHua.Data;

/// <summary>The one-stroke puzzle's configuration and progress; its question builder only copies the rows.</summary>
public sealed class GuaiShouYiBiHuaModel(GameModel entry)
    : TemplateModel<LevelInfo, GuaiShouYiBiHuaLevelTypeConfig, GuaiShouYiBiHuaLevelData, GuaiShouYiBiHuaUserData>(entry)
{
    protected override GuaiShouYiBiHuaLevelData BuildTimu(List<GuaiShouYiBiHuaLevelTypeConfig> rows, int timuIndex) =>
        new() { datas = rows.ConvertAll(row => new GuaiShouYiBiHuaRoundData { guide = row.guide }) };

    /// <summary>A stored file keeps its flag list as it is, however short.</summary>
    protected override void StartExtras() => PadFlags(userData.hasShowNewFindings, newFindingInfos.Count);
}
