namespace Vornwise.Games.WoShiXiaoChuShi.Play;

/// <summary>The customer: walks in, orders, waits, eats what is served and, once the order is whole, pays.</summary>
public sealed class WoShiXiaoChuShiPlayer : WoShiXiaoChuShiQuYu
{
    public SceneObject jinbiParent = null!;
    public Func<SceneObject> jinbiTemplate = null!;
    public Figure skele = null!;
    public AudioSource chi_audio = null!;
    public AudioSource payAudioSource = null!;
    public AudioClip? payAudio;
    public AudioClip? happyAudio;

    public const string PuzzledClip = "8puzzled";
    private const string WaitClip = "3wait for";

    /// <summary>The voice: 0 a woman's or a child's, 1 a man's.</summary>
    public int sex;

    public void InitData(int sex, string pifu)
    {
        this.sex = sex;
        skele.SetSkin(pifu);
        Run(FirstAnim());
    }

    public void PlaySkeleAnim(string animName, bool isLoop) => skele.Play(animName, isLoop);

    /// <summary>A wrong drop puzzles a waiting customer for a moment; eating or paying is not interrupted.</summary>
    public void Puzzle()
    {
        if (skele.Animation == WaitClip)
            skele.PlayThenLoop(PuzzledClip, WaitClip);
    }

    /// <summary>Eats what was served; the whole order ends in paying and the result.</summary>
    public IEnumerable<Wait> PlayEatAnim2(bool iswc)
    {
        EatSound();
        yield return PlayOnce("4eat");
        yield return PlayOnce("5eat");
        if (iswc)
        {
            gameView.Happy();
            var happy = PlayOnce("6happy");
            chi_audio.Play(happyAudio!);
            yield return happy;
            Playaudio(payAudioSource, payAudio, false);
            var pay = PlayOnce("7pay money");
            var coin = jinbiParent.Add(jinbiTemplate());
            coin.MoveTo(new Vector2(0, 160), 0.8f);
            coin.FadeTo(0, 0.9f);
            yield return pay;
            skele.Play("6happy", loop: true);
            gameView.ShowGameLevelResult();
            gameView.DesZhiYin();
            yield break;
        }

        skele.Play(WaitClip, loop: true);
    }

    /// <summary>Eats and waits again, without an end.</summary>
    public IEnumerable<Wait> PlayEatAnim()
    {
        EatSound();
        yield return PlayOnce("4eat");
        yield return PlayOnce("5eat");
        yield return PlayOnce("6happy");
        skele.Play(WaitClip, loop: true);
    }

    private IEnumerable<Wait> FirstAnim()
    {
        yield return PlayOnce("1come in");
        yield return PlayOnce("2order");
        skele.Play(WaitClip, loop: true);
    }

    private void EatSound()
    {
        if (chi_audio is { Object.IsActiveInScene: true })
            Playaudio(chi_audio, gameView.audioClips[WoShiXiaoChuShiGameView.EatClip], false);
    }

    private Wait PlayOnce(string animation)
    {
        skele.Play(animation);
        return Wait.Seconds(skele.DurationOf(animation));
    }
}
