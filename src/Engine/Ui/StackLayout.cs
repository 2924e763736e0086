/*
 * Measures the children as one row or column, then places them from its top-left corner; masking
 * with Along and Across lets one formula serve both directions.
 */
namespace Vornwise.Engine.Ui;

/// <summary>Lines children up from left to right, or from top to bottom.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool IsVertical { get; set; }

    public float Spacing { get; set; }

    private Vector2 Along => IsVertical ? Vector2.UnitY : Vector2.UnitX;
    private Vector2 Across => Vector2.One - Along;

    private protected override Vector2 ContentSize(List<SceneObject> items)
    {
        var (sum, largest) = (Vector2.Zero, Vector2.Zero);
        foreach (var item in items)
            (sum, largest) = (sum + item.Size, Vector2.Max(largest, item.Size));
        // Gaps lie only between items: three 10 long with Spacing 5 take 40, and an empty list
        // takes 0, not -5.
        return (sum + new Vector2(Spacing * Math.Max(0, items.Count - 1))) * Along + largest * Across;
    }

    private protected override void Place(List<SceneObject> items, Vector2 topLeft, Vector2 contentSize)
    {
        // Y grows upwards, so moving down subtracts.
        var rightAndDown = new Vector2(1, -1);
        foreach (var item in items)
        {
            // Alignment acts here only across the line: in a row 50 high, a middle-aligned item 30
            // high drops by 10.
            PutTopLeftAt(item, topLeft + (contentSize - item.Size) * Alignment.Shares() * Across * rightAndDown);
            topLeft += (item.Size + new Vector2(Spacing)) * Along * rightAndDown;
        }
    }

    private protected override int HashInputs() => HashCode.Combine(base.HashInputs(), IsVertical, Spacing);
}
