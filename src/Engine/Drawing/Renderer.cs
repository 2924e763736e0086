using SkiaSharp;

namespace Vornwise.Engine.Drawing;

/// <summary>
/// Draws the stage into a surface, which may be a window's or a bitmap's: whole, or only where the picture that the
/// surface still holds has changed. See docs/engine.md.
/// </summary>
internal sealed partial class Renderer : IDisposable
{
    /// <summary>Smoothing and whole-pixel text may reach this far beyond what a graphic says it covers.</summary>
    private const int Bleed = 2;

    /// <summary>
    /// A region is drawn in parts only where the part that a graphic hides has at least so many pixels: each part is a
    /// pass over the draw list, and a small one saves less than its draws cost, as with a mole's body in its hole.
    /// </summary>
    private const long LeastHiddenPart = 40_000;

    /// <summary>
    /// How deep a strip of the side scenery, along the canvas's top and bottom edge, the bar beyond that edge mirrors
    /// back and forth: the picture's sky or ground, and not what stands in its middle. A bar no deeper than this, as a
    /// wide canvas's is in a window of 5:4 or wider, mirrors the picture once.
    /// </summary>
    private const float EdgeShare = 0.25f;

    /// <summary>
    /// The same along the canvas's sides. Mirrored sideways the picture stays upright, so a bar beside it may show all
    /// of its own half of the place: where the picture is alike on both sides, that is the picture mirrored whole.
    /// </summary>
    private const float SideShare = 0.5f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Painter painter = new();
    private readonly Regions regions = new();
    private readonly List<SKRect> pieces = [];
    private List<Graphic> drawn = [], drawing = [];
    private SKNoDrawCanvas? measuring;
    private Vector2 lastSize;
    private SKSizeI measuringSize;

    // What the kept picture shows.
    private Vector2 keptSize;
    private Color keptSideBars;
    private Sprite? keptSideScenery;
    private Color keptSideSceneryTint;

    // Copies of the two edges of the side scenery's raster that the bars show, made once from the raster they were
    // made from: its top and bottom, or its left and right side where the bars lie beside the canvas.
    private SKImage? startCopy, endCopy, copiedRaster;
    private SKSizeI copiedSize;
    private bool copiedAcross;
    private Sprite? copiedSprite;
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
        regions.Begin(whole);

        var isWhole = !isKeptWhole || size != keptSize || stage.SideBars != keptSideBars || stage.SideScenery != keptSideScenery || stage.SideSceneryTint != keptSideSceneryTint
            || stage.Root.Size != keptCanvas || keptRenewals != Sprite.Renewals || !FindChanges(stage, toPixels, entries, first, whole);
        keptRenewals = Sprite.Renewals;
        (keptSize, keptSideBars, keptSideScenery, keptCanvas, isKeptWhole) = (size, stage.SideBars, stage.SideScenery, stage.Root.Size, true);
        keptSideSceneryTint = stage.SideSceneryTint;
        if (isWhole)
        {
            regions.Begin(whole);
            regions.Add(whole);
        }

