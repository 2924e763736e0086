namespace Vornwise.Engine.Animation;

/// <summary>Plays short feedback on its object and those below it.</summary>
/// <remarks>
/// X, Y and Turn are offsets, so a shake adds to whatever else moves the object. They and the opacity are taken back
/// when the state is left; a scale cut short goes to where it would have ended.
/// </remarks>
public sealed class Animator : Component
{
    private readonly HashSet<string> flags = [];
    private Clip? state;
    private SceneObject[] targets = [];

    /// <summary>For each curve, the offset applied so far, or the opacity found.</summary>
    private float[] undo = [];

    private float time;
    private bool isFinished;

    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            flags.Clear();
            Enter(null);
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Plays on real time, and so also during a pause.</summary>
    public bool Unscaled { get; set; }

    public string? State => state?.Name;

    /// <summary>Plays a state of the controller from its start.</summary>
    public void Play(string name) =>
        Enter(Controller?.States.FirstOrDefault(s => s.Name == name) ?? throw new MissingResourceException("animator state", name));

    public void SetFlag(string name, bool isRaised)
    {
        if (Controller == null || !(isRaised ? flags.Add(name) : flags.Remove(name)))
            return;

        var wanted = Controller.States.LastOrDefault(s => flags.Contains(s.Name)) ?? Controller.States[0];
        if (wanted != state)
            Enter(wanted);
    }

    protected internal override void OnAnimate()
    {
        if (state == null && Controller != null)
            Enter(Controller.States[0]);
        if (state == null || isFinished)
            return;

        time += Stage.Current.Clock.DeltaOf(Unscaled) * Speed;
        if (state.Loops && state.Duration > 0)
            time %= state.Duration;
        isFinished = time >= state.Duration;
        Apply(state);
    }

    private static bool IsOffset(Channel channel) => channel is Channel.X or Channel.Y or Channel.Turn;

    private void Enter(Clip? next)
    {
        for (var i = 0; i < state?.Curves.Length; i++)
        {
            var channel = state.Curves[i].Channel;
            if (IsOffset(channel))
                targets[i].Write(channel, targets[i].Read(channel) - undo[i]);
            else if (channel == Channel.Alpha)
                targets[i].Opacity = undo[i];
            else if (!isFinished)
                targets[i].Write(channel, state.Curves[i].Values[^1]);
        }

        (state, time, isFinished) = (null, 0, false);
        if (next == null)
            return;

        targets = ClipTargets.Find(next, Object);
        undo = [.. next.Curves.Select((curve, i) => curve.Channel == Channel.Alpha ? targets[i].Opacity : 0)];
        Apply(state = next);
    }

    private void Apply(Clip clip)
    {
        for (var i = 0; i < clip.Curves.Length; i++)
        {
            var (channel, value) = (clip.Curves[i].Channel, clip.Curves[i].At(time, clip.Duration));
            if (IsOffset(channel))
                (value, undo[i]) = (targets[i].Read(channel) + (value - undo[i]), value);
            targets[i].Write(channel, value);
        }
    }
}
