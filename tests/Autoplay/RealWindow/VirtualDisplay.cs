using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Vornwise.Autoplay.RealWindow;

/// <summary>An X display without a screen (Xvfb), whose picture can be read and whose mouse can be moved.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vornwise-display-");
    private readonly Process server;

    public VirtualDisplay(SKSizeI size, bool hasOpenGl = true)
    {
        Size = size;
        var arguments = $"-displayfd 1 -noreset -screen 0 {size.Width}x{size.Height}x24 -fbdir \"{folder.FullName}\"";
        server = Process.Start(new ProcessStartInfo("Xvfb", hasOpenGl ? arguments : arguments + " -extension GLX")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

        // The server takes a free number, and prints it when it is ready.
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException($"Xvfb: {server.StandardError.ReadToEnd()}"));
    }

    /// <summary>The value for the variable DISPLAY.</summary>
    public string Name { get; }

    public SKSizeI Size { get; }

    /// <summary>Buttons count from 1, the left one; 3 is the right.</summary>
    public void Click(Vector2 pixel, int button = 1) => Xdotool($"{MoveTo(pixel)} click {button}");

    public void Drag(Vector2 from, Vector2 to) =>
        Xdotool($"{MoveTo(from)} mousedown 1 {MoveTo((from + to) / 2)} sleep 0.1 {MoveTo(to)} sleep 0.1 mouseup 1");

    public void Xdotool(string commands) => Ask(commands);

    /// <summary>Runs xdotool's commands and answers what it printed.</summary>
    public string Ask(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands)
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
        })!;
        var printed = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? printed : throw new IOException($"xdotool {commands} failed.");
    }

    /// <summary>Where the window of a process lies on the screen, its frame left out; null while it has none.</summary>
    public (string Id, SKRectI Area)? WindowOf(int process)
    {
        string found;
        try
        {
            found = Ask($"search --onlyvisible --pid {process}");
        }
        catch (IOException)
        {
            return null;
        }

        var id = found.Split('\n', StringSplitOptions.RemoveEmptyEntries).Last();

        // xdotool counts a framed window's place from its frame; xwininfo tells where its own picture lies.
        var facts = Run("xwininfo", $"-id {id}").Split('\n').Select(line => line.Split(':', 2)).Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0].Trim(), pair => pair[1].Trim());
        int Fact(string name) => int.Parse(facts[name]);
        return (id, SKRectI.Create(Fact("Absolute upper-left X"), Fact("Absolute upper-left Y"), Fact("Width"), Fact("Height")));
    }

    /// <summary>Starts a window manager on the display, which frames windows and lets them fill the screen.</summary>
    public Process StartWindowManager()
    {
        var manager = Process.Start(new ProcessStartInfo("openbox", "--sm-disable")
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

        // It has taken the screen over once it names a window of its own on the root.
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(20);
        while (!HasWindowManager())
        {
            if (manager.HasExited || DateTime.UtcNow > deadline)
                throw new IOException($"openbox did not start: {manager.StandardError.ReadToEnd()}");
            Thread.Sleep(100);
        }

        return manager;
    }

    /// <summary>Reads pixels (blue, green, red and a spare byte) from the left end of a row onwards.</summary>
    public void Read(int row, Span<byte> pixels)
    {
        // The server keeps its picture as an XWD file: a header, a colour table, then the pixels.
        const int ColourCountOffset = 76, BytesPerColour = 12, BytesPerPixel = 4;
        using var file = File.OpenHandle(Path.Combine(folder.FullName, "Xvfb_screen0"));
        Span<byte> header = stackalloc byte[ColourCountOffset + sizeof(int)];
        RandomAccess.Read(file, header, fileOffset: 0);
        var start = BinaryPrimitives.ReadInt32BigEndian(header)
            + BinaryPrimitives.ReadInt32BigEndian(header[ColourCountOffset..]) * BytesPerColour;
        RandomAccess.Read(file, pixels, start + row * Size.Width * BytesPerPixel);
    }

    public SKBitmap Capture()
    {
        var bitmap = new SKBitmap(Size.Width, Size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = bitmap.GetPixelSpan();
        Read(row: 0, pixels);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return bitmap;
    }

    public void Dispose()
    {
        // Asked to end, it takes its socket and lock file with it.
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    private bool HasWindowManager() => Run("xprop", "-root _NET_SUPPORTING_WM_CHECK").Contains("window id");

    /// <summary>Runs a tool of the X utilities on the display, and answers what it printed.</summary>
    private string Run(string tool, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(tool, arguments)
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var printed = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return printed;
    }

    private static string MoveTo(Vector2 pixel) => $"mousemove {pixel.X:0} {pixel.Y:0}";
}
