namespace Vornwise.Games.ShuZiPaoDan.Data;

/// <summary>All it takes to make a balloon. A merged balloon keeps its parts' records, to split into them again.</summary>
/// <param name="ballId">Its kind.</param>
/// <param name="numberInfo">Its number, and how that came about.</param>
/// <param name="scaleLevel">How many dropped balloons it is made of.</param>
public sealed record BalloonRecord(BallKind ballId, ShuZiPaoDanNumberInfo numberInfo, int scaleLevel = 1)
{
    public int Number => numberInfo.number;

    /// <summary>The balloon that this one makes when it is dropped on another.</summary>
    public BalloonRecord MergedWith(BalloonRecord other) => new(
        other.ballId == BallKind.Rainbow ? BallKind.Rainbow : ballId,
        new ShuZiPaoDanNumberInfo(numberInfo, other.numberInfo),
        scaleLevel + other.scaleLevel);
}
