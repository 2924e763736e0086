namespace Vornwise.Games.DaDiShu.Play;

// The guide (zhiyin) of a first game: one right mole waits under a pointing hand. The countdown runs meanwhile.
public sealed partial class StrikeHamster
{
    private const float GuideDelaySeconds = 0.5f;

    public SceneObject guideParent = null!;
    public Func<DaDiShuGuide> zhiyin_pre = null!;

    private DaDiShuGuide? daDiShuGuide;

    /// <summary>The hole of the guide's mole.</summary>
    private Hole dishifirstTrs = null!;

    private bool NeedsGuide => data.guideIndex >= 0 && !model.userData.hasGuides[data.guideIndex];

    /// <summary>Records the guide as done. It never paused the game, so there is nothing to resume.</summary>
    public override void EndGuide(int guideIndex)
    {
        if (!NeedsGuide)
            return;

        model.userData.hasGuides[guideIndex] = true;
        model.UpdateUserData();
    }

    /// <summary>The guide's mole is done: it goes back into its hole, and the waves begin.</summary>
    public void CloseGuide(Gopher mole)
    {
        if (daDiShuGuide.Live() is not { } guide)
            return;

        guide.daDiShuTipHand.DesThis();
        mole.Object.SetParent(dishifirstTrs.seat);
        mole.Sink();
        guide.Destroy();
        StartInsDishu();
        EndGuide(data.guideIndex);
    }

    private void ShowGuide(int guideIndex)
    {
        ConsoleLog.Info($"guideIndex {guideIndex}");
        Run(ShowZhiYin());
    }

    private IEnumerable<Wait> ShowZhiYin()
    {
        dishifirstTrs = dishuParent.GetRandomItem()!;
        var mole = SendUp(rightOption.GetRandomItem()!, dishifirstTrs);

        // A tap before the guide is up would finish the mole without ever starting the waves.
        mole.isButton = false;
        yield return Wait.Seconds(GuideDelaySeconds);

        mole.StopRoutine();
        mole.isButton = true;
        daDiShuGuide = guideParent.Add(zhiyin_pre());
        daDiShuGuide.InitData(mole, dishifirstTrs);
    }
}
