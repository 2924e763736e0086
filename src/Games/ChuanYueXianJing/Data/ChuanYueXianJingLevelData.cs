namespace Vornwise.Games.ChuanYueXianJing.Data;

/// <summary>One question: a round for each of its rows, of which the first describes the board.</summary>
public sealed class ChuanYueXianJingLevelData
{
    public List<ChuanYueXianJingRoundData> datas = [];

    /// <summary>Always -1: this game's findings come from its aids.</summary>
    public int newFindingsIndex = -1;

    /// <summary>The question's first row.</summary>
    public ChuanYueXianJingLevelTypeConfig config = new();

    /// <summary>The board that the row describes, already checked. Not stored, as it is read from the row.</summary>
    public TrapBoard board { get; init; } = null!;
}
