namespace Vornwise.Games.XiaoTuZaiNa.Data;

/// <summary>One question, with a round for each of its rows. Only the first is played.</summary>
public sealed class XiaoTuZaiNaLevelData
{
    public List<XiaoTuZaiNaRoundData> datas = [];
}
