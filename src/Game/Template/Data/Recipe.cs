namespace Vornwise.Game.Template.Data;

/// <summary>A row of "LevelConfig": how one kind of question of a level is generated. A game adds the ingredients.</summary>
public class Recipe : GameLevelConfig
{
    public int level;
    public int levelType;
}
