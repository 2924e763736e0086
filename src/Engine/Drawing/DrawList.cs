/*
 * Flattens the active part of the scene tree into a list sorted by draw order, each graphic with
 * the mask that clips it. Outdate only sets a flag; the next use of Entries rebuilds the list.
 * HitAt walks the same list backwards, so the frontmost graphic that accepts the point wins.
 */
namespace Vornwise.Engine.Drawing;

/// <summary>The visible graphics from back to front; drawing and hit testing share it, so they always agree.</summary>
internal sealed class DrawList(SceneObject root)
{
    private readonly List<Entry> entries = [];
    private bool isOutdated = true;

    public List<Entry> Entries
    {
        get
        {
            if (isOutdated)
            {
                isOutdated = false;
                entries.Clear();
                Collect(root, order: 0, mask: null);
                // List.Sort is not stable, so the index of collection breaks ties and keeps
                // parents behind their children within one order.
                entries.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index - b.Index);
            }

            return entries;
        }
    }

    public void Outdate() => isOutdated = true;

    public SceneObject? HitAt(Vector2 point)
    {
        // Beside the canvas only what lies over the whole window is there to press.
        var isBeside = !root.Rect.Contains(point);
        var list = Entries;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var (graphic, mask, _, _) = list[i];
            // A graphic without a mask is skipped here too, since null is not true.
            if (isBeside && mask?.ReachesWindow != true)
                continue;
            if (graphic.TakesHits && !graphic.Object.IsDying && graphic.Covers(point) && (mask?.Shows(point) ?? true))
                return graphic.Object;
        }

        return null;
    }

    private void Collect(SceneObject o, int order, Mask? mask)
    {
        // An object without its own order takes that of its nearest ancestor with one, or 0.
        order = o.DrawOrder ?? order;
        var innerMask = mask;
        for (var i = 0; i < o.Components.Count; i++)
        {
            switch (o.Components[i])
            {
                case Graphic { IsRunning: true } graphic:
                    // Takes the mask from above: one on the same object clips only the children.
                    entries.Add(new Entry(graphic, mask, order, entries.Count));
                    break;
                case Mask { IsRunning: true } own:
                    // Links nested masks from the inside out, so an entry needs to hold only the
                    // innermost.
                    own.Outer = innerMask;
                    innerMask = own;
                    break;
            }
        }

        for (var i = 0; i < o.Children.Count; i++)
        {
            if (o.Children[i].IsActiveInScene)
                Collect(o.Children[i], order, innerMask);
        }
    }

    public readonly record struct Entry(Graphic Graphic, Mask? Mask, int Order, int Index);
}
