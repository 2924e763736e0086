using Vornwise.Games.DaDiShu.Data;

namespace Vornwise.Games.DaDiShu.Play;

// The pictures (tuxing) that the round asks for, and how they are counted down.
public sealed partial class StrikeHamster
{
    /// <summary>Time for the last mole to be seen off before the next round.</summary>
    private const float RoundGapSeconds = 1;

    public Node tuxingParent = null!;
    public Func<DaDiShuObserved> pre_Observed = null!;

    /// <summary>The displays of the targets that are still open.</summary>
    private readonly List<DaDiShuObserved> daDiShuObserveds = [];

    /// <summary>The options of the targets that are still open.</summary>
    private List<OptionData> rightOption = [];

    /// <summary>The display of an open target; a finished one has none, so its moles count as wrong.</summary>
    public DaDiShuObserved? GetDaDiShuObserved(string? name) =>
        daDiShuObserveds.Find(observed => observed.targetData.targetName == name);

    /// <summary>Counts one mole off a target.</summary>
    public void CountDown(DaDiShuObserved observed)
    {
        observed.SetText();
        lianduiIndex++;

        // Run here, because the check outlasts the mole that set it off.
        Run(JianCeCount(observed));
    }

    private void InsTuXing()
    {
        rightOption = [.. strikeHamsterData.rightOption];
        foreach (var target in strikeHamsterData.targetDatas)
        {
            var observed = tuxingParent.Add(pre_Observed().Named(target.targetName));
            observed.InitData(target);
            daDiShuObserveds.Add(observed);
        }
    }

    /// <summary>Checks (jiance) whether a target is done, and with the last of them ends the round.</summary>
    private IEnumerable<Wait> JianCeCount(DaDiShuObserved observed)
    {
        if (observed.count > 0)
            yield break;

        daDiShuObserveds.Remove(observed);
        rightOption.RemoveAll(option => option.optionName == observed.targetData.targetName);
        ConsoleLog.Info($"iswancheng == {IsWanCheng()}");
        if (IsWanCheng())
        {
            ConsoleLog.Info("iswancheng");
            ResetData();
            ConsoleLog.Info("iswancheng2");
            yield return Wait.Seconds(RoundGapSeconds);
            CheckGameover(isSuccessed: true);
        }

        observed.Destroy();
    }

    /// <summary>Whether every target is finished (wancheng).</summary>
    private bool IsWanCheng() => daDiShuObserveds.Count == 0;
}
