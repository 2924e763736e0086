namespace Vornwise.Games.XingQiuXuanWu.Data;

/// <summary>One built question, with a round for each of its rows. Only the first is played.</summary>
public sealed class XingQiuXuanWuLevelData
{
    public List<XingQiuXuanWuRoundData> datas = [];
    public int newFindingsIndex = -1;
}
