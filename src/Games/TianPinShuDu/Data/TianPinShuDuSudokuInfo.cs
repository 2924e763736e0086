namespace Vornwise.Games.TianPinShuDu.Data;

/// <summary>A row of "Sudoku": the shape of a grid and of its boxes ("palaces").</summary>
public sealed class TianPinShuDuSudokuInfo
{
    /// <summary>How many desserts there are; their ids start at 1.</summary>
    public const int MostKinds = 6;

    /// <summary>How many box colours there are.</summary>
    public const int PaletteSize = 4;

    public int sudokuIndex;
    public int row;
    public int column;

    /// <summary>The rows of a box; 0 in a grid without boxes.</summary>
    public int palaceRow;

    public int palaceColumn;

    /// <summary>A JSON list with each box's place in the palette.</summary>
    public string colorArrary = "";

    /// <summary>How many different pieces it takes to fill the grid.</summary>
    public int Kinds => Math.Max(row, column);

    public bool HasPalaces => palaceRow != 0;

    private List<int> Colors => field ??= Json.Read<List<int>>(colorArrary) ?? [];

    /// <summary>The box of a cell, counted like the words of a page; -1 without boxes.</summary>
    public int PalaceOf(int cellRow, int cellColumn) =>
        HasPalaces ? cellColumn / palaceColumn + cellRow / palaceRow * (column / palaceColumn) : -1;

    public int ColorOf(int palaceId) => palaceId < 0 ? 0 : Colors[palaceId];

    /// <summary>Throws unless a board of this shape can be laid out with these cells.</summary>
    public void CheckFits(List<int> cellIds)
    {
        Require(row > 0 && column > 0 && Kinds <= MostKinds, "has no usable size");
        Require(cellIds.Count == row * column, $"does not have {cellIds.Count} cells");
        Require(cellIds.TrueForAll(id => id >= 0 && id <= Kinds), "lacks a piece that is given");
        if (!HasPalaces)
            return;

        Require(palaceRow > 0 && palaceColumn > 0 && row % palaceRow == 0 && column % palaceColumn == 0, "has uneven boxes");
        Require(
            Colors.Count > PalaceOf(row - 1, column - 1) && Colors.TrueForAll(color => color is >= 0 and < PaletteSize),
            "lacks the colour of a box");
    }

    private void Require(bool holds, string fault)
    {
        if (!holds)
            throw new InvalidDataException($"sudoku {sudokuIndex} {fault}");
    }
}
