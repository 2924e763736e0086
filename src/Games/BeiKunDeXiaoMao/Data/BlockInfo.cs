namespace Vornwise.Games.BeiKunDeXiaoMao.Data;

/// <summary>One cell of the board, free or taken by a piece.</summary>
public sealed class BlockInfo
{
    public int x;
    public int y;
    public bool isEmpty = true;

    private string mName = "";

    public BlockInfo() { }

    public BlockInfo(int x, int y) => (this.x, this.y) = (x, y);

    /// <summary>The key of the cell in the board's map, such as "3_0".</summary>
    public string name => mName = mName != "" ? mName : NameOf(x, y);

    public static string NameOf(int x, int y) => $"{x}_{y}";

    public void Takeup() => isEmpty = false;

    public void Rrelieve() => isEmpty = true;
}
