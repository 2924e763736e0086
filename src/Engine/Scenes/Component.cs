namespace Vornwise.Engine.Scenes;

/// <summary>A piece of behaviour or appearance on a scene object, driven through hooks.</summary>
public abstract class Component : Node
{
    private SceneObject? host;
    private bool isCreated;
    private bool isRetired;
    private bool hasRoutines;

    public sealed override SceneObject Object =>
        host ?? throw new InvalidOperationException($"This {GetType().Name} is not attached to an object yet.");

    /// <summary>A disabled component gets no frames and no pointer, and draws nothing; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasHadFirstFrame { get; set; }
    internal bool IsListed { get; set; }

    /// <summary>Null while the component is being set up, before it is attached.</summary>
    private protected SceneObject? Host => host;

    /// <summary>Starts a routine. It runs at once up to its first wait, and ends when the object is switched off.</summary>
    public Routine Run(IEnumerable<Wait> steps, string? name = null)
    {
        hasRoutines = true;
        return Stage.Current.Scheduler.Start(new Routine(this, steps, name, isDelayedCall: false));
    }

    /// <summary>Calls an action later, on game time, also if the object is switched off meanwhile.</summary>
    public Routine After(float seconds, Action action) => Call(Wait.Seconds(seconds), action, period: null);

    /// <summary>Calls an action later, on real time.</summary>
    public Routine AfterUnscaled(float seconds, Action action) => Call(Wait.RealSeconds(seconds), action, period: null);

    /// <summary>Calls an action after a delay and then again each period, on game time.</summary>
    public Routine Every(float delay, float period, Action action) => Call(Wait.Seconds(delay), action, period);

    /// <summary>Stops this component's routines of one name, or all of them. Delayed calls go on.</summary>
    public void StopRoutines(string? name = null) => Stage.Current.Scheduler.Stop(this, name, delayedCalls: false);

    public void CancelDelayedCalls() => Stage.Current.Scheduler.Stop(this, name: null, delayedCalls: true);

    /// <summary>Takes only this component off its object, at once.</summary>
    public void Remove()
    {
        Retire();
        Object.Detach(this);
        IsDestroyed = true;
    }

    /// <summary>Once, when the object first becomes active. Parents come before their children.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected internal virtual void OnFirstFrame() { }

    /// <summary>Every <see cref="Clock.PhysicsStep"/> of game time.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>Every frame after the tweens, for whatever plays authored motion.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>Every frame, also while the game is paused.</summary>
    protected internal virtual void OnFrame() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Once, and only if <see cref="OnCreate"/> has run.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>Sets a field that shows on screen, and asks for a new picture if it changed.</summary>
    protected bool SetVisible<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return false;

        slot = value;
        host?.Invalidate();
        return true;
    }

    /// <summary>For engine components that must react to their object before it is active.</summary>
    private protected virtual void OnAttached() { }

    internal void AttachTo(SceneObject sceneObject)
    {
        host = sceneObject;
        OnAttached();
    }

    /// <summary>Runs whichever hooks bring the component in line with its own switch and its object's.</summary>
    internal void Refresh()
    {
        if (host == null || isRetired)
            return;

        if (host.IsActiveInScene && !isCreated)
        {
            isCreated = true;
            Stage.Guard(this, static c => c.OnCreate());
        }

        if (!host.IsActiveInScene && hasRoutines)
            StopRoutines();
        SetRunning(Enabled && host.IsActiveInScene && !isRetired);
    }

    internal void Retire()
    {
        if (isRetired)
            return;

        isRetired = true;
        SetRunning(false);
        if (isCreated)
            Stage.Guard(this, static c => c.OnDestroy());
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (this is Graphic or Mask)
            Object.Restructured();

        if (running)
        {
            Stage.Current.Lifecycle.Enlist(this);
            Stage.Guard(this, static c => c.OnEnable());
        }
        else
        {
            Stage.Guard(this, static c => c.OnDisable());
        }
    }

    private Routine Call(Wait delay, Action action, float? period)
    {
        return Stage.Current.Scheduler.Start(new Routine(this, Steps(), name: null, isDelayedCall: true));

        IEnumerable<Wait> Steps()
        {
            yield return delay;
            action();
            while (period is { } seconds)
            {
                yield return Wait.Seconds(seconds);
                action();
            }
        }
    }
}
