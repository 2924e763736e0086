namespace Vornwise.Games.TianPinShuDu.Data;

/// <summary>One puzzle: its shape, and row by row the id of each given piece, or 0 for an empty cell.</summary>
public sealed class TianPinShuDuRoundData
{
    public int sudokuIndex;
    public List<int> cellIdList = [];
}
