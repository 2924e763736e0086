using System.Globalization;

namespace Vornwise.Games.ChuanYueXianJing.Data;

/// <summary>A cell of a board: x along its width (a cell's <c>row</c>), y up its height (a cell's <c>col</c>).</summary>
public readonly record struct Cell(int X, int Y)
{
    /// <summary>The four side neighbours, right, up, left and down: the headings 0, 90, 180 and 270.</summary>
    public Cell[] Neighbours => [new(X + 1, Y), new(X, Y + 1), new(X - 1, Y), new(X, Y - 1)];

    /// <summary>The key of a pit in this cell, as the cells look it up.</summary>
    public string Key => KeyOf(X, Y);

    public static string KeyOf(int x, int y) => x.ToString(CultureInfo.InvariantCulture) + "_" + y.ToString(CultureInfo.InvariantCulture);

    public bool IsNextTo(Cell other) => Math.Abs(X - other.X) + Math.Abs(Y - other.Y) == 1;

    public override string ToString() => $"[{X},{Y},0]";
}
