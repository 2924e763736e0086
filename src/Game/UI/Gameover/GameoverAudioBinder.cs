/*
 * Plays one jingle per result without looping: a random one for a success, a fixed one for a pass
 * or a failure.
 */
namespace Vornwise.Game.UI.Gameover;

/// <summary>The jingles of the result frame.</summary>
public sealed class GameoverAudioBinder : PemriMono
{
    public List<AudioClip> successedAudios = [];
    public AudioClip? passedAudio;
    public AudioClip? failedAudio;

    public void Successed()
    {
        // An empty list leaves nothing to pick from, so the success stays silent.
        if (successedAudios.Count > 0)
            PlayAudio(successedAudios[Rng.Range(0, successedAudios.Count)], loop: false);
    }

    public void Passed() => PlayAudio(passedAudio, loop: false);

    public void Failed() => PlayAudio(failedAudio, loop: false);
}
