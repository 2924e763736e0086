using System.Globalization;
using System.Text;
using Vornwise.Autoplay.Puzzles;

namespace Vornwise.Tools.Puzzles;

/// <summary>
/// Writes the plank puzzle's questions: for each it lays planks at random until their arrangements hold one whose
/// shortest solution has the wanted length, and stores that solution less the kitten's walk out.
/// </summary>
internal static class PlankPuzzleMaker
{
    public const string Game = "BeiKunDeXiaoMao";

    private const int Seed = 20_240_612;

    /// <summary>One question to find. <paramref name="Optimal"/> counts the kitten's walk out, as the counter does.</summary>
    private sealed record Wanted(
        int Level, int W, int Optimal, int FewestPlanks, int MostPlanks,
        string Red = "", string Blue = "", int Guide = -1, bool LongPlank = false);

    // Level 1 teaches on a board of four, with the axe question at index 3, where the long planks are wooden.
    // Level 2 grows from five cells to six; level 3 ends about where a practised eight-year-old stops.
    private static readonly Wanted[] Questions =
    [
        new(1, 4, 2, 1, 1, Guide: 0), new(1, 4, 3, 2, 2, Guide: 1), new(1, 4, 3, 2, 3, Red: "[0]"),
        new(1, 4, 3, 2, 3, Blue: "[1]", LongPlank: true), new(1, 4, 4, 3, 4), new(1, 4, 4, 3, 4, Blue: "[0]"),
        new(1, 4, 4, 3, 5), new(1, 4, 5, 3, 5, Red: "[1]"), new(1, 4, 5, 4, 5), new(1, 4, 5, 4, 5), new(1, 4, 6, 4, 6),
        new(1, 4, 6, 4, 6, Red: "[0,1]"), new(1, 4, 6, 4, 6), new(1, 4, 7, 4, 6), new(1, 4, 7, 4, 6),

        new(2, 5, 4, 3, 5), new(2, 5, 5, 4, 6), new(2, 5, 5, 4, 6, Blue: "[0,1]", LongPlank: true), new(2, 5, 6, 4, 7),
        new(2, 5, 6, 5, 7, Red: "[0,1]"), new(2, 5, 7, 5, 8), new(2, 5, 7, 5, 8), new(2, 6, 7, 6, 9),
        new(2, 6, 8, 6, 9), new(2, 6, 9, 6, 10, Red: "[1]", Blue: "[0]"), new(2, 6, 9, 6, 10), new(2, 6, 10, 7, 10),
        new(2, 6, 11, 7, 11, Red: "[0,1]"), new(2, 6, 12, 7, 11), new(2, 6, 13, 7, 11),

        new(3, 6, 10, 7, 10), new(3, 6, 11, 7, 11), new(3, 6, 12, 7, 11, Red: "[0,1]"), new(3, 6, 13, 7, 11),
        new(3, 6, 14, 7, 12, Blue: "[0,1]", LongPlank: true), new(3, 6, 15, 7, 12), new(3, 6, 16, 8, 12),
        new(3, 6, 17, 8, 12), new(3, 6, 18, 8, 12, Red: "[0,1]"), new(3, 6, 19, 8, 12), new(3, 6, 20, 8, 12, Red: "[0]", Blue: "[0,1]", LongPlank: true),
        new(3, 6, 21, 8, 13), new(3, 6, 22, 8, 13), new(3, 6, 23, 8, 13, Red: "[0,1]"), new(3, 6, 25, 8, 13),
    ];

    /// <summary>Each level is drawn from the seed afresh, so that changing one level leaves the others as they are.</summary>
    public static void Write(string resources)
    {
        var lines = new List<string>();
        foreach (var level in Questions.GroupBy(wanted => wanted.Level))
        {
            var random = new Random(Seed);
            var used = new HashSet<string>();
            foreach (var (wanted, timuIndex) in level.Select((wanted, index) => (wanted, index)))
            {
                var (puzzle, start, solution) = Find(wanted, random, used);
                lines.Add(Row(wanted, timuIndex, puzzle, start, solution));
                Console.WriteLine($"level {wanted.Level} question {timuIndex}: {solution.Count} moves, {puzzle.Pieces.Length - 1} planks");
            }
        }

        var path = Path.Combine(resources, "Games", Game, "config", Game + "LevelTypeConfig.json");
        File.WriteAllText(path, "[\n  " + string.Join(",\n  ", lines) + "\n]\n");
        Console.WriteLine(path);
    }

