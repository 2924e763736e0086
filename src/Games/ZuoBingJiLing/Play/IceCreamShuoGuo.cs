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
        shuiguo.Play("idle1", onComplete: () => shuiguo.Play("idle2"));
    }

    /// <summary>Shrinks and flies to the top of a cone of so many scoops.</summary>
    public void FlyOnto(IceCream cone, int scoops)
    {
        Object.SetParent(cone.shuiguoparent);
        this.ScaleTo(ToppingScale, FlightSeconds);
        this.MoveTo(new(0, IceCream.ScoopHeight * (scoops - 1)), FlightSeconds);
    }

    public void Land()
    {
        shuiguo.Play("idle3");
        Get<AudioSource>()!.Play(audioClips[LandClip]);
    }
}
