namespace Vornwise.Games.XingQiuXuanWu.Play;

/// <summary>The hand that points at the right ball when the child has waited long.</summary>
public sealed class TipHand : Component
{
    public Figure hand = null!;

    public void HandTip_XingQiuXuanWu() => hand.Play(HandHolds, loop: true);

    public void DesThis() => Destroy();
}
