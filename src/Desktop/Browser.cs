using static SDL.SDL3;

namespace Vornwise.Desktop;

/// <summary>Opens web addresses in the user's browser.</summary>
public static class Browser
{
    public static void Open(string address)
    {
        // The system would just as readily open a file or start a program.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
            Console.Error.WriteLine($"Not opening \"{address}\": it is no web address.");
        else if (!SDL_OpenURL(uri.AbsoluteUri))
            Console.Error.WriteLine($"Could not open {address}: {SDL_GetError()}");
    }
}
