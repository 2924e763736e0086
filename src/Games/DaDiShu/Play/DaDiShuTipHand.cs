namespace Vornwise.Games.DaDiShu.Play;

/// <summary>The hand that shows which mole to tap: it taps, and rests between taps for longer than a tap lasts, so
/// that the hand and the mole under it, which stirs with each tap, keep still for long stretches.</summary>
public sealed class DaDiShuTipHand : PemriMono
{
    private const float RestSeconds = 1.6f;

    public Figure hand = null!;

    /// <summary>Taps again and again; <paramref name="withEachTap"/> lets the mole under it stir along.</summary>
    public void PlayAnim(Action? withEachTap = null) =>
        Every(delay: 0, period: hand.DurationOf(HandTaps) + RestSeconds, () =>
        {
            hand.Play(HandTaps);
            withEachTap?.Invoke();
        });

    public void DesThis() => Destroy();
}
