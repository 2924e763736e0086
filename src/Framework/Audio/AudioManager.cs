namespace Vornwise.Framework.Audio;

/// <summary>Holds the music and sound-effect switches for the whole run.</summary>
public sealed class AudioManager : PemriMonoSingleton<AudioManager>
{
    public bool musicIsOn = true;
    public bool effectIsOn = true;

    public void InitData(bool musicIsOn, bool effectIsOn) => (this.musicIsOn, this.effectIsOn) = (musicIsOn, effectIsOn);

    public void OnMusicSwitch(bool isOn) => musicIsOn = isOn;

    public void OnEffectSwitch(bool isOn) => effectIsOn = isOn;

    protected override void OnAwakeBefore()
    {
        base.OnAwakeBefore();

        // A fresh manager in each game scene would switch back on what a parent has switched off.
        Object.KeepAcrossScenes();
        EventManager.AddListener<bool>(PemriEventType.switchMusic, OnMusicSwitch);
        EventManager.AddListener<bool>(PemriEventType.switchEffect, OnEffectSwitch);
    }

    protected override void OnOnDestroyBefore()
    {
        base.OnOnDestroyBefore();
        EventManager.RemoveListener<bool>(PemriEventType.switchMusic, OnMusicSwitch);
        EventManager.RemoveListener<bool>(PemriEventType.switchEffect, OnEffectSwitch);
    }
}
