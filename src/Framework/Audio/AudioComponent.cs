namespace Vornwise.Framework.Audio;

/// <summary>A set of clips, played on the audio source of its object.</summary>
public sealed class AudioComponent : Component
{
    public AudioClip[] audioClips = [];

    private AudioSource? mAudioSource;

    public AudioSource? audioSource => mAudioSource = mAudioSource.Live() ?? Get<AudioSource>();

    public void PlayAudio(AudioClip? audioClip, bool loop) => AudioUtility.PlayAudio(audioSource, audioClip, loop);
}
