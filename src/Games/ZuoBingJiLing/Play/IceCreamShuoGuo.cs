namespace Vornwise.Games.ZuoBingJiLing.Play;

/// <summary>The fruit (shuiguo) that tops a cone made without a mistake.</summary>
public sealed class IceCreamShuoGuo : Component
{
    private const int Looks = 5;
    private const int AppearClip = 0;
    private const int LandClip = 1;
    private const float ToppingScale = 0.5f;
    private const float FlightSeconds = 0.7f;

    public Figure shuiguo = null!;
    public AudioClip[] audioClips = [];

    public void InitData()
    {
        Get<AudioSource>()!.Play(audioClips[AppearClip]);
        shuiguo.SetSkin($"{Rng.Range(1, Looks + 1)}");
        shuiguo.Play("idle1", onComplete: () => PlayAnim("idle2", loop: false));
    }

    public void SetParent(Node parent) => Object.SetParent(parent);

    /// <summary>Shrinks to the size of a topping.</summary>
    public void SetSize() => this.ScaleTo(ToppingScale, FlightSeconds);

    public void PlayAnim(string animationName, bool loop) => shuiguo.Play(animationName, loop);

    /// <summary>Shrinks and flies to the top of a cone of so many scoops.</summary>
    public void FlyOnto(IceCream cone, int scoops)
    {
        SetParent(cone.shuiguoparent);
        SetSize();
        this.MoveTo(new(0, IceCream.ScoopHeight * (scoops - 1)), FlightSeconds);
    }

    public void Land()
    {
        PlayAnim("idle3", loop: false);
        Get<AudioSource>()!.Play(audioClips[LandClip]);
    }
}
