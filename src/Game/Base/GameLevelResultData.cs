namespace Vornwise.Game.Base;

/// <summary>The outcome of a question or level. Coins are stars; jinbi are the gold coins that a few games pay.</summary>
public sealed class GameLevelResultData
{
    public GameLevelResult result = GameLevelResult.Failed;
    public int highestScore;

    /// <summary>Stars gained over the earlier best.</summary>
    public int curCoin;

    /// <summary>Stars that this score earns, 0 to 3.</summary>
    public int coin;

    /// <summary>The level's stars in all.</summary>
    public int sumCoin;

    public int curJinbi;
    public int jinbi;
    public int sumJinbi;
    public int exceedPercent;
}
