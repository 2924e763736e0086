namespace Vornwise.Game.Template;

/// <summary>What a level card counts.</summary>
public enum LevelCardKind
{
    /// <summary>The questions open so far.</summary>
    Progress,

    BestScore,
}
