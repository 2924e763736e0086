using SkiaSharp;

namespace Vornwise.Engine.Drawing;

/// <summary>
/// Draws the stage into a surface, which may be a window's or a bitmap's: whole, or only where the picture that the
/// surface still holds has changed. See docs/engine.md.
/// </summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>More regions than this are joined, since each is a pass over the draw list.</summary>
    private const int MostRegions = 4;

    /// <summary>Above this share of the surface, one pass over all of it is cheaper than several over parts.</summary>
    private const float MostPartialShare = 0.6f;

    /// <summary>Smoothing and whole-pixel text may reach this far beyond what a graphic says it covers.</summary>
    private const int Bleed = 2;

    /// <summary>How much of the side bars' colour lies over the side scenery, so that it does not vie with the canvas.</summary>
    private const float SceneryVeil = 0.55f;

    private readonly Painter painter = new();
    private readonly List<SKRectI> regions = [];
    private readonly List<SKRect> pieces = [];
    private List<Graphic> drawn = [], drawing = [];
    private SKNoDrawCanvas? measuring;
    private Vector2 lastSize;
    private SKSizeI measuringSize;

    // What the kept picture shows.
    private Vector2 keptSize;
    private Color keptSideBars;
    private Sprite? keptSideScenery;

    // The side scenery with its veil on, made once from the raster it was made from.
    private SKImage? veiledScenery, veiledFrom;
    private Sprite? veiledSprite;
    private Color veiledIn;
    private Vector2 keptCanvas;
    private bool isKeptWhole;
    private int keptRenewals;

    /// <summary>Counts the pictures drawn on the kept surface, and all pictures.</summary>
    private int picture, frame;

    private enum Coverage { Whole, WholeKept, Region }

    public static float FitScale(Vector2 content, Vector2 room) => Math.Min(room.X / content.X, room.Y / content.Y);

    /// <summary>Answers false when the picture is provisional and should be drawn once more.</summary>
    public bool Draw(Stage stage, SKCanvas canvas, Vector2 size)
    {
        var isSharp = AdoptWindowSize(size);
        var toPixels = ToPixels(stage, size);
        var entries = stage.DrawList.Entries;
        var whole = new SKRectI(0, 0, (int)size.X, (int)size.Y);
        BeginFrame(canvas, toPixels);
        var isProvisional = Pass(stage, canvas, toPixels, entries, FirstShown(entries), whole, Coverage.Whole);
        return isSharp && !isProvisional;
    }

    /// <summary>Answers the regions that were drawn anew; <paramref name="isFinal"/> is false as for <see cref="Draw"/>.</summary>
    public IReadOnlyList<SKRectI> DrawChanges(Stage stage, SKCanvas canvas, Vector2 size, out bool isFinal)
    {
        var isSharp = AdoptWindowSize(size);
        var toPixels = ToPixels(stage, size);
        var entries = stage.DrawList.Entries;
        var first = FirstShown(entries);
        var whole = new SKRectI(0, 0, (int)size.X, (int)size.Y);
        picture++;
        regions.Clear();

        var isWhole = !isKeptWhole || size != keptSize || stage.SideBars != keptSideBars || stage.SideScenery != keptSideScenery
            || stage.Root.Size != keptCanvas || keptRenewals != Sprite.Renewals || !FindChanges(stage, toPixels, entries, first, whole);
        keptRenewals = Sprite.Renewals;
        (keptSize, keptSideBars, keptSideScenery, keptCanvas, isKeptWhole) = (size, stage.SideBars, stage.SideScenery, stage.Root.Size, true);
        if (isWhole)
        {
            regions.Clear();
            regions.Add(whole);
        }

        var isProvisional = false;
        if (regions.Count > 0)
            BeginFrame(canvas, toPixels);
        foreach (var region in regions)
            isProvisional |= Pass(stage, canvas, toPixels, entries, first, region, isWhole ? Coverage.WholeKept : Coverage.Region);

        (drawn, drawing) = (drawing, drawn);
        isFinal = isSharp && !isProvisional && keptRenewals == Sprite.Renewals;
        return regions;
    }

    /// <summary>
    /// Lets the graphics beneath an object draw on a canvas that keeps nothing, at the scale of the last picture, so that
    /// their pictures are rasterised and their code has run before they first show. Nothing before a first picture.
    /// </summary>
    public void DrawUnseen(Stage stage, SceneObject root)
    {
        if (lastSize.X < 1 || lastSize.Y < 1)
            return;

        var canvas = Measuring(new SKSizeI((int)lastSize.X, (int)lastSize.Y));
        var outside = canvas.Save();
        painter.Begin(canvas, ToPixels(stage, lastSize), isMeasuring: false);
        foreach (var graphic in root.AllInChildren<Graphic>(includeInactive: false))
        {
            var opacity = graphic.Object.WorldOpacity;
            if (opacity * graphic.Color.A <= 0)
                continue;

            painter.Opacity = opacity;
            painter.TurnTo(graphic);
            Stage.Guard((graphic, painter), static s => s.graphic.Draw(s.painter));
        }

        canvas.RestoreToCount(outside);
    }

    /// <summary>The next <see cref="DrawChanges"/> draws everything.</summary>
    public void RedrawAll() => isKeptWhole = false;

    public void Dispose()
    {
        veiledScenery?.Dispose();
        painter.Dispose();
        measuring?.Dispose();
    }

    /// <summary>Makes textures of a few preloaded pictures, and has each graphic tell its zoom once for the frame.</summary>
    private void BeginFrame(SKCanvas canvas, Matrix3x2 toPixels)
    {
        painter.Begin(canvas, toPixels, isMeasuring: false);
        painter.UploadPrepared();
        painter.Frame = ++frame;
    }

    private static Matrix3x2 ToPixels(Stage stage, Vector2 size)
    {
        var scale = FitScale(stage.Root.Size, size);
        return Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(size / 2);
    }

    private static int FirstShown(List<DrawList.Entry> entries) => Math.Max(0, entries.FindLastIndex(HidesAllBeneath));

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
            now.Bounds = Measure(stage, toPixels, entries[i], whole, out now.Shaped);
            if (!wasShown || !isInPlace || was.IsProvisional || !was.IsPlacedAs(now) || !AddChange(stage, toPixels, entries[i], whole))
            {
                if (wasShown)
                    AddRegion(was.Bounds, whole);
                AddRegion(now.Bounds, whole);
            }

            was = now;
            graphic.Kept();

            // A new screen need not be measured to the end.
            if (IsMostOf(whole))
                return false;
        }

        // What was drawn last time and is not there now leaves a hole.
        foreach (var gone in drawn)
        {
            if (gone.Drawn.Picture == picture - 1)
                AddRegion(gone.Drawn.Bounds, whole);
        }

        // A shaped graphic that a region cuts into is drawn whole, which may reach into another region.
        for (var grown = regions.Count > 0; grown;)
        {
            grown = false;
            foreach (var graphic in drawing)
            {
                var shaped = graphic.Drawn.Shaped;
                if (!shaped.IsEmpty && CutsInto(shaped))
                {
                    AddRegion(shaped, whole);
                    grown = true;
                }
            }
        }

        return !IsMostOf(whole);
    }

    private bool IsMostOf(SKRectI whole)
    {
        long area = 0;
        foreach (var region in regions)
            area += (long)region.Width * region.Height;
        return area > MostPartialShare * whole.Width * whole.Height;
    }

    /// <summary>Where a graphic will draw, found by letting it draw on a canvas that keeps nothing.</summary>
    /// <param name="shaped">Where it draws edges whose smoothing a clip would change: see <see cref="Painter.Shaped"/>.</param>
    private SKRectI Measure(Stage stage, Matrix3x2 toPixels, DrawList.Entry entry, SKRectI whole, out SKRectI shaped)
    {
        shaped = SKRectI.Empty;
        if (BeginMeasuring(stage, toPixels, entry, whole) is not var (clip, outside))
            return SKRectI.Empty;

        Stage.Guard((entry.Graphic, painter), static s => s.Graphic.Measure(s.painter));
        measuring!.RestoreToCount(outside);
        var bounds = Covered(painter.Covered, clip);
        shaped = IsShaped(entry.Mask) ? bounds : Covered(painter.Shaped, clip);
        return bounds;
    }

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
                AddRegion(Covered(piece, clip), whole);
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
        painter.Clip(stage.Root.WorldMatrix, stage.Root.Rect, cornerRadius: 0);
        for (var m = entry.Mask; m != null; m = m.Outer)
            painter.Clip(m.Object.WorldMatrix, m.Object.Rect, m.CornerRadius);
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

    /// <summary>Draws the graphics that reach into a region, clipped to it.</summary>
    /// <returns>Whether anything was drawn provisionally.</returns>
    private bool Pass(
        Stage stage, SKCanvas canvas, Matrix3x2 toPixels, List<DrawList.Entry> entries, int first, SKRectI region, Coverage coverage)
    {
        var outside = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(region);
        canvas.Clear(stage.SideBars.ToSkia());
        painter.Begin(canvas, toPixels, isMeasuring: false);
        DrawSideScenery(stage, canvas, toPixels, region);
        painter.Clip(stage.Root.WorldMatrix, stage.Root.Rect, cornerRadius: 0);

        var keeps = coverage == Coverage.WholeKept;
        if (keeps)
            drawing.Clear();
        var isProvisional = false;
        var unmasked = canvas.Save();
        Mask? clippedBy = null;
        var clip = canvas.DeviceClipBounds;
        for (var i = first; i < entries.Count; i++)
        {
            var (graphic, mask, _, _) = entries[i];
            ref var state = ref graphic.Drawn;
            if (keeps)
            {
                state = StateOf(graphic, mask);
                drawing.Add(graphic);
            }
            else if (coverage == Coverage.Region && !state.Bounds.IntersectsWith(region))
            {
                continue;
            }

            var opacity = graphic.Object.WorldOpacity;
            if (opacity * graphic.Color.A <= 0)
                continue;

            if (mask != clippedBy)
            {
                canvas.RestoreToCount(unmasked);
                canvas.Save();
                for (var m = clippedBy = mask; m != null; m = m.Outer)
                    painter.Clip(m.Object.WorldMatrix, m.Object.Rect, m.CornerRadius);
                clip = canvas.DeviceClipBounds;
            }

            painter.Opacity = opacity;
            painter.TurnTo(graphic);
            Stage.Guard((graphic, painter), static s => s.graphic.Draw(s.painter));
            if (keeps)
            {
                state.Bounds = Covered(painter.Covered, clip);
                state.Shaped = IsShaped(mask) ? state.Bounds : Covered(painter.Shaped, clip);
                graphic.Kept();
            }

            if (coverage != Coverage.Whole)
                state.IsProvisional |= painter.IsProvisional;
            isProvisional |= painter.IsProvisional;
        }

        canvas.RestoreToCount(outside);
        return isProvisional;
    }

    /// <summary>
    /// Fills the side bars with the side scenery, where the region reaches beyond the canvas. It is drawn from the raster
    /// that the canvas would use, and so is soft when enlarged, which suits scenery at the edge of sight.
    /// </summary>
    private void DrawSideScenery(Stage stage, SKCanvas canvas, Matrix3x2 toPixels, SKRectI region)
    {
        var onCanvas = toPixels.M11;
        var canvasSize = stage.Root.Size * onCanvas;
        var canvasPixels = SKRect.Create(toPixels.M31 - canvasSize.X / 2, toPixels.M32 - canvasSize.Y / 2, canvasSize.X, canvasSize.Y);
        if (stage.SideScenery is not { } scenery || canvasPixels.Contains(region)
            || VeiledScenery(scenery, stage.SideBars, onCanvas, canvas.Context as GRContext) is not { } veiled)
        {
            return;
        }

        // Beneath the canvas it would only be drawn over.
        var outside = canvas.Save();
        canvas.ClipRect(canvasPixels, SKClipOperation.Difference);
        var window = new Vector2(toPixels.M31, toPixels.M32) * 2 / onCanvas;
        var cover = Math.Max(window.X / scenery.Size.X, window.Y / scenery.Size.Y);
        painter.Opacity = 1;
        painter.Transform(Matrix3x2.Identity);
        painter.DrawImage(veiled, new Rect(-scenery.Size * cover / 2, scenery.Size * cover), Color.White);
        canvas.RestoreToCount(outside);
    }

    /// <summary>
    /// A scenery that its game has given back while a level of its own shows is not rasterised again for the bars, in
    /// the middle of a frame: the copy under its veil serves.
    /// </summary>
    private SKImage? VeiledScenery(Sprite scenery, Color bars, float onCanvas, GRContext? openGl)
    {
        if (scenery == veiledSprite && bars == veiledIn && veiledScenery != null && !scenery.HoldsPixels)
            return veiledScenery;
        if (scenery.ImageFor(onCanvas, openGl) is not { } image)
            return null;

        veiledSprite = scenery;
        return Veiled(image, bars, openGl);
    }

    /// <summary>A copy of the scenery's raster under its veil, so that each picture draws it in one pass.</summary>
    private SKImage Veiled(SKImage raster, Color bars, GRContext? openGl)
    {
        if (raster == veiledFrom && bars == veiledIn && veiledScenery != null)
            return veiledScenery;

        veiledScenery?.Dispose();
        var info = new SKImageInfo(raster.Width, raster.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var surface = (openGl != null ? SKSurface.Create(openGl, budgeted: true, info) : null) ?? SKSurface.Create(info))
        {
            using var veil = new SKPaint { Color = bars.WithAlpha(SceneryVeil).ToSkia() };
            surface.Canvas.DrawImage(raster, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
            surface.Canvas.DrawPaint(veil);
            veiledScenery = surface.Snapshot();
        }

        (veiledFrom, veiledIn) = (raster, bars);
        return veiledScenery;
    }

    private bool CutsInto(SKRectI bounds)
    {
        foreach (var region in regions)
        {
            if (region.IntersectsWith(bounds) && !region.Contains(bounds))
                return true;
        }

        return false;
    }

    private static bool IsShaped(Mask? mask)
    {
        for (var m = mask; m != null; m = m.Outer)
        {
            if (m.CornerRadius > 0 || m.Object.WorldMatrix is not { M12: 0, M21: 0 })
                return true;
        }

        return false;
    }

    /// <summary>The pixels that a graphic's drawing reaches, within the clip it was drawn in.</summary>
    private static SKRectI Covered(SKRect covered, SKRectI clip)
    {
        if (covered.IsEmpty)
            return SKRectI.Empty;

        var pixels = SKRectI.Inflate(SKRectI.Ceiling(covered, outwards: true), Bleed, Bleed);
        return SKRectI.Intersect(pixels, clip);
    }

    private void AddRegion(SKRectI rect, SKRectI whole)
    {
        rect = SKRectI.Intersect(rect, whole);
        if (rect.IsEmpty)
            return;

        // Overlapping regions become one, and so does the pair that grows least when there are too many.
        for (var i = 0; i < regions.Count; i++)
        {
            if (regions[i].IntersectsWith(rect))
            {
                rect = SKRectI.Union(rect, regions[i]);
                regions.RemoveAt(i);
                i = -1;
            }
        }

        if (regions.Count == MostRegions)
        {
            // Of all pairs, the new one included, the two whose joint box adds the fewest pixels become one.
            regions.Add(rect);
            var (first, second, waste) = (0, 1, long.MaxValue);
            for (var i = 0; i < regions.Count; i++)
            {
                for (var j = i + 1; j < regions.Count; j++)
                {
                    var union = SKRectI.Union(regions[i], regions[j]);
                    var added = Area(union) - Area(regions[i]) - Area(regions[j]);
                    if (added < waste)
                        (first, second, waste) = (i, j, added);
                }
            }

            var joined = SKRectI.Union(regions[first], regions[second]);
            regions.RemoveAt(second);
            regions.RemoveAt(first);
            AddRegion(joined, whole);
            return;
        }

        regions.Add(rect);
    }

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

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

    /// <summary>Backdrops lie on one another, and without a graphics card each costs a good part of a frame.</summary>
    private static bool HidesAllBeneath(DrawList.Entry entry)
    {
        if (entry is not { Mask: null, Graphic: Image { IsOpaque: true, Object: { WorldOpacity: >= 1 } backdrop } })
            return false;

        var (area, canvas) = (backdrop.WorldRect, Stage.Current.Root.Rect);
        return backdrop.WorldMatrix is { M12: 0, M21: 0 } && area.Contains(canvas.Min) && area.Contains(canvas.Max);
    }

    /// <summary>The rasters stay as they are while the window is being dragged to size.</summary>
    private bool AdoptWindowSize(Vector2 size)
    {
        if (lastSize == default || lastSize == size)
            Assets.WindowSize = size;
        lastSize = size;
        return Assets.WindowSize == size;
    }
}

