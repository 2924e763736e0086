namespace Vornwise.Games.TianPinShuDu.Data;

/// <summary>Where a cell is and what it holds. Its "tag" is the id of the piece in it.</summary>
public sealed class SudokuCellInfo(int palaceId, int row, int column, int id, int index)
{
    /// <summary>The cell's box; -1 in a grid without boxes.</summary>
    public readonly int palaceId = palaceId;

    public readonly int row = row;
    public readonly int column = column;

    /// <summary>The piece given at the start, or 0.</summary>
    public readonly int id = id;

    /// <summary>The cell's place when the grid is read row by row.</summary>
    public readonly int index = index;

    /// <summary>The piece held now, or 0.</summary>
    public int taggedId { get; private set; } = id;

    public bool hasTag => taggedId != 0;

    /// <summary>The cell started empty, and so is the child's to fill.</summary>
    public bool canTag => id == 0;

    public void AddTag(int insertId) => taggedId = insertId;

    public void RemoveTag() => taggedId = 0;
}
