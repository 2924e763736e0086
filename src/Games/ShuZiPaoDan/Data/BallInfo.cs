namespace Vornwise.Games.ShuZiPaoDan.Data;

/// <summary>A row of "Ball", which describes one <see cref="BallKind"/>.</summary>
public sealed class BallInfo
{
    public int id;
    public string resourceName = "", des = "";
}
