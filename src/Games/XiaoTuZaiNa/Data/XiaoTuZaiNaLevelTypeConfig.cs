namespace Vornwise.Games.XiaoTuZaiNa.Data;

/// <summary>A row of "LevelTypeConfig": the houses, rabbits, swaps and hint of one question.</summary>
public sealed class XiaoTuZaiNaLevelTypeConfig : TimuConfig
{
    /// <summary>The key of a row of "Swap".</summary>
    public int swapIndex;

    /// <summary>When positive, the big-mouth dragon eats one empty house.</summary>
    public int hintWrongCount;

    /// <summary>When positive, the flying dragon reveals one rabbit.</summary>
    public int hintRightCount;

    /// <summary>The number of houses.</summary>
    public int optionCount;

    /// <summary>The number of rabbits.</summary>
    public int targetCount;
}
