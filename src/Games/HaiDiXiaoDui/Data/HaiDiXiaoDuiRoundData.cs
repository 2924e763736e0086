namespace Vornwise.Games.HaiDiXiaoDui.Data;

/// <summary>One round, ready for a rule that may come: the target and options are never filled.</summary>
public sealed class HaiDiXiaoDuiRoundData
{
    public int targetIndex = -1;
    public List<int> optionHalobios = [];
    public List<HalobioCount> halobioCount = [];
    public List<MoveCount> moveCount = [];
}
