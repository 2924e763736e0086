namespace Vornwise.Games.ChaoJiTanTiao.Data;

/// <summary>A run that was left with Home, to be gone on with.</summary>
public sealed class RecordData
{
    /// <summary>Pillars passed (zhuzi count).</summary>
    public int zzCount;

    /// <summary>Hearts left.</summary>
    public int life;

    /// <summary>Carried through unchanged.</summary>
    public int centerScore;

    /// <summary>The pillars from the one that the jumper stands on.</summary>
    public ChaoJiTanTiaoLevelData? data;

    public RecordData() { }

    public RecordData(int zzCount, int life, int centerScore, ChaoJiTanTiaoLevelData data) =>
        (this.zzCount, this.life, this.centerScore, this.data) = (zzCount, life, centerScore, data);
}
