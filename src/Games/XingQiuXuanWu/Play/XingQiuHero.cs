using System.Globalization;

namespace Vornwise.Games.XingQiuXuanWu.Play;

/// <summary>The little astronaut that hops from planet to planet, dances in a streak and says the tutorial's tips.</summary>
public sealed class XingQiuHero : Component
{
    public const string IdleClip = "idle1";
    public const string Hop = "jump";
    public const string Sad = "sad";
    public const string Finished = "idle3";

    private const string PlainSkin = "1";
    private const string BigStreakSkin = "4";
    private const int SlowAfterSad = 0;
    private const int Normal = 1;

    /// <summary>How long the hero keeps still between two breaths: with its breath, as long as a ball's round.</summary>
    private const float RestSeconds = 3.6f;

    public SceneObject rectTransform = null!;

    /// <summary>Where the hero stands on a ball, in the ball's coordinates.</summary>
    public Vector2 defaultPos;

    public Figure skeletonGraphic = null!;

    /// <summary>The trail (tuowei) of a hop.</summary>
    public SceneObject tuowei = null!;

    public XingQiuXuanWuGameView xingQiuXuanWuGameView = null!;
    public XingQiuBall xingQiuBall = null!;

    /// <summary>Plays <see cref="dance"/> in a streak.</summary>
    public TimelinePlayer playableDirector = null!;
    public Timeline dance = null!;

    public AudioSource tiaoAudio = null!;

    /// <summary>The tip bubble (tishi).</summary>
    public SceneObject tishi = null!;
    public Text tishiText = null!;

    /// <summary>Slow after a sad moment, then normal; the third speed is not used.</summary>
    public readonly float[] animationSpeed = [0.6f, 1.0f, 1.3f];

    private IdleLoop? idle;

    private IdleLoop Idler => idle ??= new IdleLoop(this, skeletonGraphic, RestSeconds);

    /// <summary>Idles, with pauses between its breaths.</summary>
    public void Idle() => Idler.Play(IdleClip);

    /// <summary>Keeps still for a while, then idles.</summary>
    public void IdleAfter(float seconds) => Idler.PlayAfter(seconds, IdleClip);

    /// <summary>Plays an animation once, in place of the idle.</summary>
    public void PlayOnce(string animation, Action? onComplete = null)
    {
        Idler.Cancel();
        skeletonGraphic.Play(animation, onComplete: onComplete);
    }

    public void DefaultAnim()
    {
        skeletonGraphic.SetSkin(PlainSkin);
        Idle();
    }

    /// <summary>A streak of three: one of two dance costumes, at random.</summary>
    public void LianDui3()
    {
        skeletonGraphic.SetSkin(Rng.Range(2, 4).ToString(CultureInfo.InvariantCulture));
        LianDuiAnim();
    }

    public void LianDui4()
    {
        skeletonGraphic.SetSkin(BigStreakSkin);
        LianDuiAnim();
    }

    public void LianDuiAnim()
    {
        if (xingQiuXuanWuGameView.isLianDui)
            playableDirector.Play(dance);
    }

    public void ErrorAnim()
    {
        skeletonGraphic.Speed = 1;
        playableDirector.Stop();
        skeletonGraphic.SetSkin(PlainSkin);
        PlayOnce(Sad, XingQiuHero_Complete);
    }

    /// <summary>After a sad moment the hero idles slowly, until the next right tap.</summary>
    public void XingQiuHero_Complete()
    {
        SetAnimSpeed(SlowAfterSad);
        DefaultAnim();
    }

    public void SetAnimSpeed(int speedIndex) => skeletonGraphic.Speed = animationSpeed[speedIndex];

    public void Finish()
    {
        skeletonGraphic.SetSkin(BigStreakSkin);
        Idler.Cancel();
        skeletonGraphic.Play(Finished, loop: true);
    }

    public void ShowTip(string str)
    {
        tishi.SetActive(true);
        tishiText.Value = str;
    }

    public void HideTip() => tishi.SetActive(false);

    public void Resume() => SetAnimSpeed(Normal);
}
