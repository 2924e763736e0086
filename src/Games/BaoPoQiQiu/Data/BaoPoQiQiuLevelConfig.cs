namespace Vornwise.Games.BaoPoQiQiu.Data;

/// <summary>The recipe for one kind of balloon question.</summary>
public sealed class BaoPoQiQiuLevelConfig : Recipe
{
    /// <summary>The right balloons of a round. In an ordering question all are right.</summary>
    public int targetCount;

    /// <summary>A JSON array with an index into the level's sizes for each balloon.</summary>
    public string scaleArary = "";

    /// <summary>The balloons of a round.</summary>
    public int optionCount;

    /// <summary>How many questions use this recipe; a note for whoever edits the table.</summary>
    public int timuCount;

    public int roundCount;

    public int WrongCount => optionCount - targetCount;
}
