using Vornwise.Desktop;

namespace Vornwise.Bench.Inside;

/// <summary>Runs the window's frames for a bot and measures each. What the bot does between them is not counted.</summary>
internal sealed class FrameMeter(DesktopApp window)
{
    /// <summary>In a hurry only this many frames apart are drawn, so that what they show has still been seen before.</summary>
    private const int HurriedStride = 20;

    private readonly List<Frame> frames = new(capacity: 4096);
    private Func<bool>? hurryEnds;

    /// <summary>The frames that an action takes, at 60 a second.</summary>
    public Frame[] Record(Action action)
    {
        frames.Clear();
        action();
        return [.. frames];
    }

    /// <summary>Neither waits nor measures from now until the frame that makes something so.</summary>
    public void HurryUntil(Func<bool> condition) => hurryEnds = condition;

    /// <summary>
    /// Runs the program's own loop for this long, as when nobody drives it: frames come as its pacer lets them, and each
    /// steps the time that really went by. A bot's fixed step would slow the game's clock to half where the pacer idles
    /// at 30 frames a second, and with it every film and animation on the screen.
    /// </summary>
    public void RunAsTheProgram(TimeSpan duration)
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < duration)
        {
            window.Step(window.WaitForFrame());
            window.DrawIfChanged();
        }
    }

    public void RunFrame(float seconds)
    {
        if (hurryEnds == null)
            window.WaitForFrame();

        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        window.Step(seconds);
        var logic = Stopwatch.GetElapsedTime(start);
        if (hurryEnds?.Invoke() == false)
        {
            if (window.Stage.Clock.Frame % HurriedStride == 0)
                window.DrawIfChanged();
            return;
        }

        hurryEnds = null;
        var wasDrawn = window.DrawIfChanged();
        frames.Add(new Frame(
            logic.TotalMilliseconds,
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated,
            wasDrawn));
    }
}
