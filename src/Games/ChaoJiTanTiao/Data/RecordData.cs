using Vornwise.Games.ChaoJiTanTiao.Play;

namespace Vornwise.Games.ChaoJiTanTiao.Data;

/// <summary>A run that was left with Home, to be gone on with.</summary>
/// <remarks>A run left after its last heart is recorded as none, so a run record has one heart at least.</remarks>
public sealed class RecordData
{
    /// <summary>Pillars passed (zhuzi count); each earns points, so there are no more than a child can earn.</summary>
    [Within(0, UserLevelData.MostEarned)]
    public int zzCount;

    /// <summary>Hearts left.</summary>
    [Within(1, ChaoJiTanTiaoGameView.Hearts)]
    public int life;

    /// <summary>Carried through unchanged; nothing in play sets it, so it is 0.</summary>
    [Within(0, 0)]
    public int centerScore;

    /// <summary>The pillars from the one that the jumper stands on; the model holds its prop and gaps to what a level deals.</summary>
    public ChaoJiTanTiaoLevelData? data;

    public RecordData() { }

    public RecordData(int zzCount, int life, int centerScore, ChaoJiTanTiaoLevelData data) =>
        (this.zzCount, this.life, this.centerScore, this.data) = (zzCount, life, centerScore, data);
}
