namespace Vornwise.Games.XingQiuXuanWu.Data;

/// <summary>One row made ready to play: the hidden path over the grid and every ball to show beside it.</summary>
public sealed class XingQiuXuanWuRoundData
{
    /// <summary>0 for an added sequence, 1 for a recurrence, which starts with two terms.</summary>
    public int startIndex;

    public bool showAddNumbers;

    /// <summary>The hop indexes at which the sign board turns to the next entry of <see cref="addNumbers"/>.</summary>
    public List<int> addIndexs = [];

    /// <summary>The first addend of each segment.</summary>
    public List<int> addNumbers = [];

    /// <summary>The names of the path's cells in hop order, from the start ball to the end ball.</summary>
    public List<string> targets = [];

    /// <summary>Every ball to show, by cell name, in the order in which the path met them.</summary>
    public Dictionary<string, SimpleBallInfo> balls = [];

    /// <summary>After each segment, the running number of terms.</summary>
    public List<int> endIndexs = [];

    /// <summary>While the hop index is below it, the screen follows the hero sideways as well.</summary>
    public int stopIndex;

    /// <summary>The hop indexes whose path ball is a chain ball.</summary>
    public List<int> jumpIndexList = [];
}
