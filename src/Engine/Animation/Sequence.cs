namespace Vornwise.Engine.Animation;

/// <summary>Tweens, waits and calls on one time line. It starts by itself and dies with its owner.</summary>
public sealed class Sequence(Node owner) : Tween(owner, seconds: 0, TweenedProperty.None, begin: null)
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;
    private int shownLap;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => At(Seconds, tween);

    /// <summary>Adds a tween that starts together with the last one.</summary>
    public Sequence With(Tween tween) => At(lastStart, tween);

    public Sequence At(float seconds, Tween tween)
    {
        tween.Sequence = this;
        steps.Add((lastStart = seconds, tween));
        Seconds = Math.Max(Seconds, seconds + (float)tween.TotalSeconds);
        return this;
    }

    public Sequence Wait(float seconds) => Then(Timer(Target, seconds, action: null));

    public Sequence Call(Action action) => Then(Timer(Target, 0, action));

    internal override void Rewind()
    {
        base.Rewind();
        shownLap = 0;
        RewindSteps();
    }

    private protected override void Show(int lap, float progress)
    {
        if (lap != shownLap)
        {
            shownLap = lap;
            SeekSteps(Seconds);
            RewindSteps();
        }

        SeekSteps(progress * Seconds);
    }

    private void SeekSteps(double time)
    {
        for (var i = 0; i < steps.Count; i++)
        {
            if (time >= steps[i].Start - Tolerance)
                steps[i].Tween.Seek(Math.Max(0, time - steps[i].Start));
        }
    }

    private void RewindSteps()
    {
        foreach (var (_, tween) in steps)
            tween.Rewind();
    }
}
