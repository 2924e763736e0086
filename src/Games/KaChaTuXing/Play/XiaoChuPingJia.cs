namespace Vornwise.Games.KaChaTuXing.Play;

/// <summary>The praise (pingjia) for a clear (xiaochu): it plays once with its sound and goes.</summary>
public sealed class XiaoChuPingJia : Component
{
    public Figure skeletonGraphic = null!;
    public string showAnimationName = "animation";
    public AudioSource audioSource = null!;

    public void InitData(AudioClip clip)
    {
        skeletonGraphic.Play(showAnimationName, onComplete: () => skeletonGraphic.SetActive(false));
        audioSource.Play(clip);
        Destroy(Math.Max(clip.Duration, skeletonGraphic.DurationOf(showAnimationName)));
    }
}
