namespace Vornwise.Games.XiaoTuZaiNa.Data;

/// <summary>A row made ready to play: the rabbits have their houses and the swaps their order.</summary>
public sealed class XiaoTuZaiNaRoundData
{
    public int optionCount;
    public int targetCount;
    public List<XiaoTuZaiNaItemInfo> itemInfos = [];
    public List<int> swapList = [];
    public int hintWrongCount;
    public int hintRightCount;

    /// <summary>Why the round could never be finished on a field with so many places; null if it can.</summary>
    public string? FaultOn(int places)
    {
        if (optionCount > places)
            return $"{optionCount} houses do not fit {places} places";
        if (targetCount < 1 || targetCount >= optionCount)
            return $"{targetCount} rabbits in {optionCount} houses leave nothing to choose";
        if (hintWrongCount < 0 || hintRightCount < 0 || (hintWrongCount > 0 && hintRightCount > 0))
            return "a question takes one hint or none";
        return hintRightCount > 0 && targetCount == 1 ? "the flying dragon leaves no rabbit to tap" : null;
    }
}
