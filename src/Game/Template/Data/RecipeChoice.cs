namespace Vornwise.Game.Template.Data;

/// <summary>A row of "LevelTypeConfig" that makes a question by naming one of its level's recipes.</summary>
public sealed class RecipeChoice : LevelTypeConfig
{
    public int levelType;
}
