/*
 * Measures the active children, aligns them as one block inside the padded rectangle, and hands
 * the block's top left corner to the subclass. ContentSize and Place must agree on the block's
 * extent, and a subclass adds its own settings to the hash so that changing them arranges again.
 */
namespace Vornwise.Engine.Ui;

/// <summary>Places the active children of its object. With size 0, it aligns them about the object's origin.</summary>
public abstract class LayoutGroup : Layout
{
    public Padding Padding { get; set; }

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>The size that just holds the children and the padding.</summary>
    public Vector2 PreferredSize => ContentSize(Items) + Padding.Total;

    private protected List<SceneObject> Items => [.. Object.Children.Where(IsItem)];

    public sealed override void Arrange()
    {
        var (items, rect) = (Items, Object.Rect);
        var content = ContentSize(items);
        // The slack may be negative: content 100 wide in a width of 0, at a share of 0.5, gets
        // -50.
        var offset = (rect.Size - Padding.Total - content) * Alignment.Shares();
        Place(items, new Vector2(rect.Min.X + Padding.Left + offset.X, rect.Max.Y - Padding.Top - offset.Y), content);
    }

    /// <summary>
    /// An item of 100 by 40 with a centred pivot lands 50 right of the corner and 20 below it.
    /// </summary>
    private protected static void PutTopLeftAt(SceneObject item, Vector2 corner) =>
        item.Position = corner + new Vector2(item.Pivot.X, item.Pivot.Y - 1) * item.Size;

    private protected abstract Vector2 ContentSize(List<SceneObject> items);

    private protected abstract void Place(List<SceneObject> items, Vector2 topLeft, Vector2 contentSize);

    private protected override int HashInputs()
    {
        var hash = HashCode.Combine(Padding, Alignment, Object.Rect);
        for (var i = 0; i < Object.Children.Count; i++)
        {
            var child = Object.Children[i];
            // Position is left out, since arranging writes it.
            if (IsItem(child))
                hash = HashCode.Combine(hash, child, child.Size);
        }

        return hash;
    }

    private static bool IsItem(SceneObject child) => child.IsActive && !child.IsDying;
}
