using Vornwise.Games.DaDiShu.Data;

namespace Vornwise.Games.DaDiShu.Play;

/// <summary>A target's display in the top bar: its picture, and how many moles are still to tap.</summary>
public sealed class DaDiShuObserved : PemriMono
{
    /// <summary>Time for the last mole to be seen off before the next round.</summary>
    private const float RoundGapSeconds = 1;

    public Image image = null!;
    public Text text = null!;
    public PemriAnimator pemriAnimator = null!;
    public TargetData targetData = null!;
    public int count;

    private StrikeHamster? mStrikeHamster;

    private StrikeHamster strikeHamster => mStrikeHamster ??= InParents<StrikeHamster>()!;

    public void InitData(TargetData targetData)
    {
        this.targetData = targetData;
        image.Show(Gopher.PictureOf(targetData.targetName));
        text.At(image.Object.Size.X, 0);
        ShowCount(targetData.count);
        pemriAnimator.PlayShowAnimation();
    }

    /// <summary>Counts one mole off.</summary>
    public void SetText() => ShowCount(count - 1);

    /// <summary>Checks (jiance) whether the target is done, and if it was the last one ends the round.</summary>
    public IEnumerable<Wait> JianCeCount()
    {
        if (count > 0)
            yield break;

        strikeHamster.CloseTarget(this);
        ConsoleLog.Info($"iswancheng == {strikeHamster.IsWanCheng()}");
        if (strikeHamster.IsWanCheng())
        {
            ConsoleLog.Info("iswancheng");
            strikeHamster.ResetData();
            ConsoleLog.Info("iswancheng2");
            yield return Wait.Seconds(RoundGapSeconds);
            strikeHamster.CheckGameover(isSuccessed: true);
        }

        Destroy();
    }

    private void ShowCount(int count)
    {
        this.count = count;
        text.Value = $"X{Math.Max(0, count)}";
    }
}
