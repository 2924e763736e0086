namespace Vornwise.Games.ChaoRenLaiLe.Data;

/// <summary>Spreads obstacles over a generated board, crowding no row or column and walling in no window.</summary>
/// <param name="round">The board that takes the obstacles.</param>
/// <param name="shuffled">Its windows in random order; each obstacle goes to the first that may have it.</param>
internal sealed class ObstaclePlacer(ChaoRenLaiLeRoundData round, List<WindowInfo> shuffled)
{
    /// <summary>How many windows of a row or column stay free once it holds anything.</summary>
    private const int KeptFree = 2;

    private readonly int[] rowTally = new int[round.row];
    private readonly int[] columnTally = new int[round.column];

    /// <summary>Counts a window against both its row and its column.</summary>
    public void Tally(WindowInfo window)
    {
        rowTally[window.row]++;
        columnTally[window.column]++;
    }

    /// <summary>Places an obstacle, or drops it if no window may have it.</summary>
    public void Place(int code)
    {
        Predicate<WindowInfo> takes = ObstacleCode.KindOf(code) switch
        {
            ObstacleType.All => TakesMonster,
            ObstacleType.UP => TakesTopEdge,
            ObstacleType.Right => TakesRightEdge,
            _ => _ => false,
        };
        if (shuffled.Find(window => !window.hasTopRight && !window.hasAll && takes(window)) is { } taker)
            round.windowsInfos[taker.index].AddObstaclePos(code);
    }

    private bool TakesMonster(WindowInfo window)
    {
        Trace("111 j ", window);
        window.canAll = Passes("222 j ", window.canAll)
            && Passes("333 j ", RowHasRoom(window))
            && Passes("444 j ", ColumnHasRoom(window))
            && Passes("888 j ", !window.hasItem);
        if (!window.canAll)
            return false;

        window.hasAll = window.leftClose = window.rightClose = window.topClose = window.downClose = true;
        window.canAll = window.canTop = window.canRight = false;
        Tally(window);
        Trace("全部 ", window);
        return true;

        // The log shows how far each candidate came.
        bool Passes(string test, bool holds)
        {
            if (holds)
                Trace(test, window);
            return holds;
        }
    }

    private bool TakesTopEdge(WindowInfo window)
    {
        if (!window.canTop)
            return false;

        var above = Numbered(window.index - round.column);
        window.canTop = RowHasRoom(window)
            && window is not { leftClose: true, rightClose: true, downClose: true }
            && above is not { leftClose: true, rightClose: true, topClose: true };
        if (!window.canTop)
            return false;

        window.hasTopRight = window.topClose = above.downClose = true;
        window.canTop = window.canAll = false;
        rowTally[window.row]++;
        Trace("上方 ", window);
        return true;
    }

    private bool TakesRightEdge(WindowInfo window)
    {
        if (!window.canRight)
            return false;

        var beside = Numbered(window.index + 1);
        window.canRight = ColumnHasRoom(window)
            && window is not { leftClose: true, topClose: true, downClose: true }
            && beside is not { rightClose: true, topClose: true, downClose: true };
        if (!window.canRight)
            return false;

        window.hasTopRight = window.rightClose = beside.leftClose = true;
        window.canRight = window.canAll = false;
        columnTally[window.column]++;
        Trace("右方 ", window);
        return true;
    }

    private bool RowHasRoom(WindowInfo window) => HasRoom(rowTally[window.row], round.column);

    private bool ColumnHasRoom(WindowInfo window) => HasRoom(columnTally[window.column], round.row);

    private WindowInfo Numbered(int index) => shuffled.First(window => window.index == index);

    private static bool HasRoom(int taken, int length) => taken == 0 || taken < length - KeptFree;

    private static void Trace(string kind, WindowInfo window) =>
        ConsoleLog.Info($"{kind}{window.index} {Json.Write(window)}");
}
