namespace Vornwise.Games.BeiKunDeXiaoMao.Data;

/// <summary>One question: a round for each of its rows, of which the first is played.</summary>
public sealed class BeiKunDeXiaoMaoLevelData
{
    public List<BeiKunDeXiaoMaoRoundData> datas = [];

    /// <summary>The finding offered at the end of a gift: the blue gift drawn, or -1.</summary>
    public int newFindingsIndex = -1;
}
