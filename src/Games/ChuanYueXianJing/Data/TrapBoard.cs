namespace Vornwise.Games.ChuanYueXianJing.Data;

/// <summary>
/// The board of a question, read from its row and checked, so that a question that can't be won, or that would break
/// off in play, is refused before it starts.
/// </summary>
public sealed class TrapBoard
{
    private TrapBoard(int level, Cell start, Cell portal, List<Cell> pits, List<Cell> dronePath)
    {
        (Level, Start, Portal, Pits, DronePath) = (level, start, portal, pits, dronePath);
        (Width, Height) = BoardShape.SizeOf(level);
    }

    public int Level { get; }

    public int Width { get; }

    public int Height { get; }

    public Cell Start { get; }

    public Cell Portal { get; }

    public IReadOnlyList<Cell> Pits { get; }

    /// <summary>Empty unless the question's aid is the drone.</summary>
    public IReadOnlyList<Cell> DronePath { get; }

    /// <summary>Reads and checks a question's first row.</summary>
    /// <exception cref="InvalidDataException">The row describes no board that can be played to its end.</exception>
    public static TrapBoard Of(ChuanYueXianJingLevelTypeConfig row, bool isFirstOfLevel)
    {
        if (row.level is < 1 or > BoardShape.LevelCount)
            throw new InvalidDataException($"there is no board of level {row.level}");

        var pits = CellTriple.Cells(row.kengPosArray);
        var dronePath = row.newFindType == AidKind.Drone ? CellTriple.Cells(row.path) : [];
        var board = new TrapBoard(row.level, CellTriple.Cell(row.playerPosArray), CellTriple.Cell(row.targetPosArray), pits, dronePath);
        board.Check(row.newFindType, isFirstOfLevel);
        return board;
    }

    public bool IsInside(Cell cell) => cell.X >= 0 && cell.Y >= 0 && cell.X < Width && cell.Y < Height;

    public bool IsSafe(Cell cell) => IsInside(cell) && !Pits.Contains(cell);

    /// <summary>A shortest way over safe cells from the start to the portal, both included; null if there is none.</summary>
    public List<Cell>? ShortestRoute() => ShortestRoute(Start);

    /// <summary>A shortest way over safe cells from a cell to the portal, both included; null if there is none.</summary>
    public List<Cell>? ShortestRoute(Cell from)
    {
        var cameFrom = new Dictionary<Cell, Cell> { [from] = from };
        var queue = new Queue<Cell>([from]);
        while (queue.TryDequeue(out var cell))
        {
            if (cell == Portal)
                return RouteTo(cell, cameFrom);

            foreach (var next in cell.Neighbours)
            {
                if (IsSafe(next) && cameFrom.TryAdd(next, cell))
                    queue.Enqueue(next);
            }
        }

        return null;
    }

    private static List<Cell> RouteTo(Cell end, Dictionary<Cell, Cell> cameFrom)
    {
        var route = new List<Cell> { end };
        while (cameFrom[route[^1]] != route[^1])
            route.Add(cameFrom[route[^1]]);
        route.Reverse();
        return route;
    }

    private void Check(int aid, bool isFirstOfLevel)
    {
        if (Pits.Count == 0)
            throw new InvalidDataException("a board needs a pit");
        if (Pits.Distinct().Count() != Pits.Count)
            throw new InvalidDataException("a pit is listed twice");
        if (!IsInside(Start) || !IsInside(Portal) || !Pits.All(IsInside))
            throw new InvalidDataException("a cell lies outside the board");
        if (Start == Portal || Pits.Contains(Start) || Pits.Contains(Portal))
            throw new InvalidDataException("the start, the portal and the pits must be different cells");
        if (ShortestRoute() == null)
            throw new InvalidDataException("no safe way leads from the start to the portal");
        if (aid == AidKind.Drone)
            CheckRoute(DronePath, "the drone's route");

        // The tutorial's marks and hand belong to the board, and must lead this question's car to its portal.
        if (isFirstOfLevel)
        {
            CheckRoute(BoardShape.TutorialRoutes[Level - 1], "the tutorial's route");
            if (aid is AidKind.Drone or AidKind.CarRadar)
                throw new InvalidDataException("the tutorial's question carries no aid");
        }
    }

    private void CheckRoute(IReadOnlyList<Cell> route, string name)
    {
        if (route.Count < 2 || route[0] != Start || route[^1] != Portal)
            throw new InvalidDataException($"{name} must lead from the start to the portal");
        for (var i = 0; i < route.Count; i++)
        {
            if (!IsSafe(route[i]) || (i > 0 && !route[i].IsNextTo(route[i - 1])))
                throw new InvalidDataException($"{name} must step from safe cell to safe cell");
        }
    }
}
