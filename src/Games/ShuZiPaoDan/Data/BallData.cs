namespace Vornwise.Games.ShuZiPaoDan.Data;

/// <summary>A special balloon that is planned for the request numbered <paramref name="ballIndex"/>.</summary>
public sealed record BallData(BallKind ballId, int ballIndex)
{
    public static int CompareAscByIndex(BallData l, BallData r) => l.ballIndex.CompareTo(r.ballIndex);
}
