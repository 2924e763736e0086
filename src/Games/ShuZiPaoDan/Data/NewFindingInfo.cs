namespace Vornwise.Games.ShuZiPaoDan.Data;

/// <summary>A row of "NewFinding". This game counts its findings from 1, and keeps 0 for none.</summary>
public sealed class NewFindingInfo
{
    public int id;
    public string resourceName = "", des = "";
}
