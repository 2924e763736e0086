namespace Vornwise.Games.HaiDiXiaoDui.Data;

/// <summary>How many moves a round allows.</summary>
public sealed class MoveCount
{
    public int count;
}
