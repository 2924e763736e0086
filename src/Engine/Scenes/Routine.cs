/*
 * Wraps an iterator whose yielded waits decide when it goes on. Step advances it to the next wait
 * and notes the time and frame, and StepIfDue compares these with the clock before stepping again.
 * Stopping only sets a flag, and a destroyed owner also counts as stopped.
 */
namespace Vornwise.Engine.Scenes;

/// <summary>A running series of steps with waits between them, and the handle that stops it.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double waitingSince;
    private long waitingSinceFrame;
    private bool isStopped;

    internal Routine(Component owner, IEnumerable<Wait> steps, string? name, bool isDelayedCall)
    {
        Owner = owner;
        Name = name;
        IsDelayedCall = isDelayedCall;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning => !isStopped && !Owner.IsDestroyed;

    internal Component Owner { get; }
    internal string? Name { get; }
    internal bool IsDelayedCall { get; }

    /// <summary>Ends the routine. Called from inside, it lets the current step finish.</summary>
    public void Stop() => isStopped = true;

    internal void Step()
    {
        var clock = Stage.Current.Clock;
        try
        {
            if (!steps.MoveNext())
                Stop();
        }
        catch
        {
            // A routine that threw is stopped before the exception goes on, so it is not stepped
            // again.
            Stop();
            throw;
        }

        wait = isStopped ? default : steps.Current;
        waitingSince = wait.TimeOn(clock);
        waitingSinceFrame = clock.Frame;
    }

    internal bool WaitsLessThan(double seconds) => IsRunning && wait.IsShorterThan(seconds);

    internal double? TimedWait => IsRunning ? wait.TimedSeconds : null;

    internal void StepIfDue(bool endOfFrame)
    {
        if (!IsRunning || Owner.Object.IsDying || wait.IsEndOfFrame != endOfFrame)
            return;

        var clock = Stage.Current.Clock;
        // Apart from end-of-frame waits, a wait lasts at least until the next frame, even one of 0
        // seconds.
        if (endOfFrame || (clock.Frame > waitingSinceFrame && wait.IsOver(clock, waitingSince)))
            Step();
    }
}
