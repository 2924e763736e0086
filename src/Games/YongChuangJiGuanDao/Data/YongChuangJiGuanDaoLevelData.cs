namespace Vornwise.Games.YongChuangJiGuanDao.Data;

/// <summary>One question: a round for each of its rows. Its boards come from <see cref="LaneBoards"/>.</summary>
public sealed class YongChuangJiGuanDaoLevelData
{
    public List<YongChuangJiGuanDaoRoundData> datas = [];
    public int newFindingsIndex = -1;
}

/// <summary>One round of a question; nothing fills its titles.</summary>
public sealed class YongChuangJiGuanDaoRoundData
{
    public List<TitleInfo> titleDatas = [];
}

/// <summary>The picture names of a board.</summary>
public sealed class TitleInfo
{
    public string[] spritesName = [];

    public TitleInfo()
    {
    }

    public TitleInfo(string[] spritesName) => this.spritesName = spritesName;
}
