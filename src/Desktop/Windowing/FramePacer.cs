using System.Diagnostics;
using static SDL.SDL3;

namespace Vornwise.Desktop.Windowing;

/// <summary>Holds the loop to 60 frames a second, also where nothing waits for the display.</summary>
internal sealed class FramePacer
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(1.0 / 60);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastStart;
    private TimeSpan due;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one began.</summary>
    public float WaitForFrame()
    {
        var early = due - clock.Elapsed;
        if (early > TimeSpan.Zero)
            SDL_DelayNS((ulong)early.TotalNanoseconds);

        // Counting from the due time cancels oversleeping. After a slow frame there is no hurrying to catch up.
        var now = clock.Elapsed;
        due = (early > TimeSpan.Zero ? due : now) + Period;
        var seconds = (float)(now - lastStart).TotalSeconds;
        lastStart = now;
        return seconds;
    }
}
