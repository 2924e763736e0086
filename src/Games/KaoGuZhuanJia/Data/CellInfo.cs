namespace Vornwise.Games.KaoGuZhuanJia.Data;

/// <summary>A row of "CellInfo": where a fragment's image lies within its picture, from the picture's centre.</summary>
public sealed class CellInfo
{
    public int level;
    public string option = "";

    /// <summary>The fragment's picture, which two pictures of the level may share.</summary>
    public string picture = "";
    public int x, y;
}
