namespace Vornwise.Games.ChaoJiTanTiao.Data;

/// <summary>A batch of pillars, in the order they stand.</summary>
public sealed class ChaoJiTanTiaoRoundData
{
    public List<PillarData> pillars = [];
}
