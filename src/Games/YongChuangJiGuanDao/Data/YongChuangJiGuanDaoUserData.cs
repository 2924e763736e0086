namespace Vornwise.Games.YongChuangJiGuanDao.Data;

/// <summary>The progress file. A level's best score is what its card shows, and it decides the first-time hand.</summary>
public sealed class YongChuangJiGuanDaoUserData : UserData<UserTimuData>
{
    public List<bool> hasShowNewFindings = [];

    public int GetHighestScore(int level) => GetUserLevelData(level)?.highestScore ?? 0;
}
