namespace Vornwise.Games.ChuanYueXianJing.Play;

/// <summary>
/// The radar sweep at the start of every question: a beam crosses the board on a timeline, and each pit shows while
/// the beam is over it. It starts switched on, so that its length is known before the first sweep ends.
/// </summary>
public sealed class RadarController : Component
{
    public RadarTrigger radarTrigger = null!;
    public TimelinePlayer? playableDirector;

    /// <summary>The sweep's length in seconds, once the radar has started.</summary>
    public float duration;

    public AudioSource audioSource = null!;

    /// <summary>Starts the sweep.</summary>
    public void RadarCheck()
    {
        if (!Object.IsActiveInScene)
        {
            Object.SetActive(true);
            SwitchOffAfterSweep();
        }

        audioSource.Play();
        playableDirector ??= Get<TimelinePlayer>();
        playableDirector?.Play();
    }

    protected override void OnFirstFrame()
    {
        playableDirector = Get<TimelinePlayer>();
        duration = playableDirector?.Duration ?? 0;
        SwitchOffAfterSweep();
    }

    private void SwitchOffAfterSweep() => MonoTimer.After(duration, () => this.Live()?.SetActive(false));
}
