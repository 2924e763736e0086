/*
 * Keeps the picture in a bitmap in memory and copies regions of it to the window's surface. Begin
 * hands out the bitmap's canvas, the caller draws on it, and Present converts the changed regions
 * and has SDL show them. The bitmap lasts until the size changes, so earlier drawing stays on it
 * between frames.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vornwise.Desktop.Windowing;

/// <summary>Draws into a bitmap and copies the changed parts of it to the window, for machines without OpenGL.</summary>
internal sealed unsafe class BitmapScreen(SDL_Window* window) : IScreen
{
    private readonly SKBitmap scratchBitmap = new(1, 1);
    private SKBitmap? bitmap;
    private SKCanvas? canvas;
    private SKCanvas? scratch;
    private SDL_Rect[] rects = [];

    public bool KeepsPicture => true;

    public SKCanvas Scratch => scratch ??= new SKCanvas(scratchBitmap);

    public SKCanvas? Begin(int width, int height)
    {
        // A change of either side discards the old picture, so the caller must then draw all of it
        // again.
        if (bitmap == null || bitmap.Width != width || bitmap.Height != height)
        {
            ReleaseBitmap();
            bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(bitmap);
        }
        return canvas;
    }

    public void Present(IReadOnlyList<SKRectI> changed)
    {
        var surface = SDL_GetWindowSurface(window);
        if (surface == null || bitmap == null || changed.Count == 0)
            return;

        // In the middle of a resize the two sizes can differ for a frame.
        var room = SKRectI.Create(Math.Min(bitmap.Width, surface->w), Math.Min(bitmap.Height, surface->h));
        // The array only grows and is reused, so entries from count onwards may be left from an
        // earlier call.
        if (rects.Length < changed.Count)
            rects = new SDL_Rect[changed.Count];
        var count = 0;
        foreach (var region in changed)
        {
            var part = SKRectI.Intersect(region, room);
            if (part.IsEmpty)
                continue;

            var bytesPerPixel = bitmap.BytesPerPixel;
            // Both addresses are row times bytes per row plus column times bytes per pixel: at
            // left 10, top 20 in a bitmap with 5120-byte rows, 20 * 5120 + 10 * 4 = 102440.
            SDL_ConvertPixels(part.Width, part.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, bitmap.GetPixels() + part.Top * bitmap.RowBytes + part.Left * bytesPerPixel,
                bitmap.RowBytes, surface->format,
                (nint)surface->pixels + part.Top * surface->pitch + part.Left * SDL_BYTESPERPIXEL(surface->format),
                surface->pitch);
            rects[count++] = new SDL_Rect { x = part.Left, y = part.Top, w = part.Width, h = part.Height };
        }

        fixed (SDL_Rect* first = rects)
            SDL_UpdateWindowSurfaceRects(window, first, count);
    }

    public void Flush() { }

    public void Dispose()
    {
        ReleaseBitmap();
        scratch?.Dispose();
        scratchBitmap.Dispose();
    }

    private void ReleaseBitmap()
    {
        // The canvas goes first because it draws into the bitmap's pixels.
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
