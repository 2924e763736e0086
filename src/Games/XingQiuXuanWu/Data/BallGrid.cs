namespace Vornwise.Games.XingQiuXuanWu.Data;

/// <summary>The staggered grid of balls: the four hops from a cell, and the spacing of its cells on screen.</summary>
/// <remarks>A path never goes left, so x never falls; directions 1 and 2 are the horizontal ones.</remarks>
public static class BallGrid
{
    public const int Up = 0;
    public const int UpRight = 1;
    public const int DownRight = 2;
    public const int Down = 3;
    public const int Directions = 4;

    /// <summary>The distance between two columns and two rows of the grid, in canvas units.</summary>
    public const int Width = 268;
    public const int Height = 180;

    public static readonly IReadOnlyList<int> xList = [0, 1, 1, 0];
    public static readonly IReadOnlyList<int> yList = [2, 1, -1, -2];

    public static bool IsHorizontal(int direction) => direction is UpRight or DownRight;

    /// <summary>The names of the cells one hop away, in direction order.</summary>
    public static IEnumerable<string> NeighboursOf(int x, int y)
    {
        for (var i = 0; i < Directions; i++)
            yield return BallInfo.NameOf(x + xList[i], y + yList[i]);
    }
}
