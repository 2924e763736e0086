namespace Vornwise.Games.TianPinShuDu.Data;

/// <summary>One question: a round for each of its rows, of which only the first is played.</summary>
public sealed class TianPinShuDuLevelData
{
    public List<TianPinShuDuRoundData> datas = [];
}
