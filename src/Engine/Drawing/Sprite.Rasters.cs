using SkiaSharp;

namespace Vornwise.Engine.Drawing;

// The pixels that are kept for drawing: when they are made, at what size, and where they are held.
public sealed partial class Sprite
{
    /// <summary>An overshooting animation may enlarge a raster this much before a sharper one is worth its memory.</summary>
    internal const float ToleratedEnlargement = 1.45f;

    private const float MostEnlargement = 4;
    private const int MostHalvings = 3;
    private const int LongestRasterSide = 4096;

    private static int renewals;

    private readonly SKImage?[] halves = new SKImage?[MostHalvings];
    private SKImage? raster;
    private float rasterWindowScale;
    private float rasterEnlargement = 1;

    /// <summary>
    /// Counts the rasters that replaced one in use. Every graphic that shows the picture then looks a little
    /// different, and a kept picture must be drawn anew.
    /// </summary>
    internal static int Renewals => renewals;

    /// <summary>Whether it holds pixels now, prepared ahead or drawn.</summary>
    public bool HoldsPixels
    {
        get
        {
            lock (gate)
                return raster != null;
        }
    }

    /// <summary>Whether nothing shows through it. False until it has been rasterised.</summary>
    internal bool IsOpaque { get; private set; }

    /// <summary>
    /// Whether its raster's outermost pixels are all clear, so that turned it draws no edge of its own and a clip that
    /// cuts it leaves the same pixels. False until it has been rasterised.
    /// </summary>
    internal bool HasClearRim { get; private set; }

    /// <summary>
    /// A box round its middle in which every pixel is opaque, or else one in which every pixel is clear, as shares of
    /// its width and height; empty where its middle pixel is neither. It keeps a pixel off what smoothing blends with
    /// the pixels beyond. Empty until it has been rasterised.
    /// </summary>
    internal SKRect OpaqueMiddle { get; private set; }

    /// <inheritdoc cref="OpaqueMiddle"/>
    internal SKRect ClearMiddle { get; private set; }

    /// <summary>The image to draw at this many pixels a unit; null for a picture with nothing in it.</summary>
    internal SKImage? ImageFor(float pixelScale, GRContext? openGl)
    {
        lock (gate)
        {
            RenewRaster(pixelScale, Assets.RasterScale);
            Upload(openGl);
            return raster;
        }
    }

    /// <summary>The raster in use, halved so many times. Mipmaps would be softer, and need shaders of their own.</summary>
    internal SKImage Halved(int times, GRContext? openGl)
    {
        lock (gate)
        {
            times = Math.Min(times, halves.Length);
            return halves[times - 1] ??= AsTexture(NewImage(new Vector2(raster!.Width, raster.Height) / (1 << times)), openGl);
        }
    }

    internal void Upload(GRContext? openGl)
    {
        lock (gate)
            raster = raster == null ? null : AsTexture(raster, openGl);
    }

    /// <summary>Rasterises ahead of use. It never replaces a raster, which the main thread may be drawing.</summary>
    internal void Prepare(float windowScale)
    {
        lock (gate)
        {
            if (raster == null)
                RenewRaster(windowScale, windowScale);
        }
    }

    internal void Release()
    {
        lock (gate)
        {
            DisposeImages();
            picture?.Dispose();
            (raster, picture, rasterEnlargement) = (null, null, 1);
        }
    }

    /// <summary>With OpenGL the pixels move into a texture, so that they are not held twice.</summary>
    private static SKImage AsTexture(SKImage image, GRContext? openGl)
    {
        if (openGl == null || image.IsTextureBacked || image.ToTextureImage(openGl) is not { } texture)
            return image;

        image.Dispose();
        return texture;
    }

