using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vornwise.Desktop.Windowing;

/// <summary>The program's one window, drawn through OpenGL where there is any. It belongs to the main thread.</summary>
public sealed unsafe class NativeWindow : IDisposable
{
    public const string Title = "Vornwise 益智乐园";
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* handle;
    private readonly IScreen screen;

    /// <summary>Where the window was before it was made to cover the display itself, with no manager to do it.</summary>
    private SDL_Rect? beforeCovering;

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

    /// <summary>
    /// Whether the window fills its display. Where nothing manages windows, as on a bare X server, a request to fill
    /// the screen would only move the window to the corner, so it covers the display by its own size and place.
    /// </summary>
    public bool IsFullScreen
    {
        get => beforeCovering != null || (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set
        {
            if (value == IsFullScreen)
                return;
            if (beforeCovering is { } before)
            {
                beforeCovering = null;
                SDL_SetWindowSize(handle, before.w, before.h);
                SDL_SetWindowPosition(handle, before.x, before.y);
            }
            else if (value && !WindowManager.Manages(handle))
            {
                SDL_Rect place, display;
                if (!SDL_GetWindowPosition(handle, &place.x, &place.y) || !SDL_GetWindowSize(handle, &place.w, &place.h)
                    || !SDL_GetDisplayBounds(SDL_GetDisplayForWindow(handle), &display))
                {
                    return;
                }

                beforeCovering = place;
                SDL_SetWindowPosition(handle, display.x, display.y);
                SDL_SetWindowSize(handle, display.w, display.h);
                SDL_RaiseWindow(handle);
            }
            else
            {
                SDL_SetWindowFullscreen(handle, value);
            }
        }
    }

    /// <summary>
    /// Where nothing manages windows, gives the window the keyboard as the pointer comes in, if it has lost it: another
    /// window that took it, such as the notice of a second start, gives it to nobody there when it closes, and SDL
    /// drops the mouse wheel of a window without it.
    /// </summary>
    public void TakeKeyboardIfUnmanaged()
    {
        if ((SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) == 0 && !WindowManager.Manages(handle))
            WindowManager.GiveKeyboard(handle);
    }

    /// <summary>Whether the canvas that <see cref="Show(DrawChanges)"/> hands out still holds the last picture.</summary>
    public bool KeepsPicture => screen.KeepsPicture;

    /// <summary>Shows what <paramref name="draw"/> puts on a canvas of the given width and height in pixels.</summary>
    public void Show(Action<SKCanvas, int, int> draw) => Show((canvas, width, height) =>
    {
        draw(canvas, width, height);
        return [SKRectI.Create(width, height)];
    });

    /// <summary>Shows the regions that <paramref name="draw"/> answers it has changed; nothing, if none.</summary>
    /// <returns>Whether anything was shown.</returns>
    public bool Show(DrawChanges draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        if (width <= 0 || height <= 0 || screen.Begin(width, height) is not { } canvas)
            return false;

        var changed = draw(canvas, width, height);
        if (changed.Count > 0)
            screen.Present(changed);
        return changed.Count > 0;
    }

    /// <summary>Draws on a small canvas of the window's kind that never shows.</summary>
    public void DrawUnseen(Action<SKCanvas, int, int> draw)
    {
        var scratch = screen.Scratch;
        draw(scratch, scratch.DeviceClipBounds.Width, scratch.DeviceClipBounds.Height);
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

}

/// <summary>Draws on a canvas of this width and height in pixels, and answers the regions that changed.</summary>
public delegate IReadOnlyList<SKRectI> DrawChanges(SKCanvas canvas, int width, int height);
