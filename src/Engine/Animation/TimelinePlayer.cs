namespace Vornwise.Engine.Animation;

/// <summary>Plays timelines on its object and those below it, on game time.</summary>
public sealed class TimelinePlayer : Component
{
    private SceneObject[] targets = [];
    private int nextCue;

    /// <summary>Swapping it stops the player and keeps the last pose.</summary>
    public Timeline? Timeline
    {
        get;
        set
        {
            field = value;
            Time = 0;
            Stop();
        }
    }

    /// <summary>Plays whenever the object is switched on.</summary>
    public bool PlaysOnActivation { get; set; }

    /// <summary>0 as soon as a timeline is played; holds at its duration.</summary>
    public float Time { get; private set; }

    public float Duration => Timeline?.Duration ?? 0;

    public bool IsPlaying { get; private set; }

    public void Play(Timeline timeline)
    {
        Timeline = timeline;
        Play();
    }

    public void Play()
    {
        if (Timeline == null)
            return;

        targets = ClipTargets.Find(Timeline.Clip, Object);
        (Time, nextCue, IsPlaying) = (0, 0, true);
        Apply(Timeline);
    }

    public void Stop() => IsPlaying = false;

    protected internal override void OnEnable()
    {
        if (PlaysOnActivation)
            Play();
    }

    protected internal override void OnAnimate()
    {
        if (!IsPlaying || Timeline == null)
            return;

        Time = Math.Min(Time + Stage.Current.Clock.Delta, Duration);
        IsPlaying = Time < Duration;
        Apply(Timeline);
    }

    private void Apply(Timeline timeline)
    {
        var curves = timeline.Clip.Curves;
        for (var i = 0; i < curves.Length; i++)
            targets[i].Write(curves[i].Channel, curves[i].At(Time, Duration));

        while (Timeline == timeline && nextCue < timeline.Cues.Length && timeline.Cues[nextCue].Time <= Time)
        {
            var cue = timeline.Cues[nextCue++];
            cue.Act(ClipTargets.Find(cue.Target, Object));
        }
    }
}
