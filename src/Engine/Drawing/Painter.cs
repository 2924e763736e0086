using SkiaSharp;

namespace Vornwise.Engine.Drawing;

/// <summary>What a graphic draws with, in its own coordinates (y up). It allocates nothing per frame.</summary>
public sealed class Painter : IDisposable
{
    private const int MostCachedTints = 256;

    /// <summary>Below this share of its raster a picture would shimmer without mipmaps.</summary>
    private const float StrongReduction = 0.5f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly SKPaint imagePaint = new();
    private readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKRoundRect roundRect = new();
    private readonly Dictionary<uint, SKColorFilter> tints = [];
    private GRContext? openGl;
    private Matrix3x2 toPixels;
    private float pixelScale;

    internal Painter() { }

    /// <summary>Multiplies everything drawn; the graphic's inherited opacity to begin with.</summary>
    public float Opacity { get; set; }

    /// <summary>The canvas itself, on which y points down.</summary>
    internal SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Draws from now on in the coordinates that this matrix places on the canvas.</summary>
    public void Transform(in Matrix3x2 world)
    {
        var m = Matrix3x2.CreateScale(1, -1) * world * toPixels;
        pixelScale = MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    public void Fill(Rect rect, Color color, float cornerRadius = 0)
    {
        var paint = ShapePaint(color);
        paint.IsAntialias = cornerRadius > 0;
        Canvas.DrawRoundRect(ToSkia(rect), cornerRadius, cornerRadius, paint);
    }

    public void DrawSprite(Sprite sprite, Rect rect, Color tint)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || Canvas.QuickReject(ToSkia(rect)))
            return;

        var stretch = rect.Size / sprite.DrawnRect.Size;
        if (sprite.ImageFor(pixelScale * Math.Max(stretch.X, stretch.Y), openGl) is { } image)
            DrawImage(image, rect, tint);
    }

    /// <summary>Stretches only the middle of a picture, keeping a border of the given width as drawn.</summary>
    public void DrawSliced(Sprite sprite, Rect rect, float border, Color tint)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || sprite.ImageFor(pixelScale, openGl) is not { } image)
            return;

        var inner = new Vector2(image.Width, image.Height) * border / sprite.Size;
        var outer = Math.Min(border, Math.Min(rect.Width, rect.Height) / 2);
        var to = ToSkia(rect);
        ReadOnlySpan<float> fromX = [0, inner.X, image.Width - inner.X, image.Width];
        ReadOnlySpan<float> fromY = [0, inner.Y, image.Height - inner.Y, image.Height];
        ReadOnlySpan<float> toX = [to.Left, to.Left + outer, to.Right - outer, to.Right];
        ReadOnlySpan<float> toY = [to.Top, to.Top + outer, to.Bottom - outer, to.Bottom];
        var paint = ImagePaint(tint);
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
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

    internal void Begin(SKCanvas canvas, Matrix3x2 canvasToPixels)
    {
        if (canvas != Canvas)
            (Canvas, openGl) = (canvas, canvas.Context as GRContext);
        toPixels = canvasToPixels;
    }

    internal void DrawImage(SKImage image, Rect rect, Color tint)
    {
        var sampling = pixelScale * rect.Width < image.Width * StrongReduction ? Reduced : Smooth;
        Canvas.DrawImage(image, ToSkia(rect), sampling, ImagePaint(tint));
    }

    internal void DrawText(SKTextBlob text, Vector2 baseline, Color color, float strokeWidth = 0)
    {
        var paint = ShapePaint(color);
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        Canvas.DrawText(text, baseline.X, -baseline.Y, paint);
    }

    internal void Clip(in Matrix3x2 world, Rect rect, float cornerRadius)
    {
        Transform(world);
        roundRect.SetRect(ToSkia(rect), cornerRadius, cornerRadius);
        Canvas.ClipRoundRect(roundRect, antialias: cornerRadius > 0);
    }

    private SKPaint ShapePaint(Color color)
    {
        shapePaint.Color = color.ToSkia(Opacity);
        shapePaint.IsStroke = false;
        shapePaint.IsAntialias = true;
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
