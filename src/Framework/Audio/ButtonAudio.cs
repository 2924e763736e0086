namespace Vornwise.Framework.Audio;

/// <summary>Plays the audio source of its object on each press.</summary>
public sealed class ButtonAudio : Component, IPressHandler
{
    private AudioSource? audioSource;

    public void OnPress(PointerEvent e) => audioSource?.Play();

    protected override void OnCreate() => audioSource = Get<AudioSource>();
}
