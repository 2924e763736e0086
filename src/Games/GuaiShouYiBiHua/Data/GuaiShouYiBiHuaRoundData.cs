namespace Vornwise.Games.GuaiShouYiBiHua.Data;

/// <summary>One row of a question.</summary>
public sealed class GuaiShouYiBiHuaRoundData
{
    public int guide = -1;
}
