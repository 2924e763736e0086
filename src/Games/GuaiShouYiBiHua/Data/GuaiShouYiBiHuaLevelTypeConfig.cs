namespace Vornwise.Games.GuaiShouYiBiHua.Data;

/// <summary>A row of "LevelTypeConfig": one per question, whose board comes from the built-in table.</summary>
public sealed class GuaiShouYiBiHuaLevelTypeConfig : TimuConfig
{
    /// <summary>Carried into the question; nothing reads it.</summary>
    public int guide = -1;
}
