using Vornwise.Games.ShuZiPaoDan.Data;

namespace Vornwise.Games.ShuZiPaoDan.Play;

// The hint that shows an idle child which balloons to drag (huadong) together, and the hand that shows a split.
// A child follows one hand at a time: the drag hint takes the place of a tapping hand, which waits while it shows.
public sealed partial class ShuZiPaoDanGameView
{
    /// <summary>The idle seconds before a hint.</summary>
    private const float tipTime = 8;

    /// <summary>The layer of the hints: above the pit, below the buttons.</summary>
    public SceneObject tipParent = null!;

    public Func<TipYahei> pre_TipYahei = null!;
    public Func<Hand_HuaDong> pre_hand_huadong = null!;
    public Func<Hand_dianji> pre_hand_Dianji = null!;

    private TipYahei? tipYahei;
    private Routine? tipHand_HuaDong;
    private Hand_dianji? hand_Dianji;

    /// <summary>Starts the idle timer afresh. It shows at most one hint.</summary>
    public void StartTipHand_HuaDong()
    {
        StopTipHand_HuaDong();
        if (!IsDecided)
            tipHand_HuaDong = Run(TipHand_HuaDong());
    }

    /// <summary>Stops the idle timer, and the hint if one is showing.</summary>
    public void StopTipHand_HuaDong()
    {
        tipHand_HuaDong?.Stop();
        EndTip();
    }

    /// <summary>Puts the hinted balloons back and removes the overlay with its hand.</summary>
    public void EndTip()
    {
        if (tipYahei == null)
            return;

        foreach (var balloon in tipYahei.balloonParent.Children.ToArray())
            balloon.SetParent(ballParents[0]);
        tipYahei.Destroy();
        tipYahei = null;
    }

    /// <summary>Shows the tapping hand on a balloon that a tap would split, unless a hand is showing already.</summary>
    public void TipHand_dianji(NumberBalloon balloon)
    {
        if (tipYahei == null && hand_Dianji.Live() == null)
            (hand_Dianji = tipParent.Add(pre_hand_Dianji())).HandTip(balloon);
    }

    /// <summary>The balloons to hint at, in the order of merging; none if no sum is to be had.</summary>
    private List<NumberBalloon> GetJianCeHeCheng()
    {
        var candidates = numbers.FindAll(balloon => balloon.canTip && balloon.IsFree);
        var found = HintSearch.Find(candidates.ConvertAll(balloon => balloon.Number), Targets, levelInfo);
        if (found is [var first, var second, ..])
            ConsoleLog.Info($"{candidates[first].Number}/////{candidates[second].Number}");
        return [.. found.Select(index => candidates[index])];
    }

    private IEnumerable<Wait> TipHand_HuaDong()
    {
        yield return Wait.Seconds(tipTime);
        var mubiao = GetJianCeHeCheng();
        if (PlusAndMinusHelper.GetEquation(mubiao.ConvertAll(balloon => balloon.Number)) is not { } sum)
            yield break;

        hand_Dianji.Live()?.Destroy();
        tipYahei = tipParent.Add(pre_TipYahei());
        tipYahei.InitData(sum.equation, mubiao);
        tipYahei.SetJianTou(mubiao[0], mubiao[1]);
        if (mubiao.Count > 2)
        {
            yield return Wait.Seconds(1);
            tipYahei.SetJianTou2(mubiao[1], mubiao[2]);
        }

        if (mubiao.Exists(balloon => balloon.Live() == null))
            ConsoleLog.Error("mubiao[i] == null!!");
        else
            tipYahei.Add(pre_hand_huadong()).InitData(this, mubiao);
    }
}
