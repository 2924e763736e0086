namespace Vornwise.Framework.Audio;

/// <summary>Makes the audio source on its object obey a switch, and give way to music that wants the stage alone.</summary>
public sealed class AudioSourceMuteItem : Component
{
    /// <summary>For music: pauses all other sources while this one is on.</summary>
    public bool needCloseOther;

    public AudioType audioType = AudioType.effect;

    private AudioSource? mAudioSource;
    private bool isInterrupted;

    public AudioSource audioSource => mAudioSource = mAudioSource.Live() ?? Get<AudioSource>()!;

    private bool IsExclusive => audioType == AudioType.music && needCloseOther;

    public void Play()
    {
        audioSource.Play();
        Interrupted();
    }

    public void Play(AudioClip audioClip)
    {
        audioSource.Clip = audioClip;
        Play();
    }

    /// <summary>Claims the stage.</summary>
    public void Interrupted()
    {
        if (IsExclusive)
            EventManager.Broadcast(PemriEventType.closeOther, Object);
    }

    /// <summary>Gives the stage back.</summary>
    public void Recover()
    {
        if (IsExclusive)
            EventManager.Broadcast(PemriEventType.recover, Object);
    }

    public void OnMusicSwitch(bool isOn) => Switch(AudioType.music, isOn);

    public void OnEffectSwitch(bool isOn) => Switch(AudioType.effect, isOn);

    public void OnCloseOther(SceneObject sender)
    {
        // A silent source is left unmarked, or it would burst out when the stage is given back.
        if (sender == Object || !audioSource.IsPlaying)
            return;

        isInterrupted = true;
        audioSource.Pause();
    }

    public void OnRecover(SceneObject sender)
    {
        if (sender == Object || !isInterrupted)
            return;

        isInterrupted = false;
        audioSource.Play();
    }

    // At creation rather than in the first frame: a sound that starts with its object must start muted.
    protected override void OnCreate()
    {
        EventManager.AddListener<bool>(PemriEventType.switchMusic, OnMusicSwitch);
        EventManager.AddListener<bool>(PemriEventType.switchEffect, OnEffectSwitch);
        EventManager.AddListener<SceneObject>(PemriEventType.closeOther, OnCloseOther);
        EventManager.AddListener<SceneObject>(PemriEventType.recover, OnRecover);
        ReadSwitches();
    }

    // Once more, since the stored settings may have been read later in the frame of creation.
    protected override void OnFirstFrame() => ReadSwitches();

    protected override void OnEnable() => Interrupted();

    protected override void OnDisable() => Recover();

    protected override void OnDestroy()
    {
        EventManager.RemoveListener<bool>(PemriEventType.switchMusic, OnMusicSwitch);
        EventManager.RemoveListener<bool>(PemriEventType.switchEffect, OnEffectSwitch);
        EventManager.RemoveListener<SceneObject>(PemriEventType.closeOther, OnCloseOther);
        EventManager.RemoveListener<SceneObject>(PemriEventType.recover, OnRecover);
    }

    private void ReadSwitches()
    {
        OnMusicSwitch(AudioManager.instance.musicIsOn);
        OnEffectSwitch(AudioManager.instance.effectIsOn);
    }

    private void Switch(AudioType type, bool isOn)
    {
        if (audioType == type)
            audioSource.Mute = !isOn;
    }
}
