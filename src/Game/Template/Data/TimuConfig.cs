namespace Vornwise.Game.Template.Data;

/// <summary>A row of "LevelTypeConfig" that names its question (timu), which may so have several rows.</summary>
public class TimuConfig : LevelTypeConfig
{
    public int timuIndex;
}