/// <summary>How a graphic looked when it was last drawn on a kept picture, and where.</summary>
internal struct DrawnState
{
    public SKRectI Bounds;
    public int Changes;
    public Matrix3x2 Matrix;

    /// <summary>A child stretched by its anchors changes size when a parent does, without a change of its own.</summary>
    public Rect Rect;

    public float Opacity;
    public Mask? Mask;
    public int MaskVersion;

    /// <summary>The number of the picture, and the place in its draw list.</summary>
    public int Picture, Index;

    /// <summary>Drawn in haste, so due again however still it keeps.</summary>
    public bool IsProvisional;

    /// <summary>See <see cref="Painter.Shaped"/>.</summary>
    public SKRectI Shaped;

    public readonly bool IsSameAs(in DrawnState now) => Changes == now.Changes && IsPlacedAs(now);

    /// <summary>Whether it lies where it did, with what clips it, and at the same opacity.</summary>
    public readonly bool IsPlacedAs(in DrawnState now) =>
        Matrix == now.Matrix && Rect == now.Rect && Opacity == now.Opacity && Mask == now.Mask && MaskVersion == now.MaskVersion;
}

/// <summary>What a renderer last saw of a mask.</summary>
internal struct MaskState
{
    public static int Versions;

    public int Changes, Version, OuterVersion, Picture;
    public Matrix3x2 Matrix;
    public Rect Rect;
    public Mask? Outer;
}
