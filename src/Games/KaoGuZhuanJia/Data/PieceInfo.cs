namespace Vornwise.Games.KaoGuZhuanJia.Data;

/// <summary>A row of "PieceInfo": where the claw holds one fragment.</summary>
public sealed class PieceInfo
{
    public int level;
    public string groupName = "";
    public string split = "";
    public string pieceName = "";
    public int x, y;

    /// <summary>The fragment's full name, its option.</summary>
    public string key => groupName + split + pieceName;
}
