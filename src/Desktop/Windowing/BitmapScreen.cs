using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vornwise.Desktop.Windowing;

/// <summary>Draws into a bitmap and copies that to the window, for machines without OpenGL.</summary>
internal sealed unsafe class BitmapScreen(SDL_Window* window) : IScreen
{
    private SKBitmap? bitmap;
    private SKCanvas? canvas;

    public SKCanvas? Begin(int width, int height)
    {
        if (bitmap == null || bitmap.Width != width || bitmap.Height != height)
        {
            Dispose();
            bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(bitmap);
        }
        return canvas;
    }

    public void Present()
    {
        var surface = SDL_GetWindowSurface(window);
        if (surface == null || bitmap == null)
            return;

        // In the middle of a resize the two sizes can differ for a frame.
        SDL_ConvertPixels(Math.Min(bitmap.Width, surface->w), Math.Min(bitmap.Height, surface->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, bitmap.GetPixels(), bitmap.RowBytes,
            surface->format, surface->pixels, surface->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Flush() { }

    public void Dispose()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
