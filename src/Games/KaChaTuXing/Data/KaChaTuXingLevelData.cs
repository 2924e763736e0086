namespace Vornwise.Games.KaChaTuXing.Data;

/// <summary>A batch of rounds, dealt from one group type.</summary>
public sealed class KaChaTuXingLevelData
{
    public List<KaChaTuXingRoundData> datas = [];
}
