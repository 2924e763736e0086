using Vornwise.Games.YongChuangJiGuanDao.Play;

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

    /// <summary>A run's best: every board of the level right, and the bonus for ending it with all hearts.</summary>
    protected override int MostScoreOf(LevelInfo info)
    {
        var boards = YongChuangJiGuanDaoGameView.timuCount;
        var count = info.level >= 1 && info.level <= boards.Length ? boards[info.level - 1] : boards.Max();
        return count * YongChuangJiGuanDaoGameView.tiSocre + YongChuangJiGuanDaoGameView.rewardScore;
    }

    /// <summary>A stored file keeps its flag list as it is, however short.</summary>
    protected override void StartExtras() => PadFlags(userData.hasShowNewFindings, newFindingInfos.Count);
}
