using System.Diagnostics;
using SkiaSharp;

namespace Vornwise.Engine.Drawing;

/// <summary>What a graphic draws with, in its own coordinates (y up). It allocates nothing per frame.</summary>
public sealed class Painter : IDisposable
{
    private const int MostCachedTints = 256;

    /// <summary>A picture that grows or shrinks by this share in a frame is gone before it can shimmer.</summary>
    private const float FastZoom = 0.03f;

    private static readonly TimeSpan UploadTime = TimeSpan.FromMilliseconds(3);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint imagePaint = new();
    private readonly SKPaint shapePaint = new();
    private readonly SKRoundRect roundRect = new();
    private readonly Dictionary<uint, SKColorFilter> tints = [];
    private GRContext? openGl;
    private Matrix3x2 toPixels;
    private SKMatrix matrix;
    private float pixelScale;
    private float zoom;

    /// <summary>The clip is not an upright box since the present graphic began, so its box hides nothing for sure.</summary>
    private bool isClippedRound;

    internal Painter() { }

    /// <summary>Multiplies everything drawn; the graphic's inherited opacity to begin with.</summary>
    public float Opacity { get; set; }

    /// <summary>The canvas itself, on which y points down.</summary>
    internal SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The present graphic was drawn in haste because it zooms, and will look better in the next picture.</summary>
    internal bool IsProvisional { get; private set; }

    /// <summary>Only notes where the graphic would draw, in <see cref="Covered"/>.</summary>
    internal bool IsMeasuring { get; private set; }

    /// <summary>The box round what the present graphic drew, in pixels of the canvas.</summary>
    internal SKRect Covered { get; private set; }

    /// <summary>Where set, each drawing of the present graphic also notes its own box here, in pixels of the canvas.</summary>
    internal List<SKRect>? Pieces { get; set; }

    /// <summary>
    /// The box round what the present graphic drew with edges that are not upright rectangles, or empty. Their
    /// smoothing depends on how much of them a clip cuts off, so such a part is redrawn whole or not at all.
    /// </summary>
    internal SKRect Shaped { get; private set; }

    /// <summary>
    /// The largest upright box of whole pixels in which the present graphic hides all that lies beneath it, or empty.
    /// </summary>
    internal SKRectI Hides { get; private set; }

    /// <summary>The number of the picture, which a graphic drawn in several regions of it tells its zoom for once.</summary>
    internal int Frame { get; set; }

    /// <summary>Draws from now on in the coordinates that this matrix places on the canvas.</summary>
    public void Transform(in Matrix3x2 world)
    {
        var m = Matrix3x2.CreateScale(1, -1) * world * toPixels;
        pixelScale = MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
        matrix = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        Canvas.SetMatrix(matrix);
    }

    public void Fill(Rect rect, Color color, float cornerRadius = 0)
    {
        var isDrawn = Cover(ToSkia(rect), isShaped: cornerRadius > 0);
        if (cornerRadius == 0 && color.A >= 1)
            Hide(ToSkia(rect), new SKRect(0, 0, 1, 1));
        if (isDrawn)
            Canvas.DrawRoundRect(ToSkia(rect), cornerRadius, cornerRadius, ShapePaint(color, isSmooth: cornerRadius > 0));
    }

