namespace Vornwise.Games.ChaoJiTanTiao.Data;

/// <summary>The progress file: gold coins by question, and each question's unfinished run.</summary>
public sealed class ChaoJiTanTiaoUserData : JinbiUserData<ChaoJiTanTiaoUserTimuData>
{
    public void ClearLastData(int level, int timuIndex) => RecordLastData(level, timuIndex, 0, null);

    public void RecordLastData(int level, int timuIndex, int score, RecordData? recordData)
    {
        if (GetUserTimuData(level, timuIndex) is { } timu)
            (timu.score, timu.recordData) = (score, recordData);
    }
}
