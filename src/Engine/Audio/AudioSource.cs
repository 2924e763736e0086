namespace Vornwise.Engine.Audio;

/// <summary>Plays a clip, and one-shots beside it, on real time. Switching its object off stops them.</summary>
public sealed class AudioSource : Component
{
    [NotCopied] private Voice? voice;

    /// <summary>Giving it another clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopClip();
            field = value;
        }
    }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            if (voice is { IsOver: false })
                voice.Loops = value;
        }
    }

    /// <summary>A muted source plays on silently.</summary>
    public bool Mute { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    /// <summary>Plays whenever the object is switched on.</summary>
    public bool PlaysOnActivation { get; set; }

    /// <summary>Lets an effect finish although its object goes, as a click must on a button that closes its panel.</summary>
    public bool RingsOut { get; set; }

    /// <summary>Whether the clip plays; one-shots do not count.</summary>
    public bool IsPlaying => voice is { IsOver: false, IsPaused: false };

    /// <summary>Seconds into the clip.</summary>
    public float Time => voice?.Time ?? 0;

    private static Mixer Mixer => Stage.Current.Mixer;

    /// <summary>Goes on after a pause, and otherwise starts the clip from its beginning.</summary>
    public void Play()
    {
        if (voice is { IsOver: false, IsPaused: true })
            voice.IsPaused = false;
        else
            PlayFrom(0);
    }

    /// <summary>Starts a clip in place of the one that plays.</summary>
    public void Play(AudioClip clip, bool loop = false)
    {
        (Clip, Loop) = (clip, loop);
        PlayFrom(0);
    }

    /// <summary>Stops whatever the source plays, one-shots too, and starts a clip from its beginning; none stays silent.</summary>
    public void PlayAlone(AudioClip? clip, bool loop = false)
    {
        Stop();
        (Clip, Loop) = (clip, loop);
        PlayFrom(0);
    }

    public void PlayFrom(float seconds)
    {
        StopClip();
        if (Clip != null && IsAble)
            voice = Mixer.Start(new Voice(Clip, this, seconds) { Loops = Loop });
    }

    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        if (IsAble)
            Mixer.Start(new Voice(clip, this, startTime: 0));
    }

    public void Pause() => voice?.IsPaused = true;

    public void Stop() => Mixer.Stop(this);

    /// <summary>True a moment before <see cref="Component.IsRunning"/>, so that a parent's creation hook can start a sound.</summary>
    private bool IsAble => Enabled && Object.IsActiveInScene;

    protected internal override void OnEnable()
    {
        if (PlaysOnActivation)
            PlayFrom(0);
    }

    protected internal override void OnDisable()
    {
        if (!RingsOut)
            Stop();
        else if (voice is { Loops: true } or { IsPaused: true })
            StopClip();
    }

    private void StopClip() => voice?.IsStopped = true;
}
