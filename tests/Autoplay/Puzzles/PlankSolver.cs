namespace Vornwise.Autoplay.Puzzles;

/// <summary>
/// Breadth-first search over the places of the pieces. A move slides one piece any number of free cells; the goal is
/// the kitten at its gate, so a solution's last move is the kitten's walk there.
/// </summary>
public static class PlankSolver
{
    private const int BitsPerPiece = 4;

    private static readonly int[] Directions = [-1, 1];

    /// <summary>A shortest solution, its last move the kitten's walk to the gate; null when there is none.</summary>
    public static List<(int Piece, int Shift)>? Solve(PlankPuzzle puzzle, int[] start)
    {
        var from = Encode(start);
        var cameFrom = new Dictionary<ulong, (ulong From, int Piece, int Shift)> { [from] = (from, -1, 0) };
        var queue = new Queue<ulong>();
        queue.Enqueue(from);
        while (queue.TryDequeue(out var key))
        {
            if (Decode(key, puzzle.Pieces.Length)[0] == puzzle.GatePlace)
                return PathTo(key, cameFrom);

            foreach (var (next, piece, shift) in Moves(puzzle, key))
            {
                if (cameFrom.TryAdd(next, (key, piece, shift)))
                    queue.Enqueue(next);
            }
        }

        return null;
    }

    /// <summary>
    /// Every arrangement that the start can reach, with the fewest moves from it to the kitten at the gate;
    /// -1 where the gate cannot be reached. Moves can be undone, so the distances are found from the goals outwards.
    /// </summary>
    public static Dictionary<ulong, int> Distances(PlankPuzzle puzzle, int[] start)
    {
        var reached = new HashSet<ulong> { Encode(start) };
        var queue = new Queue<ulong>(reached);
        while (queue.TryDequeue(out var key))
        {
            foreach (var (next, _, _) in Moves(puzzle, key))
            {
                if (reached.Add(next))
                    queue.Enqueue(next);
            }
        }

        var distances = new Dictionary<ulong, int>();
        foreach (var key in reached)
        {
            if (Decode(key, puzzle.Pieces.Length)[0] == puzzle.GatePlace)
            {
                distances[key] = 0;
                queue.Enqueue(key);
            }
        }

        while (queue.TryDequeue(out var key))
        {
            foreach (var (next, _, _) in Moves(puzzle, key))
            {
                if (distances.TryAdd(next, distances[key] + 1))
                    queue.Enqueue(next);
            }
        }

        foreach (var key in reached)
            distances.TryAdd(key, -1);
        return distances;
    }

    public static ulong Encode(int[] places)
    {
        var key = 0UL;
        for (var i = places.Length - 1; i >= 0; i--)
            key = key << BitsPerPiece | (uint)places[i];
        return key;
    }

    public static int[] Decode(ulong key, int count)
    {
        var places = new int[count];
        for (var i = 0; i < count; i++, key >>= BitsPerPiece)
            places[i] = (int)(key & ((1 << BitsPerPiece) - 1));
        return places;
    }

    private static IEnumerable<(ulong Next, int Piece, int Shift)> Moves(PlankPuzzle puzzle, ulong key)
    {
        var places = Decode(key, puzzle.Pieces.Length);
        var taken = new bool[puzzle.W, puzzle.H];
        for (var i = 0; i < places.Length; i++)
        {
            foreach (var (x, y) in Cells(puzzle.Pieces[i], places[i]))
                taken[x, y] = true;
        }

        for (var i = 0; i < places.Length; i++)
        {
            var piece = puzzle.Pieces[i];
            foreach (var step in Directions)
            {
                for (var shift = step; ; shift += step)
                {
                    // The cell that the piece's leading end moves into.
                    var lead = step < 0 ? places[i] + shift : places[i] + piece.Length - 1 + shift;
                    if (lead < 0 || lead >= puzzle.Room(i) || (piece.Horizontal ? taken[lead, piece.Line] : taken[piece.Line, lead]))
                        break;

                    places[i] += shift;
                    yield return (Encode(places), i, shift);
                    places[i] -= shift;
                }
            }
        }
    }

    public static IEnumerable<(int X, int Y)> Cells(PlankPuzzle.Piece piece, int first)
    {
        for (var k = 0; k < piece.Length; k++)
            yield return piece.Horizontal ? (first + k, piece.Line) : (piece.Line, first + k);
    }

    private static List<(int Piece, int Shift)> PathTo(ulong key, Dictionary<ulong, (ulong From, int Piece, int Shift)> cameFrom)
    {
        var path = new List<(int, int)>();
        for (var step = cameFrom[key]; step.Piece >= 0; step = cameFrom[step.From])
            path.Add((step.Piece, step.Shift));
        path.Reverse();
        return path;
    }
}
