using SkiaSharp;

namespace Vornwise.Engine.Drawing;

/// <summary>
/// A run of glyphs, or their outline, kept as one mask. Drawn as text, a label that pops in would have all its glyphs
/// rasterised anew for each frame's size.
/// </summary>
internal sealed class Lettering : IDisposable
{
    /// <summary>Scales that differ by less than this share are the same but for rounding.</summary>
    public const float SameScale = 1e-5f;

    private readonly SKTextBlob blob;
    private readonly float strokeWidth;

    public Lettering(string text, SKFont font, float strokeWidth)
    {
        this.strokeWidth = strokeWidth;
        blob = SKTextBlob.Create(text, font)!;
        font.MeasureText(text, out var ink);
        Bounds = SKRect.Inflate(ink, strokeWidth / 2, strokeWidth / 2);
    }

    /// <summary>Round the start of the baseline, in the text's units, y down.</summary>
    public SKRect Bounds { get; }

    public SKImage? Mask { get; private set; }

    /// <summary>The mask's pixels to a unit.</summary>
    public float Scale { get; private set; }

    /// <summary>The mask's top left corner, in its pixels from the start of the baseline.</summary>
    public SKPointI Corner { get; private set; }

    public bool IsMadeFor(float pixelScale) => Math.Abs(pixelScale - Scale) < pixelScale * SameScale;

    /// <summary>Text at rest gets a mask of exactly its size. While it zooms, any that is large enough will do.</summary>
    public void Prepare(float pixelScale, bool isAtRest)
    {
        if (isAtRest ? IsMadeFor(pixelScale) : pixelScale <= Scale * Sprite.ToleratedEnlargement)
            return;

        // What pops in mostly comes to rest at the window's own scale.
        Scale = isAtRest ? pixelScale : Math.Max(pixelScale, Assets.RasterScale);

        // A clear rim, so that the edge of a turned text is smoothed by its own pixels.
        var area = SKRectI.Inflate(SKRectI.Ceiling(SKMatrix.CreateScale(Scale, Scale).MapRect(Bounds), outwards: true), 1, 1);
        using var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsStroke = strokeWidth > 0, StrokeWidth = strokeWidth, StrokeJoin = SKStrokeJoin.Round };
        paint.IsAntialias = true;
        canvas.Clear();
        canvas.Translate(-area.Left, -area.Top);
        canvas.Scale(Scale);
        canvas.DrawText(blob, 0, 0, paint);
        bitmap.SetImmutable();

        Mask?.Dispose();
        (Mask, Corner) = (SKImage.FromBitmap(bitmap), area.Location);
    }

    public void Dispose()
    {
        Mask?.Dispose();
        blob.Dispose();
    }
}