    private static (PlankPuzzle, int[], List<(int Piece, int Shift)>) Find(Wanted wanted, Random random, HashSet<string> used)
    {
        while (true)
        {
            var (puzzle, start) = Lay(wanted, random);
            if (puzzle == null)
                continue;

            var distances = PlankSolver.Distances(puzzle, start);
            var fitting = distances.Where(entry => entry.Value == wanted.Optimal).Select(entry => entry.Key).ToList();
            if (fitting.Count == 0)
                continue;

            // One question from each family of arrangements, so no two are the same puzzle in disguise.
            var family = distances.Keys.Min();
            if (!used.Add($"{wanted.W} {string.Join(" ", puzzle.Pieces)} {family}"))
                continue;

            var places = PlankSolver.Decode(fitting[random.Next(fitting.Count)], puzzle.Pieces.Length);
            var solution = PlankSolver.Solve(puzzle, places)!;
            return (puzzle, places, solution);
        }
    }

    /// <summary>The kitten on a random row and planks wherever they fit; none lies along the kitten's row.</summary>
    private static (PlankPuzzle?, int[]) Lay(Wanted wanted, Random random)
    {
        var (w, h) = (wanted.W, wanted.W);
        var taken = new bool[w, h];
        var row = random.Next(h);
        var pieces = new List<PlankPuzzle.Piece> { new(true, row, 2) };
        var places = new List<int> { random.Next(w - 1) };
        Take(pieces[0], places[0]);

        var count = random.Next(wanted.FewestPlanks, wanted.MostPlanks + 1);
        for (var attempt = 0; attempt < 200 && pieces.Count <= count; attempt++)
        {
            var horizontal = random.Next(2) == 0;
            var length = random.Next(4) == 0 ? 3 : 2;
            var line = random.Next(horizontal ? h : w);
            if (horizontal && line == row)
                continue;

            var piece = new PlankPuzzle.Piece(horizontal, line, length);
            var first = random.Next((horizontal ? w : h) - length + 1);
            if (PlankSolver.Cells(piece, first).Any(cell => taken[cell.X, cell.Y]))
                continue;

            pieces.Add(piece);
            places.Add(first);
            Take(piece, first);
        }

        if (pieces.Count <= count || (wanted.LongPlank && !pieces.Skip(1).Any(piece => piece.Length == 3)))
            return (null, []);
        return (new PlankPuzzle(w, h, random.Next(2) == 1, [.. pieces]), [.. places]);

        void Take(PlankPuzzle.Piece piece, int first)
        {
            foreach (var (x, y) in PlankSolver.Cells(piece, first))
                taken[x, y] = true;
        }
    }

    private static string Row(Wanted wanted, int timuIndex, PlankPuzzle puzzle, int[] start, List<(int Piece, int Shift)> solution)
    {
        var kitten = puzzle.CentreOf(0, start[0]);
        var planks = Enumerable.Range(1, puzzle.Pieces.Length - 1).Select(i =>
        {
            var (x, y) = puzzle.CentreOf(i, start[i]);
            var piece = puzzle.Pieces[i];
            return $"[{Number(x)},{Number(y)},{(piece.Horizontal ? 0 : 1)},{piece.Length}]";
        });

        // The walk out is the child's own last move, and is not stored.
        var moves = solution.SkipLast(1).Select(move => puzzle.Pieces[move.Piece].Horizontal
            ? $"[{move.Piece - 1},{move.Shift},0]"
            : $"[{move.Piece - 1},0,{move.Shift}]");

        var row = new StringBuilder();
        row.Append(CultureInfo.InvariantCulture, $"{{\"level\": {wanted.Level}, \"timuIndex\": {timuIndex}, ");
        row.Append(CultureInfo.InvariantCulture, $"\"redPropArrary\": \"{wanted.Red}\", \"bluePropArrary\": \"{wanted.Blue}\", ");
        row.Append(CultureInfo.InvariantCulture, $"\"guide\": {wanted.Guide}, \"w\": {puzzle.W}, \"h\": {puzzle.H}, ");
        row.Append(CultureInfo.InvariantCulture, $"\"d\": {(puzzle.GateOnLeft ? 1 : 0)}, \"y\": \"{Number(kitten.Y)}\", \"catX\": \"{Number(kitten.X)}\", ");
        row.Append(CultureInfo.InvariantCulture, $"\"obstacleArrary\": \"[{string.Join(",", planks)}]\", \"moveArrary\": \"[{string.Join(",", moves)}]\"}}");
        return row.ToString();
    }

    private static string Number(double value) => value.ToString(CultureInfo.InvariantCulture);
}
