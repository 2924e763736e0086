using static SDL.SDL3;

namespace Vornwise.Desktop;

/// <summary>Opens web addresses and the program's own pages in the browser, and folders in the file manager.</summary>
public static class Browser
{
    public static void Open(string address)
    {
        if (Resolve(address, Stage.Current.Options.ResourceFolder) is not { } uri)
            ConsoleLog.Notice($"\"{address}\" is no web address, page or folder, and was not opened.");
        else if (!SDL_OpenURL(uri.AbsoluteUri))
            ConsoleLog.Notice($"\"{address}\" could not be opened: {SDL_GetError()}");
    }

    /// <summary>Null for anything else, since the system would just as readily start a program.</summary>
    public static Uri? Resolve(string address, string resourceFolder)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && !uri.IsFile)
            return uri.Scheme is "http" or "https" ? uri : null;
        if (string.IsNullOrWhiteSpace(address))
            return null;

        var path = Path.GetFullPath(address.StartsWith("file:") && uri != null ? uri.LocalPath : address, resourceFolder);
        return Directory.Exists(path) || (path.EndsWith(".html") && File.Exists(path)) ? new Uri(path) : null;
    }
}
