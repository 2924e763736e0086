namespace Vornwise.Games.ShuZiPaoDan.Play;

/// <summary>The drop zone (quyu) of a numbered balloon, which tells the held balloon what it hovers over.</summary>
public sealed class BalloonQuYu : Component, IHoverHandler
{
    public NumberBalloon numberBalloon => Get<NumberBalloon>()!;

    private NumberBalloon? Held => numberBalloon.view.HeldBalloon;

    public void OnPointerEnter(PointerEvent e) => Held?.target = this;

    public void OnPointerExit(PointerEvent e)
    {
        if (Held?.target == this)
            Held.target = null;
    }
}
