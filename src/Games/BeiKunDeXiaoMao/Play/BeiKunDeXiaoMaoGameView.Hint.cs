namespace Vornwise.Games.BeiKunDeXiaoMao.Play;

// The idle hint: every so often the kitten cries to be let out, whatever the child is doing.
public sealed partial class BeiKunDeXiaoMaoGameView
{
    private const int FewestQuietSeconds = 6;
    private const int MostQuietSeconds = 9;
    private const float CrySeconds = 2;

    /// <summary>The hint may run: from the question's start until the kitten reaches the gate.</summary>
    public bool isCaoZuo;

    public Routine? jiancecaozuo;

    /// <summary>Stops the hint where it is, its cry included, which would otherwise go on over the result.</summary>
    public void StopJianCeCaoZuo()
    {
        if (jiancecaozuo == null)
            return;

        isCaoZuo = false;
        jiancecaozuo.Stop();
        xiaomao_audio.Stop();
    }

    private IEnumerable<Wait> JianCeCaoZuo()
    {
        while (isCaoZuo)
        {
            yield return Wait.Seconds(Rng.Range(FewestQuietSeconds, MostQuietSeconds + 1));
            cat.skeletonGraphic.Play(Cat.Sad, loop: true);
            xiaomao_audio.PlayAlone(audioClips[Sounds.Cry], loop: true);
            yield return Wait.Seconds(CrySeconds);
            cat.skeletonGraphic.Play(Cat.Idle, loop: true);
            xiaomao_audio.Stop();
        }
    }
}
