using System.Collections;
using SkiaSharp;

namespace Vornwise.Engine.Drawing;

/// <summary>The few boxes of a picture that are drawn anew: what overlaps becomes one, and past a handful the two
/// that waste least together are joined.</summary>
internal sealed class Regions : IReadOnlyList<SKRectI>
{
    /// <summary>More regions than this are joined, since each is a pass over the draw list.</summary>
    private const int MostRegions = 4;

    /// <summary>Above this share of the surface, one pass over all of it is cheaper than several over parts.</summary>
    private const float MostPartialShare = 0.6f;

    private readonly List<SKRectI> all = [];
    private SKRectI whole;

    public int Count => all.Count;

    public SKRectI this[int index] => all[index];

    /// <summary>Starts a picture of the surface's size, with nothing to draw.</summary>
    public void Begin(SKRectI surface)
    {
        whole = surface;
        all.Clear();
    }

    /// <summary>Adds a box that must be drawn anew, joined with what it overlaps.</summary>
    public void Add(SKRectI rect)
    {
        rect = SKRectI.Intersect(rect, whole);
        if (rect.IsEmpty)
            return;

        // Overlapping regions become one, and so does the pair that grows least when there are too many.
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].IntersectsWith(rect))
            {
                rect = SKRectI.Union(rect, all[i]);
                all.RemoveAt(i);
                i = -1;
            }
        }

        if (all.Count == MostRegions)
        {
            // Of all pairs, the new one included, the two whose joint box adds the fewest pixels become one.
            all.Add(rect);
            var (first, second, waste) = (0, 1, long.MaxValue);
            for (var i = 0; i < all.Count; i++)
            {
                for (var j = i + 1; j < all.Count; j++)
                {
                    var union = SKRectI.Union(all[i], all[j]);
                    var added = Area(union) - Area(all[i]) - Area(all[j]);
                    if (added < waste)
                        (first, second, waste) = (i, j, added);
                }
            }

            var joined = SKRectI.Union(all[first], all[second]);
            all.RemoveAt(second);
            all.RemoveAt(first);
            Add(joined);
            return;
        }

        all.Add(rect);
    }

    /// <summary>Whether drawing the regions costs about as much as drawing the whole surface.</summary>
    public bool IsMostOf()
    {
        long area = 0;
        foreach (var region in all)
            area += (long)region.Width * region.Height;
        return area > MostPartialShare * whole.Width * whole.Height;
    }

    /// <summary>Whether a region covers part of the box but not all of it.</summary>
    public bool CutsInto(SKRectI bounds)
    {
        foreach (var region in all)
        {
            if (region.IntersectsWith(bounds) && !region.Contains(bounds))
                return true;
        }

        return false;
    }

    public List<SKRectI>.Enumerator GetEnumerator() => all.GetEnumerator();

    IEnumerator<SKRectI> IEnumerable<SKRectI>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;
}
