using System.Diagnostics;
using static SDL.SDL3;

namespace Vornwise.Desktop.Windowing;

/// <summary>Holds the loop to 60 frames a second, or to 30 or 10, also where nothing waits for the display.</summary>
public sealed unsafe class FramePacer
{
    public static readonly TimeSpan Busy = TimeSpan.FromSeconds(1.0 / 60);
    public static readonly TimeSpan Idle = TimeSpan.FromSeconds(1.0 / 30);

    /// <summary>
    /// Where the picture has stood still for a while, the loop only looks this often whether something begins to move:
    /// a blink that begins then is this much late at most, and the next frames are idle ones again.
    /// </summary>
    public static readonly TimeSpan Still = TimeSpan.FromSeconds(1.0 / 10);

    /// <summary>After this long without input, animations that nobody watches closely run at half the rate.</summary>
    public const double IdleAfterSeconds = 1;

    /// <summary>After this long without a new picture, and without input, the loop rests between its looks.</summary>
    public const double StillAfterSeconds = 0.5;

    /// <summary>The shortest frame, which a routine that waits less than a busy one may ask for.</summary>
    public static readonly TimeSpan Quickest = TimeSpan.FromSeconds(1.0 / 120);

    /// <summary>How much longer than a short wait its frame is, so that a frame that comes a hair early still ends it.</summary>
    private const double Margin = 1.05;

    /// <summary>
    /// The frame for the shortest wait that a routine is in: as long as the wait, a little more, where that is shorter
    /// than a busy frame, so that each such wait takes one frame and not two.
    /// </summary>
    public static TimeSpan PeriodFor(double shortestWait) =>
        shortestWait * Margin < Busy.TotalSeconds ? TimeSpan.FromSeconds(shortestWait * Margin) : Busy;

    /// <summary>How long after this frame the next is due.</summary>
    /// <param name="waitsLessThan">Whether a routine waits for less than so many seconds, and must have its frames.</param>
    /// <param name="shortestWait">The shortest timed wait of a routine that lasts at least <see cref="Quickest"/>.</param>
    public static TimeSpan PeriodAfter(double secondsUntouched, double secondsStill, Func<TimeSpan, bool> waitsLessThan, double shortestWait)
    {
        var isIdle = secondsUntouched > IdleAfterSeconds;
        if (isIdle && secondsStill > StillAfterSeconds && !waitsLessThan(Still))
            return Still;
        return isIdle && !waitsLessThan(Idle) ? Idle : PeriodFor(shortestWait);
    }

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastStart;
    private TimeSpan due;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one began.</summary>
    /// <param name="period">How long after this frame the next is due. Input ends an idle wait at once.</param>
    public float WaitForFrame(TimeSpan period)
    {
        var early = due - clock.Elapsed;
        if (early > TimeSpan.Zero && period >= Idle)
            SDL_WaitEventTimeout(null, (int)Math.Ceiling(early.TotalMilliseconds));
        else if (early > TimeSpan.Zero)
            SDL_DelayNS((ulong)early.TotalNanoseconds);

        // Counting from the due time cancels oversleeping. After a slow frame there is no hurrying to catch up.
        var now = clock.Elapsed;
        due = (now < due ? now : early > TimeSpan.Zero ? due : now) + period;
        var seconds = (float)(now - lastStart).TotalSeconds;
        lastStart = now;
        return seconds;
    }
}
