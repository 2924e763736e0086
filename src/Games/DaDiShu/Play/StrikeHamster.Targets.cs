using Vornwise.Games.DaDiShu.Data;

namespace Vornwise.Games.DaDiShu.Play;

// The pictures (tuxing) that the round asks for, and how they are counted down.
public sealed partial class StrikeHamster
{
    public Node tuxingParent = null!;
    public Func<DaDiShuObserved> pre_Observed = null!;

    // The targets that are still open, with their options and their displays.
    public List<TargetData> targetDatas = [];
    private List<OptionData> rightOption = [];
    private readonly List<DaDiShuObserved> daDiShuObserveds = [];

    /// <summary>The display of an open target; a finished one has none.</summary>
    public DaDiShuObserved? GetDaDiShuObserved(string? name) =>
        daDiShuObserveds.Find(observed => observed.targetData.targetName == name);

    /// <summary>Whether every target is finished (wancheng).</summary>
    public bool IsWanCheng() => targetDatas.Count == 0;

    /// <summary>From now on the target's moles count as wrong, and no more of them join the pool.</summary>
    public void CloseTarget(DaDiShuObserved observed)
    {
        targetDatas.Remove(observed.targetData);
        rightOption.RemoveAll(option => option.optionName == observed.targetData.targetName);
        daDiShuObserveds.Remove(observed);
    }

    private void InsTuXing()
    {
        foreach (var target in targetDatas)
        {
            var observed = tuxingParent.Add(pre_Observed().Named(target.targetName));
            observed.InitData(target);
            daDiShuObserveds.Add(observed);
        }
    }
}
