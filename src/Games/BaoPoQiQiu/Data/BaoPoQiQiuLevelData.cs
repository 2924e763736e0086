namespace Vornwise.Games.BaoPoQiQiu.Data;

/// <summary>One balloon question: its rounds, played in order.</summary>
public sealed class BaoPoQiQiuLevelData(bool isOrdinal = true)
{
    /// <summary>The right balloons must be popped in the order of the right answers.</summary>
    public bool isOrdinal = isOrdinal;

    public List<BaoPoQiQiuRoundData> datas = [];
}
