namespace Vornwise.Games.ChuanYueXianJing.Data;

/// <summary>The fixed shape of each level's board: its cells, their size, and the route that its tutorial shows.</summary>
public static class BoardShape
{
    public const int LevelCount = 4;

    /// <summary>Cells along the width and up the height, by level.</summary>
    public static readonly (int Width, int Height)[] Sizes = [(4, 3), (5, 4), (4, 4), (5, 4)];

    /// <summary>The side of a cell in canvas units, by level.</summary>
    public static readonly float[] CellSizes = [300, 240, 240, 240];

    /// <summary>
    /// The route marks of each level's tutorial, from the car to the portal. The first question of a level is the
    /// tutorial's board, so it starts and ends where its route does and keeps the route free of pits.
    /// </summary>
    public static readonly Cell[][] TutorialRoutes =
    [
        [new(0, 1), new(1, 1), new(2, 1), new(3, 1)],
        [new(0, 0), new(1, 0), new(1, 1), new(2, 1), new(3, 1), new(3, 2), new(4, 2)],
        [new(0, 0), new(0, 1), new(1, 1), new(2, 1), new(2, 2), new(3, 2), new(3, 3)],
        [new(0, 3), new(1, 3), new(1, 2), new(2, 2), new(2, 1), new(3, 1), new(4, 1)],
    ];

    /// <summary>How many looks a level's tiles, and the tutorial's lit cells, come in.</summary>
    public const int Looks = 3;

    /// <summary>
    /// The look of a cell: the next cell along differs by one, the next one up by two, so that no two neighbours are
    /// alike. There is no randomness in the game, so a board always looks the same.
    /// </summary>
    public static int LookOf(int x, int y) => (x + 2 * y) % Looks;

    public static (int Width, int Height) SizeOf(int level) => Sizes[level - 1];

    public static float CellSizeOf(int level) => CellSizes[level - 1];

    /// <summary>What is taken from a cell's corner to centre a board of the level: half the board.</summary>
    public static Vector2 OffsetOf(int level)
    {
        var (width, height) = SizeOf(level);
        return new Vector2(width, height) * CellSizeOf(level) / 2;
    }

    /// <summary>The centre of a cell on its level's board.</summary>
    public static Vector2 CentreOf(int level, float x, float y, Vector2 offset)
    {
        var size = CellSizeOf(level);
        return new Vector2(x * size + size / 2 - offset.X, y * size + size / 2 - offset.Y);
    }
}
