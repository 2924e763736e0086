namespace Vornwise.Games.ChaoRenLaiLe.Data;

/// <summary>The row of one question. Levels 2 to 4 read only its finding.</summary>
public sealed class ChaoRenLaiLeLevelTypeConfig : TimuConfig
{
    public int typeIndex;
    public int row;
    public int column;

    /// <summary>The steps from the hero, by way of the food, to the friend, if nothing were in the way.</summary>
    public int stepCount;

    /// <summary>A JSON array in a text: the number of edge obstacles, then the number of monsters.</summary>
    public string obstaclePosCountArrary = "";

    /// <summary>1 if there is food to fetch, otherwise 0.</summary>
    public int rewardCount;

    /// <summary>The number of distractor foods.</summary>
    public int hinderCount;

    /// <summary>Negative for none. A row without it shows finding 0.</summary>
    public int newFindingsIndex;
}
