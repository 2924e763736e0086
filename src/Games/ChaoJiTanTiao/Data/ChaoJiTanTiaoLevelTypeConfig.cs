namespace Vornwise.Games.ChaoJiTanTiao.Data;

/// <summary>A row of "LevelTypeConfig": one question, perhaps with its first pillars written out.</summary>
public sealed class ChaoJiTanTiaoLevelTypeConfig : TimuConfig
{
    /// <summary>A JSON list of width classes, one for each first pillar; empty for random ones.</summary>
    public string firstWArrary = "";

    /// <summary>A JSON list of height classes; empty for random ones.</summary>
    public string firstHArrary = "";

    /// <summary>A JSON list of gaps in canvas units, each after its pillar; empty for random ones.</summary>
    public string firstGapArrary = "";
}
