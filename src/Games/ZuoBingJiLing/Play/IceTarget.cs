namespace Vornwise.Games.ZuoBingJiLing.Play;

/// <summary>The picture on a dispenser. It gives nothing away until it is told its flavour.</summary>
public sealed class IceTarget : Component
{
    public Image image = null!;

    public void InitData(Sprite? sprite)
    {
        if (sprite == null || sprite == image.Sprite)
            return;

        image.Sprite = sprite;
        Object.Name = sprite.Name;
        image.Get<PemriAnimator>()!.PlayShowAnimation();
    }
}
