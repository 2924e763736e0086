namespace Vornwise.Games.ChaoJiTanTiao.Data;

/// <summary>The pillars of a run: its first batch, a further batch, or what lies ahead of a run that was left.</summary>
public sealed class ChaoJiTanTiaoLevelData
{
    /// <summary>Only the first round is played.</summary>
    public List<ChaoJiTanTiaoRoundData> datas = [];

    /// <summary>The place in the batch of the pillar that carries a prop; 0, where the jumper starts, for none.</summary>
    public int rocketIndex;
}
