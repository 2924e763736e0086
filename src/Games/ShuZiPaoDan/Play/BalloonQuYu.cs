namespace Vornwise.Games.ShuZiPaoDan.Play;

/// <summary>The drop zone (quyu) of a numbered balloon, which tells the held balloon what it hovers over.</summary>
public sealed class BalloonQuYu : Component, IHoverHandler
{
    public NumberBalloon numberBalloon => Get<NumberBalloon>()!;

    private NumberBalloon? Held => numberBalloon.shuZiPaoDanGameView.HeldBalloon;

    public void OnPointerEnter(PointerEvent e) => Held?.OnTargetEnterAction(this);

    public void OnPointerExit(PointerEvent e) => Held?.OnTargetExitAction(this);
}
