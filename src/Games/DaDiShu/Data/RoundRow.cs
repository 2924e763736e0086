namespace Vornwise.Games.DaDiShu.Data;

/// <summary>One row of the round table.</summary>
/// <param name="targetStrikeCount">For each target picture, how many moles must be tapped.</param>
/// <param name="ConfuseType">Wrong pictures of the targets' family and colour.</param>
/// <param name="ConfuseColor">Wrong pictures that are a target in the other colour.</param>
/// <param name="Sundries">Whether things that are not moles pop up too.</param>
/// <param name="Helmet">Whether some moles wear a helmet.</param>
public sealed record RoundRow(
    IReadOnlyList<int> targetStrikeCount,
    int ConfuseType,
    int ConfuseColor = 0,
    bool Sundries = false,
    bool Helmet = false)
{
    /// <summary>The number of target pictures.</summary>
    public int targetCount => targetStrikeCount.Count;
}