    private void RenewRaster(float pixelScale, float windowScale)
    {
        var enlargement = rasterEnlargement;
        while (enlargement < MostEnlargement && pixelScale > windowScale * enlargement * ToleratedEnlargement)
            enlargement *= 2;
        if (raster != null && windowScale == rasterWindowScale && enlargement == rasterEnlargement)
            return;

        var size = DrawnRect.Size * windowScale * enlargement;
        if (size.X <= 0 || size.Y <= 0)
            return;

        size *= Math.Min(1, LongestRasterSide / Math.Max(size.X, size.Y));
        var image = NewImage(size);
        using var pixels = image.PeekPixels();
        if (raster != null)
            Interlocked.Increment(ref renewals);
        DisposeImages();
        (raster, rasterWindowScale, rasterEnlargement) = (image, windowScale, enlargement);
        (IsOpaque, HasClearRim) = (pixels.ComputeIsOpaque(), IsClearRim(pixels));
        (OpaqueMiddle, ClearMiddle) = IsOpaque ? (new SKRect(0, 0, 1, 1), SKRect.Empty) : MiddleBoxes(pixels);
    }

    /// <summary>
    /// The box round the middle pixel's run of like pixels along its row, grown a row at a time up and down for as long
    /// as the runs of those rows keep it at least half as wide. Each run is found by a vectorised search.
    /// </summary>
    private static (SKRect Opaque, SKRect Clear) MiddleBoxes(SKPixmap pixels)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        var colors = pixels.GetPixelSpan<uint>();
        var (middleX, middleY) = (width / 2, height / 2);
        var alpha = colors[middleY * width + middleX] >> 24;
        if (alpha is not (0 or 255))
            return (SKRect.Empty, SKRect.Empty);

        var (left, right) = RunAround(colors.Slice(middleY * width, width), middleX, alpha);
        var least = (right - left + 1) / 2;
        var (top, bottom) = (middleY, middleY);
        for (var step = -1; step <= 1; step += 2)
        {
            for (var y = middleY + step; y >= 0 && y < height; y += step)
            {
                var (from, to) = RunAround(colors.Slice(y * width, width), middleX, alpha);
                if (Math.Min(to, right) - Math.Max(from, left) + 1 < least)
                    break;

                (left, right) = (Math.Max(from, left), Math.Min(to, right));
                (top, bottom) = (Math.Min(top, y), Math.Max(bottom, y));
            }
        }

        // A pixel in from each side that is not the raster's own edge, which smoothing blends with its neighbour.
        var box = new SKRect(
            left > 0 ? left + 1 : 0, top > 0 ? top + 1 : 0, right < width - 1 ? right : width, bottom < height - 1 ? bottom : height);
        if (box.Width <= 0 || box.Height <= 0)
            return (SKRect.Empty, SKRect.Empty);

        var share = new SKRect(box.Left / width, box.Top / height, box.Right / width, box.Bottom / height);
        return alpha == 255 ? (share, SKRect.Empty) : (SKRect.Empty, share);
    }

    /// <summary>The first and last pixel of the run of opaque or clear pixels through a pixel of a row; (1, 0) if none.</summary>
    private static (int From, int To) RunAround(ReadOnlySpan<uint> row, int x, uint alpha)
    {
        // Premultiplied, a clear pixel is all nought and an opaque one has the highest byte full.
        var after = alpha == 0 ? row[x..].IndexOfAnyExcept(0u) : row[x..].IndexOfAnyExceptInRange(0xFF000000u, 0xFFFFFFFFu);
        if (after == 0)
            return (1, 0);

        var before = alpha == 0 ? row[..x].LastIndexOfAnyExcept(0u) : row[..x].LastIndexOfAnyExceptInRange(0xFF000000u, 0xFFFFFFFFu);
        return (before + 1, after < 0 ? row.Length - 1 : x + after - 1);
    }

    private static bool IsClearRim(SKPixmap pixels)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        var colors = pixels.GetPixelSpan<uint>();
        for (var x = 0; x < width; x++)
        {
            if ((colors[x] | colors[(height - 1) * width + x]) >> 24 != 0)
                return false;
        }

        for (var y = 0; y < height; y++)
        {
            if ((colors[y * width] | colors[y * width + width - 1]) >> 24 != 0)
                return false;
        }

        return true;
    }

    private void DisposeImages()
    {
        raster?.Dispose();
        Array.ForEach(halves, half => half?.Dispose());
        Array.Clear(halves);
    }

    private SKImage NewImage(Vector2 size)
    {
        using var bitmap = Rasterise(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