        var isProvisional = false;
        if (regions.Count > 0)
            BeginFrame(canvas, toPixels);
        if (isWhole)
        {
            isProvisional = Pass(stage, canvas, toPixels, entries, first, whole, Coverage.WholeKept);
        }
        else
        {
            foreach (var region in regions)
                isProvisional |= PassesOver(stage, canvas, toPixels, entries, first, region);
        }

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
        startCopy?.Dispose();
        endCopy?.Dispose();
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
    /// Draws a region of the kept picture anew. Where most of it lies beneath a graphic that hides all beneath it, such
    /// as a film, that part is drawn from that graphic up, and the strips round it from the bottom.
    /// </summary>
    private bool PassesOver(Stage stage, SKCanvas canvas, Matrix3x2 toPixels, List<DrawList.Entry> entries, int first, SKRectI region)
    {
        var (top, hidden) = (first, SKRectI.Empty);
        for (var i = entries.Count - 1; i > first; i--)
        {
            ref readonly var state = ref entries[i].Graphic.Drawn;
            var covered = SKRectI.Intersect(state.Hides, region);
            if (state.Picture == picture && 2 * Area(covered) >= Area(region) && Area(covered) >= LeastHiddenPart)
            {
                (top, hidden) = (i, covered);
                break;
            }
        }

        if (top == first || CutsShaped(entries, first, region, hidden))
            return Pass(stage, canvas, toPixels, entries, Hider(entries, first, region), region, Coverage.Region);

        var isProvisional = Pass(stage, canvas, toPixels, entries, top, hidden, Coverage.Region);
        ReadOnlySpan<SKRectI> strips =
        [
            new(region.Left, region.Top, region.Right, hidden.Top),
            new(region.Left, hidden.Bottom, region.Right, region.Bottom),
            new(region.Left, hidden.Top, hidden.Left, hidden.Bottom),
            new(hidden.Right, hidden.Top, region.Right, hidden.Bottom),
        ];
        foreach (var strip in strips)
        {
            if (strip.Width > 0 && strip.Height > 0)
                isProvisional |= Pass(stage, canvas, toPixels, entries, Hider(entries, first, strip), strip, Coverage.Region);
        }

        return isProvisional;
    }

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    /// <summary>The highest graphic that hides all of a box, from which it is drawn; or else the first.</summary>
    private int Hider(List<DrawList.Entry> entries, int first, SKRectI box)
    {
        for (var i = entries.Count - 1; i > first; i--)
        {
            ref readonly var state = ref entries[i].Graphic.Drawn;
            if (state.Picture == picture && state.Hides.Contains(box))
                return i;
        }

        return first;
    }

    /// <summary>Whether the hidden part's edge would cut into a graphic that is redrawn whole or not at all.</summary>
    private static bool CutsShaped(List<DrawList.Entry> entries, int first, SKRectI region, SKRectI hidden)
    {
        for (var i = first; i < entries.Count; i++)
        {
            var shaped = entries[i].Graphic.Drawn.Shaped;
            if (!shaped.IsEmpty && shaped.IntersectsWith(region) && shaped.IntersectsWith(hidden) && !hidden.Contains(shaped))
                return true;
        }

        return false;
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

        var keeps = coverage == Coverage.WholeKept;
        if (keeps)
            drawing.Clear();
        var isProvisional = false;
        var unmasked = canvas.Save();
        painter.Clip(stage.Root.WorldMatrix, stage.Root.Rect, cornerRadius: 0);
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
                ClipTo(stage, mask);
                clippedBy = mask;
                clip = canvas.DeviceClipBounds;
            }

            painter.Opacity = opacity;
            painter.TurnTo(graphic);
            Stage.Guard((graphic, painter), static s => s.graphic.Draw(s.painter));
            if (keeps)
            {
                state.Bounds = Covered(painter.Covered, clip);
                state.Shaped = IsShaped(mask) ? state.Bounds : Covered(painter.Shaped, clip);
                state.Hides = Hidden(mask, clip);
                graphic.Kept();
            }

