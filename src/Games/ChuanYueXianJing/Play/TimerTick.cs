namespace Vornwise.Games.ChuanYueXianJing.Play;

/// <summary>Ticks every <see cref="MonoTimer"/> of the game once a frame, newest first.</summary>
public sealed class TimerTick : Singleton<TimerTick>
{
    /// <summary>The live timers, in the order they were made.</summary>
    public readonly List<MonoTimer> timerList = [];

    /// <summary>
    /// Walks from the newest timer to the oldest. One made by an action lands behind the walk and first ticks in the
    /// next frame; one that has ended is dropped at the pass after it ran.
    /// </summary>
    public void TickTimerList()
    {
        var dt = Time.Delta;

        // A pause holds every timer, a timer of no time included.
        if (dt <= 0)
            return;

        for (var i = timerList.Count - 1; i >= 0; i--)
        {
            if (i >= timerList.Count)
                continue;

            var timer = timerList[i];
            if (timer.done)
                timerList.RemoveAt(i);
            else
                timer.TickTimer(dt);
        }
    }

    protected override void OnFrame() => TickTimerList();
}
