namespace Vornwise.Games.ShuZiPaoDan.Data;

/// <summary>A row of "LevelTypeConfig": one monster of a question. Fields ending in Arrary hold JSON text.</summary>
public sealed class ShuZiPaoDanLevelTypeConfig : TimuConfig
{
    /// <summary>The monster's targets in turn. A row without this text is skipped.</summary>
    public string targetArrary = "";

    /// <summary>For each target, the numbers that balloons may carry.</summary>
    public string optionNumberArrary = "";

    /// <summary>One entry for each balloon that the pit starts with; see <see cref="BalloonSupply"/>.</summary>
    public string firstNumberArrary = "";

    /// <summary>For each target, the hits that it takes.</summary>
    public string targetCountArrary = "";

    public int perCount, repeatCount;

    /// <summary>The ids that the monster is drawn from.</summary>
    public string monsterArrary = "";

    /// <summary>The kinds of the question's special balloons.</summary>
    public string ballArrary = "";

    /// <summary>For each special balloon, the requests [from, to) among which it comes.</summary>
    public string intervalArrary = "";

    /// <summary>0 for none.</summary>
    public int newFindingsId;

    public string failedTip = "";

    /// <summary>The equations that the question practises, as JSON text.</summary>
    public string equations = "";
}
