namespace Vornwise.Game.Template.Data;

/// <summary>A row of "NewFinding": something new in the game, shown once on a card.</summary>
public sealed class NewFindingInfo
{
    /// <summary>Also the position of its picture.</summary>
    public int index;

    public string des = "";
}
