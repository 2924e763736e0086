using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vornwise.Desktop.Windowing;

/// <summary>The connection to the desktop, which a window needs.</summary>
public static unsafe class Display
{
    private static readonly Vector2 UsualSize = new(1280, 720);

    public static void Connect()
    {
        SDL_SetAppMetadata(NativeWindow.Title, (string?)null, "vornwise");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // A child's first click on a window in the background is meant for the game too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Trying a Wayland that isn't there only puts an error on the console.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL may settle for a driver that shows nothing, and the program would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() == "offscreen")
            throw new StartupException("There is no display to open a window on. Start Vornwise from a desktop, or set DISPLAY.");
    }

    public static void Disconnect() => SDL_Quit();

    /// <summary>The usual size, enlarged as the user has set for a dense screen, but no larger than the screen.</summary>
    public static SKSizeI SuitableWindowSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min(room.w / UsualSize.X, room.h / UsualSize.Y));
        return new SKSizeI((int)(UsualSize.X * scale), (int)(UsualSize.Y * scale));
    }
}
