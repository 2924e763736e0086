namespace Vornwise.Game.Template.Data;

/// <summary>A row of "NewFinding": something new in the game, shown once on a card.</summary>
public sealed class NewFindingInfo
{
    /// <summary>Also the position of its picture.</summary>
    public int index;

    /// <summary>A caption for the picture; most games have none.</summary>
    public string shapeName = "";

    public string des = "";
}
