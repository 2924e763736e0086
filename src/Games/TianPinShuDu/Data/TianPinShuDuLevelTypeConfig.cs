namespace Vornwise.Games.TianPinShuDu.Data;

/// <summary>A row of "LevelTypeConfig": one authored puzzle.</summary>
public sealed class TianPinShuDuLevelTypeConfig : TimuConfig
{
    /// <summary>The key of the puzzle's shape.</summary>
    public int sudokuIndex;

    /// <summary>A JSON list of the cells, row by row: the id of the given piece, or 0 for an empty cell.</summary>
    public string cellIdArrary = "";
}
