/*
 * Turns an item's index into a row and column, then into a corner for the item. One column count
 * feeds both the measured size and the placing, so the two agree.
 */
namespace Vornwise.Engine.Ui;

/// <summary>Gives children one size and places them in rows, from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>0 takes as many as fit the object's width.</summary>
    public int Columns { get; set; }

    /// <summary>Fills the lowest row first.</summary>
    public bool StartsAtBottom { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// A row of n cells has n - 1 gaps, so one spacing is added before dividing: width 320, cells
    /// 100 and spacing 10 give 330.01 / 110, so 3. The 0.01 absorbs rounding.
    /// </summary>
    private int ColumnCount =>
        Columns > 0 ? Columns : Math.Max(1, (int)((Object.Size.X - Padding.Total.X + Spacing.X + 0.01f) / Pitch.X));

    private protected override Vector2 ContentSize(List<SceneObject> items) => items.Count == 0
        ? default
        : new Vector2(Math.Min(items.Count, ColumnCount), RowCount(items)) * Pitch - Spacing;

    private protected override void Place(List<SceneObject> items, Vector2 topLeft, Vector2 contentSize)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, ColumnCount);
            items[i].Size = CellSize;
            // Y points up, so rows descend; when starting at the bottom, row 0 of 3 lies 2 pitches
            // down.
            PutTopLeftAt(items[i], topLeft + new Vector2(column, StartsAtBottom ? row + 1 - RowCount(items) : -row) * Pitch);
        }
    }

    private protected override int HashInputs() =>
        HashCode.Combine(base.HashInputs(), CellSize, Spacing, Columns, StartsAtBottom);

    private int RowCount(List<SceneObject> items) => (items.Count + ColumnCount - 1) / ColumnCount;
}
