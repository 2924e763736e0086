namespace Vornwise.Engine.Animation;

/// <summary>A change over time. It starts by itself and dies silently with its target.</summary>
public class Tween
{
    /// <summary>Sums of frame times fall a hair short of the round figure that they stand for.</summary>
    private protected const double Tolerance = 1e-4;

    /// <summary>Reads the start value, and answers what to do with the eased progress.</summary>
    private readonly Func<Action<float>>? begin;

    private Action<float>? apply;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private double elapsed;
    private float delay;
    private int loops = 1;
    private bool yoyo;
    private bool unscaled;
    private bool isPaused;
    private bool isKilled;

    internal Tween(Node target, float seconds, TweenedProperty property, Func<Action<float>>? begin)
    {
        Target = target;
        Seconds = seconds;
        Property = property;
        this.begin = begin;
        Stage.Current.Tweener.Add(this);
    }

    /// <summary>Neither complete nor killed, though perhaps paused.</summary>
    public bool IsActive => !isKilled && !Target.IsDestroyed && (Sequence?.IsActive ?? !IsComplete);

    internal Node Target { get; }
    internal TweenedProperty Property { get; }

    /// <summary>The sequence that drives this tween in place of the clock.</summary>
    internal Sequence? Sequence { get; set; }

    internal bool HasBegun { get; private set; }
    internal bool IsComplete { get; private set; }

    /// <summary>A later tween writes the same property; this one only keeps its time.</summary>
    internal bool IsOvertaken { get; set; }

    internal double TotalSeconds => loops < 0 ? double.PositiveInfinity : delay + (double)Seconds * loops;

    private protected float Seconds { get; set; }

    /// <summary>Runs a number from one value to another.</summary>
    public static Tween Value(Node owner, float from, float to, float seconds, Action<float> write) =>
        new(owner, seconds, TweenedProperty.None, () => t => write(float.Lerp(from, to, t)));

    /// <summary>Only waits, and then calls the action.</summary>
    public static Tween Timer(Node owner, float seconds, Action? action) =>
        new Tween(owner, seconds, TweenedProperty.None, begin: null).OnComplete(action);

    public Tween Eased(Ease curve) => Change(() => ease = curve);

    public Tween Delayed(float seconds) => Change(() => delay = seconds);

    /// <summary>Plays a number of times, or for ever; with <paramref name="yoyo"/> every second time backwards.</summary>
    public Tween Looped(int times = -1, bool yoyo = false) => Change(() => (loops, this.yoyo) = (times, yoyo));

    /// <summary>Runs on real time, and so also during a pause.</summary>
    public Tween Unscaled(bool isUnscaled = true) => Change(() => unscaled = isUnscaled);

    public Tween OnComplete(Action? action) => Change(() => completed += action);

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => isKilled = true;

    /// <summary>Jumps to the end and completes. An endless tween is only stopped.</summary>
    public void Complete()
    {
        if (loops < 0)
            Kill();
        else
            Seek(TotalSeconds);
    }

    internal void Advance(Clock clock)
    {
        var delta = clock.DeltaOf(unscaled);
        if (Sequence == null && !isPaused && delta > 0)
            Seek(elapsed += delta);
    }

    internal void Seek(double time)
    {
        if (!IsActive || IsComplete || Target.Object.IsDying || time < delay)
            return;

        if (!HasBegun)
        {
            HasBegun = true;
            apply ??= begin?.Invoke();
            Stage.Current.Tweener.Overtake(this);
        }

        var isOver = time >= TotalSeconds - Tolerance;
        var laps = isOver ? loops : Seconds > 0 ? (time - delay) / Seconds : 0;
        var lap = isOver ? loops - 1 : (int)laps;
        var progress = (float)(laps - lap);
        Show(lap, yoyo && lap % 2 == 1 ? 1 - progress : progress);
        if (!isOver || !IsActive)
            return;

        IsComplete = true;
        completed?.Invoke();
    }

    /// <summary>Makes a step of a looping sequence ready to play again, from the same start value.</summary>
    internal virtual void Rewind() => HasBegun = IsComplete = IsOvertaken = false;

    private protected virtual void Show(int lap, float progress)
    {
        if (!IsOvertaken)
            apply?.Invoke(ease.At(progress));
    }

    private Tween Change(Action change)
    {
        change();
        return this;
    }
}
