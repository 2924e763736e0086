using System.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vornwise.Desktop.Windowing;

/// <summary>The program's one window, drawn through OpenGL where there is any. It belongs to the main thread.</summary>
public sealed unsafe class NativeWindow : IDisposable
{
    const string Title = "Vornwise";
    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
    static readonly Size UsualSize = new(1280, 720);

    readonly SDL_Window* handle;
    readonly IScreen screen;

    public NativeWindow(Size? size = null)
    {
        ConnectToDisplay();
        var (width, height) = size is { } asked ? (asked.Width, asked.Height) : SizeForThisDisplay();

        OpenGlScreen.RequestFrameBuffer();
        handle = SDL_CreateWindow(Title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle != null && OpenGlScreen.TryCreate(handle) is { } openGl)
        {
            screen = openGl;
        }
        else
        {
            if (handle != null)
                SDL_DestroyWindow(handle);
            handle = SDL_CreateWindow(Title, width, height, Flags);
            if (handle == null)
                throw new StartupException($"The window could not be opened: {SDL_GetError()}");
            screen = new BitmapScreen(handle);
        }
        SDL_SetWindowMinimumSize(handle, Arguments.SmallestWindow.Width, Arguments.SmallestWindow.Height);
    }

    public bool UsesOpenGl => screen is OpenGlScreen;

    /// <summary>In the units of pointer events, which on a high-density screen are larger than pixels.</summary>
    public Size Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(handle, &width, &height);
            return new Size(width, height);
        }
    }

    public bool IsMinimized => SDL_GetWindowFlags(handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(handle, !SDL_GetWindowFlags(handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>Shows what <paramref name="draw"/> puts on a canvas of the given width and height in pixels.</summary>
    public void Show(Action<SKCanvas, int, int> draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        if (width <= 0 || height <= 0 || screen.Begin(width, height) is not { } canvas)
            return;
        draw(canvas, width, height);
        screen.Present();
    }

    public void SetIcon(SKImage icon)
    {
        using var bitmap = new SKBitmap(icon.Width, icon.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        icon.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var surface = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        screen.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    static void ConnectToDisplay()
    {
        SDL_SetAppMetadata(Title, (string?)null, "vornwise");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // A child's first click on a window in the background is meant for the game too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // Trying a Wayland that isn't there only puts an error on the console.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL settles for a driver that shows nothing, and the program would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() == "offscreen")
        {
            throw new StartupException(
                "There is no display to open a window on. Start Vornwise from a desktop, or set DISPLAY.");
        }
    }

    static (int Width, int Height) SizeForThisDisplay()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min((float)room.w / UsualSize.Width, (float)room.h / UsualSize.Height));
        return ((int)(UsualSize.Width * scale), (int)(UsualSize.Height * scale));
    }
}