            if (coverage != Coverage.Whole)
                state.IsProvisional |= painter.IsProvisional;
            isProvisional |= painter.IsProvisional;
        }

        canvas.RestoreToCount(outside);
        return isProvisional;
    }

    /// <summary>Clips to the canvas, unless a mask reaches over the whole window, and to each mask.</summary>
    private void ClipTo(Stage stage, Mask? mask)
    {
        if (mask?.ReachesWindow != true)
            painter.Clip(stage.Root.WorldMatrix, stage.Root.Rect, cornerRadius: 0);
        for (var m = mask; m != null; m = m.Outer)
        {
            if (!m.OverWindow)
                painter.Clip(m.Object.WorldMatrix, m.Object.Rect, m.CornerRadius);
        }
    }

    /// <summary>
    /// Fills the side bars with the side scenery, where the region reaches beyond the canvas. The picture lies over the
    /// canvas as a backdrop stretched to it would, and each bar mirrors back and forth within the picture's strip along
    /// its edge of the canvas, so that the bar above goes on with the picture's sky and the bar below with its ground
    /// without a seam, however deep the bar. It is drawn from the raster that the canvas would use.
    /// </summary>
    private void DrawSideScenery(Stage stage, SKCanvas canvas, Matrix3x2 toPixels, SKRectI region)
    {
        var onCanvas = toPixels.M11;
        var canvasSize = stage.Root.Size * onCanvas;
        var canvasPixels = SKRect.Create(toPixels.M31 - canvasSize.X / 2, toPixels.M32 - canvasSize.Y / 2, canvasSize.X, canvasSize.Y);
        if (stage.SideScenery is not { } scenery || canvasPixels.Contains(region))
            return;

        var isAcross = canvasPixels.Left > canvasPixels.Top;
        var stretch = stage.Root.Size / scenery.DrawnRect.Size;
        if (EdgesOf(scenery, onCanvas * Math.Max(stretch.X, stretch.Y), canvas.Context as GRContext, isAcross) is not var (start, end))
            return;

        var (sx, sy) = (canvasPixels.Width / copiedSize.Width, canvasPixels.Height / copiedSize.Height);
        var tint = stage.SideSceneryTint.WithAlpha(1).ToSkia();
        using var filter = tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);

        // Beneath the canvas it would only be drawn over. Each bar lies on its own side of the canvas's middle.
        var outside = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(canvasPixels, SKClipOperation.Difference);
        var (middleX, middleY) = ((int)MathF.Round(canvasPixels.MidX), (int)MathF.Round(canvasPixels.MidY));
        var (startBar, endBar) = isAcross
            ? (region with { Right = Math.Min(region.Right, middleX) }, region with { Left = Math.Max(region.Left, middleX) })
            : (region with { Bottom = Math.Min(region.Bottom, middleY) }, region with { Top = Math.Max(region.Top, middleY) });
        var endAt = isAcross
            ? new SKPoint(canvasPixels.Right - end.Width * sx, canvasPixels.Top)
            : new SKPoint(canvasPixels.Left, canvasPixels.Bottom - end.Height * sy);
        DrawBar(start, startBar, new SKPoint(canvasPixels.Left, canvasPixels.Top));
        DrawBar(end, endBar, endAt);
        canvas.RestoreToCount(outside);

        void DrawBar(SKImage edge, SKRectI bar, SKPoint at)
        {
            if (bar.IsEmpty)
                return;

            var toBar = SKMatrix.CreateScaleTranslation(sx, sy, at.X, at.Y);
            using var shader = SKShader.CreateImage(edge, SKShaderTileMode.Mirror, SKShaderTileMode.Mirror, Smooth, toBar);
            using var paint = new SKPaint { Shader = shader, ColorFilter = filter };
            canvas.DrawRect(bar, paint);
        }
    }

    /// <summary>
    /// A scenery that its game has given back while a level of its own shows is not rasterised again for the bars, in
    /// the middle of a frame: the copies kept of its raster's edges serve.
    /// </summary>
    private (SKImage Start, SKImage End)? EdgesOf(Sprite scenery, float pixelScale, GRContext? openGl, bool isAcross)
    {
        var copies = startCopy is { } kept && endCopy is { } keptEnd && isAcross == copiedAcross ? (kept, keptEnd) : ((SKImage, SKImage)?)null;
        if (scenery == copiedSprite && copies != null && !scenery.HoldsPixels)
            return copies;
        if (scenery.ImageFor(pixelScale, openGl) is not { } raster)
            return null;

        copiedSprite = scenery;
        if (raster == copiedRaster && copies != null)
            return copies;

        startCopy?.Dispose();
        endCopy?.Dispose();
        var (width, height) = (raster.Width, raster.Height);
        var depth = isAcross ? Depth(width, SideShare) : Depth(height, EdgeShare);
        var strip = isAcross ? new SKSizeI(depth, height) : new SKSizeI(width, depth);
        var (endX, endY) = isAcross ? (depth - width, 0) : (0, depth - height);
        (startCopy, endCopy) = (CopyOf(raster, openGl, strip, 0, 0), CopyOf(raster, openGl, strip, endX, endY));
        (copiedRaster, copiedSize, copiedAcross) = (raster, new SKSizeI(width, height), isAcross);
        return (startCopy, endCopy);

        static int Depth(int length, float share) => Math.Clamp((int)MathF.Ceiling(length * share), 1, length);
    }

    /// <summary>A copy of part of the scenery's raster, which lives on when the sprite lets its own go.</summary>
    private static SKImage CopyOf(SKImage raster, GRContext? openGl, SKSizeI size, int x, int y)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = (openGl != null ? SKSurface.Create(openGl, budgeted: true, info) : null) ?? SKSurface.Create(info);
        surface.Canvas.Clear();
        surface.Canvas.DrawImage(raster, x, y, new SKSamplingOptions(SKFilterMode.Nearest));
        return surface.Snapshot();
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
