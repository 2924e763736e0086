namespace Vornwise.Games.ChaoJiTanTiao.Data;

/// <summary>A question's progress: the gold coins it has paid, and the run that Home left unfinished.</summary>
public sealed class ChaoJiTanTiaoUserTimuData : JinbiTimuData
{
    /// <summary>The points of the unfinished run; 0 for none.</summary>
    [Within(0, UserLevelData.MostEarned)]
    public int score;

    public RecordData? recordData;
}
