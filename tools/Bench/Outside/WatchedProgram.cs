using System.Runtime.InteropServices;

namespace Vornwise.Bench.Outside;

/// <summary>A process that fills a display of its own, seen only as the system and the screen show it.</summary>
internal sealed class WatchedProgram : IDisposable
{
    public const double MiB = 1024 * 1024;

    private readonly Process process;
    private readonly long started;

    public WatchedProgram(string file, SKSizeI size, params string[] arguments)
    {
        Display = new VirtualDisplay(size);
        started = Stopwatch.GetTimestamp();
        process = Process.Start(new ProcessStartInfo(file, arguments)
        {
            RedirectStandardOutput = true,

            // This driver takes the mix at a loudspeaker's pace, so sound costs what it does at home.
            Environment = { ["DISPLAY"] = Display.Name, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
    }

    public VirtualDisplay Display { get; }

    public double ResidentMiB => Now.WorkingSet64 / MiB;

    /// <summary>Of all its threads.</summary>
    public TimeSpan ProcessorTime => Now.TotalProcessorTime;

    private Process Now
    {
        get
        {
            process.Refresh();
            return process;
        }
    }

    /// <summary>From starting the process until the last row of the display is no longer black.</summary>
    public double SecondsToFirstPicture()
    {
        WaitUntil(() => Row(Display.Size.Height - 1).Any(pixel => pixel.WithAlpha(0) != SKColors.Empty), "a first picture");
        return Stopwatch.GetElapsedTime(started).TotalSeconds;
    }

    public SKColor[] Row(int y)
    {
        var row = new SKColor[Display.Size.Width];
        Display.Read(y, MemoryMarshal.AsBytes(row.AsSpan()));
        return row;
    }

    public void WaitUntil(Func<bool> condition, string what, int pollMilliseconds = 1)
    {
        var start = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (process.HasExited || Stopwatch.GetElapsedTime(start) > RunningProgram.Patience)
                throw new TimeoutException($"The window does not show {what}, but {SavePicture()}.");
            Thread.Sleep(pollMilliseconds);
        }
    }

    public string OutputAtEnd()
    {
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output
            : throw new IOException($"{string.Join(' ', process.StartInfo.ArgumentList)} failed.");
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        Display.Dispose();
    }

    private string SavePicture()
    {
        var path = Path.Combine(Path.GetTempPath(), $"vornwise-bench-{process.Id}.png");
        using var picture = Display.Capture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }
}
