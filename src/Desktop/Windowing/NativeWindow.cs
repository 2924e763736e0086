using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vornwise.Desktop.Windowing;

/// <summary>The program's one window, drawn through OpenGL where there is any. It belongs to the main thread.</summary>
public sealed unsafe class NativeWindow : IDisposable
{
    public const string Title = "Vornwise";
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* handle;
    private readonly IScreen screen;

    public NativeWindow(SKSizeI size)
    {
        OpenGlScreen.RequestFrameBuffer();
        handle = SDL_CreateWindow(Title, size.Width, size.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle != null && OpenGlScreen.TryCreate(handle) is { } openGl)
        {
            screen = openGl;
        }
        else
        {
            if (handle != null)
                SDL_DestroyWindow(handle);
            handle = SDL_CreateWindow(Title, size.Width, size.Height, Flags);
            if (handle == null)
                throw new StartupException($"The window could not be opened: {SDL_GetError()}");
            screen = new BitmapScreen(handle);
            ConsoleLog.Notice("There is no OpenGL here, so drawing is slower.");
        }

        SDL_SetWindowMinimumSize(handle, Arguments.SmallestWindow.Width, Arguments.SmallestWindow.Height);
    }

    /// <summary>In the units of pointer events, which on a high-density screen are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    public bool IsMinimized => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public bool IsFullScreen
    {
        get => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL_SetWindowFullscreen(handle, value);
    }

    /// <summary>Shows what <paramref name="draw"/> puts on a canvas of the given width and height in pixels.</summary>
    public void Show(Action<SKCanvas, int, int> draw)
    {
        if (TryDraw(draw))
            screen.Present();
    }

    /// <summary>Draws in the same way, but leaves the window's picture as it is.</summary>
    public void DrawUnseen(Action<SKCanvas, int, int> draw)
    {
        if (TryDraw(draw))
            screen.Flush();
    }

    public void SetIcon(SKBitmap icon)
    {
        using var bitmap = new SKBitmap(icon.Width, icon.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var pixels = icon.PeekPixels();
        pixels.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        var surface = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        screen.Dispose();
        SDL_DestroyWindow(handle);
    }

    private bool TryDraw(Action<SKCanvas, int, int> draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        if (width <= 0 || height <= 0 || screen.Begin(width, height) is not { } canvas)
            return false;

        draw(canvas, width, height);
        return true;
    }
}