    public void DrawSprite(Sprite sprite, Rect rect, Color tint)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || Canvas.QuickReject(ToSkia(rect)))
            return;

        var isDrawn = Cover(ToSkia(rect), isClear: sprite.HasClearRim);
        if (tint.A >= 1)
            Hide(ToSkia(rect), sprite.OpaqueMiddle);
        if (!isDrawn)
            return;

        var stretch = rect.Size / sprite.DrawnRect.Size;
        if (sprite.ImageFor(pixelScale * Math.Max(stretch.X, stretch.Y), openGl) is not { } image)
            return;

        // At less than half its raster's size a picture shimmers, unless it is only passing through as it pops in.
        var halvings = MathF.ILogB(Math.Min(image.Width / rect.Width, image.Height / rect.Height) / pixelScale);
        IsProvisional |= halvings > 0 && zoom > FastZoom;
        if (halvings > 0 && zoom <= FastZoom)
            DrawImage(sprite.Halved(halvings, openGl), rect, tint);
        else
            DrawImage(image, rect, tint, isClear: sprite.HasClearRim);
    }

    /// <summary>Stretches only the middle of a picture, keeping a border of the given width as drawn.</summary>
    public void DrawSliced(Sprite sprite, Rect rect, float border, Color tint)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || !Cover(ToSkia(rect)) || sprite.ImageFor(pixelScale, openGl) is not { } image)
            return;

        var inner = new Vector2(image.Width, image.Height) * border / sprite.Size;
        var outer = Math.Min(border, Math.Min(rect.Width, rect.Height) / 2);
        var to = ToSkia(rect);
        ReadOnlySpan<float> fromX = [0, inner.X, image.Width - inner.X, image.Width];
        ReadOnlySpan<float> fromY = [0, inner.Y, image.Height - inner.Y, image.Height];
        ReadOnlySpan<float> toX = [to.Left, to.Left + outer, to.Right - outer, to.Right];
        ReadOnlySpan<float> toY = [to.Top, to.Top + outer, to.Bottom - outer, to.Bottom];
        var paint = ImagePaint(tint);

        // A frame's clear middle, which smoothing may sample a pixel beyond, need not be drawn.
        var middle = new SKRect(fromX[1] - 1, fromY[1] - 1, fromX[2] + 1, fromY[2] + 1);
        var clear = sprite.ClearMiddle;
        var isClearMiddle = !clear.IsEmpty
            && SKRect.Create(clear.Left * image.Width, clear.Top * image.Height, clear.Width * image.Width, clear.Height * image.Height).Contains(middle);
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                if (x == 1 && y == 1 && isClearMiddle)
                    continue;

                // A picture that is all border in one direction still needs a line of pixels to stretch.
                var from = new SKRect(fromX[x], fromY[y], Math.Max(fromX[x + 1], fromX[x] + 1), Math.Max(fromY[y + 1], fromY[y] + 1));
                Canvas.DrawImage(image, from, new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]), Smooth, paint);
            }
        }
    }

    public void Dispose()
    {
        imagePaint.Dispose();
        shapePaint.Dispose();
        roundRect.Dispose();
        ForgetTints();
    }

    internal static SKRect ToSkia(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    internal void Begin(SKCanvas canvas, Matrix3x2 canvasToPixels, bool isMeasuring = false)
    {
        if (canvas != Canvas)
            (Canvas, openGl) = (canvas, isMeasuring ? openGl : canvas.Context as GRContext);
        (toPixels, IsMeasuring) = (canvasToPixels, isMeasuring);
        StartCovering();
    }

    /// <summary>Begins what is noted about the graphic that draws next.</summary>
    internal void StartCovering() => (Covered, Shaped, Hides, IsProvisional, isClippedRound) = (SKRect.Empty, SKRect.Empty, SKRectI.Empty, false, false);

    /// <summary>Notes a share of a box that the present graphic draws opaque, unless what it draws shows through.</summary>
    /// <param name="rect">The box, in the present coordinates.</param>
    /// <param name="share">The opaque part, as shares of the box's width and height from its top left.</param>
    internal void Hide(SKRect rect, SKRect share)
    {
        if (share.IsEmpty || Opacity < 1 || isClippedRound || matrix.SkewX != 0 || matrix.SkewY != 0)
            return;

        var part = new SKRect(rect.Left + share.Left * rect.Width, rect.Top + share.Top * rect.Height,
            rect.Left + share.Right * rect.Width, rect.Top + share.Bottom * rect.Height);
        var pixels = matrix.MapRect(part);

        // Smoothing blends the pixels of its edges with what lies beneath, and the clip's box takes in a pixel of
        // smoothing beyond the pixels that it cuts.
        var inside = new SKRectI((int)MathF.Ceiling(pixels.Left) + 1, (int)MathF.Ceiling(pixels.Top) + 1,
            (int)MathF.Floor(pixels.Right) - 1, (int)MathF.Floor(pixels.Bottom) - 1);
        inside.Intersect(SKRectI.Inflate(Canvas.DeviceClipBounds, -2, -2));
        if (inside.Width > 0 && inside.Height > 0 && (long)inside.Width * inside.Height > (long)Hides.Width * Hides.Height)
            Hides = inside;
    }

    /// <summary>Notes where a part of the graphic is drawn, and answers whether to draw it.</summary>
    /// <param name="isClear">Its edges are clear pixels, which look the same turned, whatever a clip cuts off.</param>
    internal bool Cover(SKRect rect, bool isShaped = false, bool isClear = false)
    {
        var pixels = matrix.MapRect(rect);
        Covered = Covered.IsEmpty ? pixels : SKRect.Union(Covered, pixels);
        Pieces?.Add(pixels);
        if (isShaped || (!isClear && (matrix.SkewX != 0 || matrix.SkewY != 0)))
            Shaped = Shaped.IsEmpty ? pixels : SKRect.Union(Shaped, pixels);
        return !IsMeasuring;
    }

    /// <summary>Makes textures of a few preloaded pictures, to spare the frame that first shows them.</summary>
    internal void UploadPrepared()
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < UploadTime && Assets.Prepared.TryDequeue(out var sprite))
            sprite.Upload(openGl);
    }

    /// <summary>Takes on the place of the graphic that draws next.</summary>
    internal void TurnTo(Graphic graphic)
    {
        Transform(graphic.Object.WorldMatrix);
        StartCovering();
        if (graphic.TurnedIn != Frame || Frame == 0)
        {
            graphic.Zoom = Math.Abs(pixelScale - graphic.DrawnScale) / pixelScale;
            (graphic.DrawnScale, graphic.TurnedIn) = (pixelScale, Frame);
        }

        zoom = graphic.Zoom;
    }

    /// <param name="isClear">Whether the image's outermost pixels are clear.</param>
    internal void DrawImage(SKImage image, Rect rect, Color tint, bool isClear = false)
    {
        if (!Cover(ToSkia(rect), isClear: isClear))
            return;

        if (image.AlphaType == SKAlphaType.Opaque && tint.A >= 1)
            Hide(ToSkia(rect), new SKRect(0, 0, 1, 1));
        Canvas.DrawImage(image, ToSkia(rect), Smooth, ImagePaint(tint));
    }

    internal void DrawText(Lettering lettering, Vector2 baseline, Color color)
    {
        var origin = new SKPoint(baseline.X, -baseline.Y);
        var bounds = SKRect.Create(origin + lettering.Bounds.Location, lettering.Bounds.Size);
        if (pixelScale == 0 || Canvas.QuickReject(bounds) || !Cover(bounds))
            return;

        lettering.Prepare(pixelScale, isAtRest: zoom < Lettering.SameScale);
        var isExact = lettering.IsMadeFor(pixelScale);
        IsProvisional |= !isExact;

        // Upright and at its own size, it goes on whole pixels, where no smoothing blurs it.
        var unit = 1 / lettering.Scale;
        var place = matrix.PreConcat(SKMatrix.CreateScaleTranslation(unit, unit, origin.X, origin.Y));
        if (isExact && matrix.SkewY == 0 && matrix.ScaleX > 0 && matrix.ScaleX == matrix.ScaleY)
            place = SKMatrix.CreateTranslation(MathF.Round(place.TransX), MathF.Round(place.TransY));
        Canvas.SetMatrix(place);
        Canvas.DrawImage(lettering.Mask, lettering.Corner.X, lettering.Corner.Y, Smooth, ShapePaint(color, isSmooth: false));
        Canvas.SetMatrix(matrix);
    }

    internal void Clip(in Matrix3x2 world, Rect rect, float cornerRadius)
    {
        Transform(world);
        isClippedRound |= cornerRadius > 0 || matrix.SkewX != 0 || matrix.SkewY != 0;
        roundRect.SetRect(ToSkia(rect), cornerRadius, cornerRadius);
        Canvas.ClipRoundRect(roundRect, antialias: cornerRadius > 0);
    }

    private SKPaint ShapePaint(Color color, bool isSmooth)
    {
        shapePaint.Color = color.ToSkia(Opacity);
        shapePaint.IsAntialias = isSmooth;
        return shapePaint;
    }

    private SKPaint ImagePaint(Color tint)
    {
        var rgb = tint.WithAlpha(1).ToSkia();
        SKColorFilter? filter = null;
        if (rgb != SKColors.White && !tints.TryGetValue((uint)rgb, out filter))
        {
            if (tints.Count >= MostCachedTints)
                ForgetTints();
            tints[(uint)rgb] = filter = SKColorFilter.CreateBlendMode(rgb, SKBlendMode.Modulate);
        }

        imagePaint.ColorFilter = filter;
        imagePaint.Color = Color.White.ToSkia(tint.A * Opacity);
        return imagePaint;
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
