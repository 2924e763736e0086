using Vornwise.Games.ShuZiPaoDan.Data;

namespace Vornwise.Games.ShuZiPaoDan.Play;

// Tapping a merged balloon apart, and the hand that suggests it.
public sealed partial class NumberBalloon
{
    private const float TapHintSeconds = 4;

    /// <summary>What it was merged from, if it can be split.</summary>
    private BalloonRecord? lastNumberBalloon1, lastNumberBalloon2;

    /// <summary>A tap would split (fenli) it now.</summary>
    public bool isFenLi => lastNumberBalloon1 != null && shuZiPaoDanGameView.GetBoolHeCheng(Number);

    /// <summary>Lets a tap split it into these parts, and shows a tapping hand from time to time.</summary>
    public void OfferSplit(BalloonRecord part1, BalloonRecord part2)
    {
        (lastNumberBalloon1, lastNumberBalloon2) = (part1, part2);
        StartTipHand_dianji2();
    }

    private void TrySplit()
    {
        ConsoleLog.Info("点击--- 没有拖拽");
        if (isFenLi)
            shuZiPaoDanGameView.FenQiu(lastNumberBalloon1!, lastNumberBalloon2!, this);
    }

    private void StartTipHand_dianji2() => Every(TapHintSeconds, TapHintSeconds, TipHand_dianji);

    // A later target can be larger than the balloon, and then a tap would do nothing.
    private void TipHand_dianji()
    {
        if (IsFree && isFenLi && !shuZiPaoDanGameView.IsDecided)
            shuZiPaoDanGameView.TipHand_dianji(this);
    }
}
