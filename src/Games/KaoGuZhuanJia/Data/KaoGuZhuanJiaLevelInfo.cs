namespace Vornwise.Games.KaoGuZhuanJia.Data;

/// <summary>A level of the dig game: its miner, what its boxes hold and where its animals walk.</summary>
public sealed class KaoGuZhuanJiaLevelInfo : LevelInfo
{
    /// <summary>The level's miner, by the play view's list of miners.</summary>
    public int roleIndex;

    /// <summary>What a box may hold, drawn once a box: 0 an accelerator, 1 a bomb.</summary>
    public List<int> propList = [0, 0, 1];

    /// <summary>The heights at which animals walk.</summary>
    public List<int> yList = [240, 30, -180];
}
