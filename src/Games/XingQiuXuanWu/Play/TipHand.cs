namespace Vornwise.Games.XingQiuXuanWu.Play;

/// <summary>The hand that points at the right ball when the child has waited long.</summary>
public sealed class TipHand : Component
{
    public Figure hand = null!;

    /// <summary>How long the hand rests between two of its presses.</summary>
    private const float RestSeconds = 0.8f;

    private IdleLoop? pressing;

    public void HandTip_XingQiuXuanWu() => (pressing ??= new IdleLoop(this, hand, RestSeconds)).Play(HandHolds);

    public void DesThis() => Destroy();
}
