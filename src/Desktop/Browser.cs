using System.ComponentModel;
using System.Diagnostics;
using static SDL.SDL3;

namespace Vornwise.Desktop;

/// <summary>Opens web addresses and the program's own pages in the browser, and folders in the file manager.</summary>
public static class Browser
{
    /// <summary>The desktops' common opener on Linux, which says by its exit whether it found a program for the address.</summary>
    public const string LinuxOpener = "xdg-open";

    /// <summary>
    /// An opener still running after this long has handed the address on: some wait until the browser that they
    /// started is closed.
    /// </summary>
    private static readonly TimeSpan OpenerAnswersWithin = TimeSpan.FromSeconds(5);

    public static Task<bool> Open(string address) => Open(address, Stage.Current.Options.ResourceFolder, LinuxOpener);

    /// <summary>Answers whether it opened; on Linux a moment later, when the opener has ended or run long enough.</summary>
    public static Task<bool> Open(string address, string resourceFolder, string linuxOpener)
    {
        if (Resolve(address, resourceFolder) is not { } uri)
        {
            ConsoleLog.Notice($"\"{address}\" is no web address, page or folder, and was not opened.");
            return Task.FromResult(false);
        }

        if (OperatingSystem.IsLinux())
            return OpenOnLinux(uri.AbsoluteUri, linuxOpener);

        if (SDL_OpenURL(uri.AbsoluteUri))
            return Task.FromResult(true);
        ConsoleLog.Notice($"\"{address}\" could not be opened: {SDL_GetError()}");
        return Task.FromResult(false);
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

    private static Task<bool> OpenOnLinux(string address, string opener)
    {
        Process process;
        try
        {
            process = Process.Start(new ProcessStartInfo(opener, [address]) { UseShellExecute = false })!;
        }
        catch (Win32Exception e)
        {
            ConsoleLog.Notice($"\"{address}\" could not be opened: {opener}: {e.Message}");
            return Task.FromResult(false);
        }

        return Task.Run(async () =>
        {
            var ended = process.WaitForExitAsync();
            if (await Task.WhenAny(ended, Task.Delay(OpenerAnswersWithin)) != ended)
            {
                // Left to end in its own time, and then let go.
                _ = ended.ContinueWith(_ => process.Dispose(), TaskScheduler.Default);
                return true;
            }

            // The opener says itself why it failed; the log is the main thread's.
            using (process)
                return process.ExitCode == 0;
        });
    }
}
