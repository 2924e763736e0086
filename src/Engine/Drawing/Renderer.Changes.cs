using SkiaSharp;

namespace Vornwise.Engine.Drawing;

/// <summary>Finding what changed since the kept picture was drawn: each graphic against its drawn state.</summary>
internal sealed partial class Renderer
{
    /// <summary>
    /// Compares each graphic with how it was last drawn on the kept picture, and gathers the regions that changed.
    /// Answers false when most of the picture changed, which is then drawn whole.
    /// </summary>
    private bool FindChanges(Stage stage, Matrix3x2 toPixels, List<DrawList.Entry> entries, int first, SKRectI whole)
    {
        drawing.Clear();

        // A graphic that another has passed in the order is drawn again, which also covers where they overlap.
        var highest = -1;
        for (var i = first; i < entries.Count; i++)
        {
            var (graphic, mask, _, _) = entries[i];
            ref var was = ref graphic.Drawn;
            var now = StateOf(graphic, mask);
            drawing.Add(graphic);

            var (wasShown, isInPlace) = (was.Picture == picture - 1, was.Index > highest);
            if (wasShown)
                highest = Math.Max(highest, was.Index);

            if (wasShown && isInPlace && !was.IsProvisional && was.IsSameAs(now))
            {
                (was.Picture, was.Index) = (now.Picture, now.Index);
                continue;
            }

            // A graphic that keeps its place and changed only within itself may tell which of its parts did.
            now.Bounds = Measure(stage, toPixels, entries[i], whole, out now.Shaped, out now.Hides);
            if (!wasShown || !isInPlace || was.IsProvisional || !was.IsPlacedAs(now) || !AddChange(stage, toPixels, entries[i], whole))
            {
                if (wasShown)
                    regions.Add(was.Bounds);
                regions.Add(now.Bounds);
            }

            was = now;
            graphic.Kept();

            // A new screen need not be measured to the end.
            if (regions.IsMostOf())
                return false;
        }

        // What was drawn last time and is not there now leaves a hole.
        foreach (var gone in drawn)
        {
            if (gone.Drawn.Picture == picture - 1)
                regions.Add(gone.Drawn.Bounds);
        }

        // A shaped graphic that a region cuts into is drawn whole, which may reach into another region.
        for (var grown = regions.Count > 0; grown;)
        {
            grown = false;
            foreach (var graphic in drawing)
            {
                var shaped = graphic.Drawn.Shaped;
                if (!shaped.IsEmpty && regions.CutsInto(shaped))
                {
                    regions.Add(shaped);
                    grown = true;
                }
            }
        }

        return !regions.IsMostOf();
    }

    /// <summary>Where a graphic will draw, found by letting it draw on a canvas that keeps nothing.</summary>
    /// <param name="shaped">Where it draws edges whose smoothing a clip would change: see <see cref="Painter.Shaped"/>.</param>
    /// <param name="hides">See <see cref="Painter.Hides"/>.</param>
    private SKRectI Measure(Stage stage, Matrix3x2 toPixels, DrawList.Entry entry, SKRectI whole, out SKRectI shaped, out SKRectI hides)
    {
        (shaped, hides) = (SKRectI.Empty, SKRectI.Empty);
        if (BeginMeasuring(stage, toPixels, entry, whole) is not var (clip, outside))
            return SKRectI.Empty;

        Stage.Guard((entry.Graphic, painter), static s => s.Graphic.Measure(s.painter));
        measuring!.RestoreToCount(outside);
        var bounds = Covered(painter.Covered, clip);
        shaped = IsShaped(entry.Mask) ? bounds : Covered(painter.Shaped, clip);
        hides = Hidden(entry.Mask, clip);
        return bounds;
    }

    /// <summary>What the graphic just drawn hides for sure, within its clip.</summary>
    private SKRectI Hidden(Mask? mask, SKRectI clip) => IsShaped(mask) ? SKRectI.Empty : SKRectI.Intersect(painter.Hides, clip);

    /// <summary>Adds the regions where a graphic changed since it was drawn on the kept picture, as it was and as it
    /// is. Answers false where it cannot tell, and it is then redrawn whole.</summary>
    private bool AddChange(Stage stage, Matrix3x2 toPixels, DrawList.Entry entry, SKRectI whole)
    {
        // What shows no more is wiped whole.
        if (BeginMeasuring(stage, toPixels, entry, whole) is not var (clip, outside))
            return false;

        var told = false;
        pieces.Clear();
        painter.Pieces = pieces;
        try
        {
            told = entry.Graphic.MeasureChange(painter);
        }
        catch (Exception exception)
        {
            stage.Report(exception);
        }

        painter.Pieces = null;
        measuring!.RestoreToCount(outside);
        if (told)
        {
            foreach (var piece in pieces)
                regions.Add(Covered(piece, clip));
        }

        return told;
    }

    /// <summary>Sets the painter to measure a graphic on a canvas that keeps nothing. Answers the clip, and the count
    /// to restore the canvas to; or null for a graphic that draws nothing.</summary>
    private (SKRectI Clip, int Outside)? BeginMeasuring(Stage stage, Matrix3x2 toPixels, DrawList.Entry entry, SKRectI whole)
    {
        var opacity = entry.Graphic.Object.WorldOpacity;
        if (opacity * entry.Graphic.Color.A <= 0)
            return null;

        var measuring = Measuring(whole.Size);
        var outside = measuring.Save();
        painter.Begin(measuring, toPixels, isMeasuring: true);
        ClipTo(stage, entry.Mask);
        painter.Opacity = opacity;
        painter.Transform(entry.Graphic.Object.WorldMatrix);
        return (measuring.DeviceClipBounds, outside);
    }

    private SKNoDrawCanvas Measuring(SKSizeI size)
    {
        if (measuring == null || measuringSize != size)
        {
            measuring?.Dispose();
            (measuring, measuringSize) = (new SKNoDrawCanvas(size.Width, size.Height), size);
        }

        return measuring;
    }

    /// <summary>What the kept picture will hold of a graphic drawn now, as the next one in this picture.</summary>
    private DrawnState StateOf(Graphic graphic, Mask? mask) => new()
    {
        Changes = graphic.Object.Changes,
        Matrix = graphic.Object.WorldMatrix,
        Rect = graphic.Object.Rect,
        Opacity = graphic.Object.WorldOpacity,
        Mask = mask,
        MaskVersion = VersionOf(mask),
        Picture = picture,
        Index = drawing.Count,
    };

    /// <summary>A number that changes whenever a mask, or one that it lies in, moves or changes shape.</summary>
    private int VersionOf(Mask? mask)
    {
        if (mask == null)
            return 0;
        if (mask.Seen.Picture == picture)
            return mask.Seen.Version;

        var outer = VersionOf(mask.Outer);
        ref var seen = ref mask.Seen;
        var (changes, matrix, rect) = (mask.Object.Changes, mask.Object.WorldMatrix, mask.Object.Rect);
        if (seen.Changes != changes || seen.Matrix != matrix || seen.Rect != rect || seen.Outer != mask.Outer || seen.OuterVersion != outer)
            (seen.Changes, seen.Matrix, seen.Rect, seen.Outer, seen.OuterVersion, seen.Version) = (changes, matrix, rect, mask.Outer, outer, ++MaskState.Versions);
        seen.Picture = picture;
        return seen.Version;
    }
}
