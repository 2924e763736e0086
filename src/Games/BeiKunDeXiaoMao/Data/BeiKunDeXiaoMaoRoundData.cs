namespace Vornwise.Games.BeiKunDeXiaoMao.Data;

/// <summary>One row of a question as it is played: the board, the kitten, the planks, the solution and the gifts drawn.</summary>
public sealed class BeiKunDeXiaoMaoRoundData
{
    /// <summary>0 clouds, 1 dragonflies; anything else, no red gift.</summary>
    public int redProp = -1;

    /// <summary>0 bomb, 1 axe; anything else, no blue gift.</summary>
    public int blueProp = -1;

    public int guide = -1;
    public int w;
    public int h;
    public int d;
    public double y;
    public double catX;
    public List<ObstacleInfo> obstacles = [];

    /// <summary>The shortest solution without the kitten's walk to the gate.</summary>
    public List<ObstacleMoveInfo> moves = [];
}
