namespace Vornwise.Games.DaDiShu.Play;

/// <summary>The hand that shows which mole to tap.</summary>
public sealed class DaDiShuTipHand : PemriMono
{
    public Figure hand = null!;

    public void PlayAnim() => hand.Play(HandTaps, loop: true);

    public void DesThis() => Destroy();
}
