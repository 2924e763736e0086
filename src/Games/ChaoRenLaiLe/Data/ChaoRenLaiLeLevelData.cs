namespace Vornwise.Games.ChaoRenLaiLe.Data;

/// <summary>One question. Only its first round is played.</summary>
public sealed class ChaoRenLaiLeLevelData
{
    public List<ChaoRenLaiLeRoundData> datas = [];
    public int newFindingsIndex = -1;
}
