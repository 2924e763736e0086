namespace Vornwise.Games.TianPinShuDu.Play;

/// <summary>The voice of one piece. Each sound is drawn from a list and cuts the one before it.</summary>
public sealed class SudokuCellDragAudio : PemriMono
{
    /// <summary>The silence between the two sounds of a refusal.</summary>
    public const float ErrorGap = 0.2f;

    public AudioClip[] downAudios = [];
    public AudioClip[] upAudios = [];
    public AudioClip[] rightAudios = [];
    public AudioClip[] errorAudios1 = [];
    public AudioClip[] errorAudios2 = [];
    public AudioClip[] idleAudios = [];

    private int idleIndex;

    public void PlayDownAudio() => PlayOneOf(downAudios);

    public void PlayUpAudio() => PlayOneOf(upAudios);

    public void PlayRightAudio() => PlayOneOf(rightAudios);

    public void PlayErrorAudio()
    {
        var first = PlayOneOf(errorAudios1);
        After((first?.Duration ?? 0) + ErrorGap, () => PlayOneOf(errorAudios2));
    }

    /// <summary>Goes through all idle sounds, each time in a fresh order.</summary>
    public void PlayIdleAudio()
    {
        if (idleAudios.Length == 0)
            return;

        if (idleIndex == 0)
            idleAudios.FisherYatesShuffle();
        PlayAudio(idleAudios[idleIndex], loop: false);
        idleIndex = (idleIndex + 1) % idleAudios.Length;
    }

    private AudioClip? PlayOneOf(AudioClip[] clips)
    {
        var clip = clips.GetRandomItem();
        PlayAudio(clip, loop: false);
        return clip;
    }
}
