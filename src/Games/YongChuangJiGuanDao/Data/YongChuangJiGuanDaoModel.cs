namespace Vornwise.Games.YongChuangJiGuanDao.Data;

/// <summary>The lane runner's configuration and progress. A question is one run; its rows only name it.</summary>
public sealed class YongChuangJiGuanDaoModel(GameModel entry)
    : TemplateModel<LevelInfo, YongChuangJiGuanDaoLevelTypeConfig, YongChuangJiGuanDaoLevelData, YongChuangJiGuanDaoUserData>(entry)
{
    public int GetHighestScore(int level) => userData.GetHighestScore(level);

    /// <summary>Refused now, with progress untouched, when the level's pictures cannot make its boards.</summary>
    protected override YongChuangJiGuanDaoLevelData BuildTimu(List<YongChuangJiGuanDaoLevelTypeConfig> rows, int timuIndex)
    {
        new LaneBoards().Check(curLevel);
        return new() { datas = rows.ConvertAll(_ => new YongChuangJiGuanDaoRoundData()) };
    }

    /// <summary>A stored file keeps its flag list as it is, however short.</summary>
    protected override void StartExtras() => PadFlags(userData.hasShowNewFindings, newFindingInfos.Count);
}
