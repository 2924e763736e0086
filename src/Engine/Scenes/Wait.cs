namespace Vornwise.Engine.Scenes;

/// <summary>What a routine yields to pause itself. Every wait lasts at least a frame.</summary>
public readonly struct Wait
{
    /// <summary>Sums of frame times fall a hair short of the round figure that they stand for.</summary>
    private const double Tolerance = 1e-4;

    private readonly double seconds;
    private readonly bool unscaled;
    private readonly Func<bool>? condition;

    private Wait(double seconds, bool unscaled = false, Func<bool>? condition = null, bool endOfFrame = false)
    {
        this.seconds = seconds;
        this.unscaled = unscaled;
        this.condition = condition;
        IsEndOfFrame = endOfFrame;
    }

    public static Wait Frame => default;

    /// <summary>Until the other routines of this frame have run.</summary>
    public static Wait EndOfFrame => new(0, endOfFrame: true);

    internal bool IsEndOfFrame { get; }

    /// <summary>Game time, which stands still during a pause.</summary>
    public static Wait Seconds(float seconds) => new(seconds);

    public static Wait RealSeconds(float seconds) => new(seconds, unscaled: true);

    public static Wait Until(Func<bool> condition) => new(0, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Whether it ends sooner than this, on a clock that runs: a frame, or a short time.</summary>
    internal bool IsShorterThan(double seconds) => condition == null && !IsEndOfFrame && this.seconds < seconds
        && (unscaled || Time.Scale > 0);

    /// <summary>The seconds it lasts, if it ends after a time on a clock that runs; otherwise null.</summary>
    internal double? TimedSeconds => condition == null && !IsEndOfFrame && (unscaled || Time.Scale > 0) ? seconds : null;

    internal double TimeOn(Clock clock) => unscaled ? clock.UnscaledNow : clock.Now;

    internal bool IsOver(Clock clock, double since) =>
        TimeOn(clock) - since >= seconds - Tolerance && (condition?.Invoke() ?? true);
}
