namespace Vornwise.Games.DaDiShu.Play;

// The guide (zhiyin) of a first game: one right mole waits under a pointing hand. The countdown runs meanwhile.
public sealed partial class StrikeHamster
{
    private const float GuideDelaySeconds = 0.5f;

    public SceneObject guideParent = null!;
    public Func<DaDiShuGuide> zhiyin_pre = null!;

    private bool NeedsGuide => data.guideIndex >= 0 && !model.userData.hasGuides[data.guideIndex];

    /// <summary>Records the guide as done. It never paused the game, so there is nothing to resume.</summary>
    public override void EndGuide(int guideIndex)
    {
        if (!NeedsGuide)
            return;

        model.userData.hasGuides[guideIndex] = true;
        model.UpdateUserData();
    }

    private void ShowGuide(int guideIndex)
    {
        ConsoleLog.Info($"guideIndex {guideIndex}");
        Run(ShowZhiYin(guideIndex));
    }

    private IEnumerable<Wait> ShowZhiYin(int guideIndex)
    {
        var hole = dishuParent.GetRandomItem()!;
        var mole = SendUp(rightOption.GetRandomItem()!, hole);

        // A tap before the guide is up would finish the mole without ever starting the waves.
        mole.isButton = false;
        yield return Wait.Seconds(GuideDelaySeconds);

        mole.StopRoutine();
        mole.isButton = true;
        var daDiShuGuide = guideParent.Add(zhiyin_pre());
        daDiShuGuide.InitData(mole, hole);
        mole.Completed += () =>
        {
            daDiShuGuide.Close();
            StartInsDishu();
            EndGuide(guideIndex);
        };
    }
}
