namespace Vornwise.Games.HaiDiXiaoDui.Data;

/// <summary>A row of "LevelTypeConfig": one round of a question, with counts of sea creatures (halobios) and moves.</summary>
public sealed class HaiDiXiaoDuiLevelTypeConfig : TimuConfig
{
    /// <summary>A JSON list of lists of numbers, such as [[3],[2,1]]; only the first number of each inner list counts.</summary>
    public string halobioCount = "";

    /// <summary>In the same form as <see cref="halobioCount"/>.</summary>
    public string moveCount = "";
}
