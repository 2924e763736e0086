namespace Vornwise.Games.ZuoBingJiLing.Play;

/// <summary>The outlet of a dispenser, which squeezes out a scoop.</summary>
public sealed class IcecreamShoot : Component
{
    public Figure skeletonGraphic = null!;
    public AudioClip[] audioClips = [];

    public void PlayAnimator(string skinName, string animationName)
    {
        skeletonGraphic.SetSkin(skinName);
        skeletonGraphic.Play(animationName);
        Get<AudioSource>()!.Play(audioClips.GetRandomItem()!);
    }
}
