namespace Vornwise.Games.BeiKunDeXiaoMao.Data;

/// <summary>A row of "LevelTypeConfig": one authored plank puzzle with its shortest solution.</summary>
/// <remarks>Places are centres in cells, from the board's lower-left corner; the lists are JSON texts.</remarks>
public sealed class BeiKunDeXiaoMaoLevelTypeConfig : TimuConfig
{
    /// <summary>The candidates for the red gift (0 clouds, 1 dragonflies); empty for none.</summary>
    public string redPropArrary = "";

    /// <summary>The candidates for the blue gift (0 bomb, 1 axe); empty for none.</summary>
    public string bluePropArrary = "";

    /// <summary>The tutorial to play, or -1.</summary>
    public int guide = -1;

    public int w;
    public int h;

    /// <summary>The kitten's gate: 0 at the right end of its row, 1 at the left.</summary>
    public int d;

    /// <summary>The kitten's row centre, as a number text such as "2.5".</summary>
    public string y = "";

    /// <summary>The kitten's centre along its row, as a number text.</summary>
    public string catX = "";

    /// <summary>The planks, each [x, y, d, l].</summary>
    public string obstacleArrary = "";

    /// <summary>The solution without the kitten's last walk to the gate, each move [index, x, y]; -1 is the kitten.</summary>
    public string moveArrary = "";
}
