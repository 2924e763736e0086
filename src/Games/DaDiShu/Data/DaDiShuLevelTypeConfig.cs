namespace Vornwise.Games.DaDiShu.Data;

/// <summary>A row of "LevelTypeConfig": one round of a question.</summary>
public sealed class DaDiShuLevelTypeConfig : TimuConfig
{
    /// <summary>Only a label: a question's rounds are played by their position.</summary>
    public int roundIndex;

    /// <summary>The question's guide, or -1. Only a question's first row counts.</summary>
    public int guideIndex = -1;
}
