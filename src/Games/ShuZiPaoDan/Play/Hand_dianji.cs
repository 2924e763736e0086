namespace Vornwise.Games.ShuZiPaoDan.Play;

/// <summary>The hand that taps (dianji) twice on a balloon which can be split, and then goes.</summary>
public sealed class Hand_dianji : Component
{
    public Figure hand = null!;

    private NumberBalloon balloon = null!;

    public void HandTip(NumberBalloon balloon)
    {
        this.balloon = balloon;
        Object.WorldPosition = balloon.Object.WorldPosition;
        hand.Play(HandTaps, onComplete: () => hand.Play(HandTaps, onComplete: Destroy));
    }

    // It follows from above the pile: as the balloon's child it would be hidden by the neighbours.
    protected override void OnFrame()
    {
        if (balloon.Live() is { IsFree: true })
            Object.WorldPosition = balloon.Object.WorldPosition;
        else
            Destroy();
    }
}
