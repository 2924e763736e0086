namespace Vornwise.Game.Template.Data;

/// <summary>A row of "LevelTypeConfig". Unless it is a <see cref="TimuConfig"/>, its place in its level is its question.</summary>
public class LevelTypeConfig : GameLevelTypeConfig
{
    public int level;
}
