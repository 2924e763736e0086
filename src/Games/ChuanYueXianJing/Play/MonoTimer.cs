namespace Vornwise.Games.ChuanYueXianJing.Play;

/// <summary>A delay of the game, ticked by <see cref="TimerTick"/> on game time. It can't be cancelled.</summary>
/// <remarks>An action may run after the question was left, so each first checks that its objects are still there.</remarks>
public sealed class MonoTimer
{
    /// <summary>Seconds left until it ends.</summary>
    public float sumTime;

    public Action? callback;
    public Action<float>? tick;

    /// <summary>Runs on every tick once <see cref="delay"/> has run out.</summary>
    public Action? delayTick;

    /// <summary>It has ended, and is dropped at the next pass.</summary>
    public bool done;

    public float delay;

    public MonoTimer(float sumTime, Action? callback, Action<float>? tick = null)
    {
        (this.sumTime, this.callback, this.tick) = (sumTime, callback, tick);
        Register();
    }

    public MonoTimer(float delay, float sumTime, Action? delayTick)
    {
        (this.delay, this.sumTime, this.delayTick) = (delay, sumTime, delayTick);
        Register();
    }

    /// <summary>Runs an action once, so many seconds of game time from now.</summary>
    public static MonoTimer After(float seconds, Action callback) => new(seconds, callback);

    public void TickTimer(float dt)
    {
        sumTime -= dt;
        tick?.Invoke(dt);
        if (delayTick != null)
        {
            delay -= dt;
            if (delay <= 0)
                delayTick();
        }

        if (sumTime <= 0)
        {
            callback?.Invoke();
            done = true;
        }
    }

    private void Register() =>
        (TimerTick.Instance ?? throw new InvalidOperationException("The game's scene has no TimerTick.")).timerList.Add(this);
}
