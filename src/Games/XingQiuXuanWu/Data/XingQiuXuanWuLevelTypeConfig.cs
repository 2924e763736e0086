namespace Vornwise.Games.XingQiuXuanWu.Data;

/// <summary>A row of "LevelTypeConfig": the sequence of one question and the weights that lay out its path.</summary>
/// <remarks>Fields ending in <c>Arrary</c> hold JSON text, read when the question is built. Weights are in tenths.</remarks>
public sealed class XingQiuXuanWuLevelTypeConfig : TimuConfig
{
    /// <summary>The value of <see cref="sign"/> for a sequence that adds its addends.</summary>
    public const int Additive = -1;

    /// <summary>Carried in the table and read by nothing.</summary>
    public int modelType;

    /// <summary>The number on the start ball.</summary>
    public int startNumber1 = -1;

    /// <summary>The second term of a recurrence; when set, the first hop offers its right ball only.</summary>
    public int startNumber2 = -1;

    /// <summary>For each segment, the addends that repeat in it.</summary>
    public string addNumberArrary = "";

    /// <summary>For each segment, how often its addends repeat; a recurrence has one entry, its terms after the two.</summary>
    public string addCountArrary = "";

    /// <summary>The sign board shows the addend of the current segment.</summary>
    public bool showAddNumbers;

    /// <summary>Each path ball but the end shows the addend of the hop that leaves it.</summary>
    public bool showAddNumber;

    /// <summary><see cref="Additive"/>; 0 for next = before last + last; 1 for next = before last − last.</summary>
    public int sign = Additive;

    public int newFindingsIndex = -1;

    /// <summary>Pairs [low, high): each draws a hop index whose ball carries the hero on by itself.</summary>
    public string jumpArrary = "";

    /// <summary>A pair: the share of hops that go right.</summary>
    public string hWeightArrary = "";

    /// <summary>A pair: the share of rightward hops that go up.</summary>
    public string hTopWeightArrary = "";

    /// <summary>A pair: the share of vertical hops that go up.</summary>
    public string vTopWeightArrary = "";

    /// <summary>Four pairs: the shares of hops that offer 1, 2, 3 and 4 balls, the right one included.</summary>
    public string answerCountWeightArrary = "";

    public bool IsAdditive => sign == Additive;
}
