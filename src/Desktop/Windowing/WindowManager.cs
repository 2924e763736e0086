using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vornwise.Desktop.Windowing;

/// <summary>What the desktop does with windows, where that is not for SDL to know.</summary>
internal static unsafe partial class WindowManager
{
    private const int AnyPropertyType = 0, RevertToParent = 2, CurrentTime = 0;

    /// <summary>
    /// Whether something manages the window, and so can let it fill the screen. Only a bare X server has nothing, and
    /// names no window of a manager on its root.
    /// </summary>
    public static bool Manages(SDL_Window* window)
    {
        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        return display == 0 || Manages(display);
    }

    /// <summary>Gives an X11 window the keyboard, as only a window manager otherwise would.</summary>
    public static void GiveKeyboard(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var number = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || number == 0)
            return;

        _ = XSetInputFocus(display, number, RevertToParent, CurrentTime);
        _ = XFlush(display);
    }

    private static bool Manages(nint display)
    {
        var check = XInternAtom(display, "_NET_SUPPORTING_WM_CHECK", onlyIfExists: 1);
        if (check == 0)
            return false;

        var status = XGetWindowProperty(display, XDefaultRootWindow(display), check, 0, 1, delete: 0, AnyPropertyType,
            out _, out _, out var items, out _, out var value);
        if (value != 0)
            _ = XFree(value);
        return status == 0 && items > 0;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowProperty(
        nint display, nuint window, nuint property, nint offset, nint length, int delete, nuint type, out nuint actualType,
        out int actualFormat, out nuint items, out nuint bytesAfter, out nint value);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(nint data);

    [LibraryImport("libX11.so.6")]
    private static partial int XSetInputFocus(nint display, nuint window, int revertTo, nuint time);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);
}
