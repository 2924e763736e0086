namespace Vornwise.Framework.Audio;

/// <summary>Plays a clip where both it and the source may be missing.</summary>
public static class AudioUtility
{
    public static void PlayAudio(AudioSource? audioSource, AudioClip? audioClip, bool loop)
    {
        if (audioClip != null)
            audioSource.Live()?.Play(audioClip, loop);
    }
}
