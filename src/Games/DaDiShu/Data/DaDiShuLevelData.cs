namespace Vornwise.Games.DaDiShu.Data;

/// <summary>One question: a series of rounds, perhaps opened by a guide.</summary>
public sealed class DaDiShuLevelData
{
    public List<DaDiShuRoundData> datas = [];
    public int guideIndex = -1;
}
