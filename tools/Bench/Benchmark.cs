/*
 * Measures the program's speed, memory and size against targets and prints the results as tables.
 * Run makes a route per game, measures the program alone on the first route, then the games in
 * parallel, and disposes the routes at the end. Figures come from two sources: hosts, which are
 * fresh processes of the bench's own executable, and a Visit, which works with the program's
 * executable itself. Time, Stay and Weigh turn them into pairs of target and figure, which
 * PrintRows lays out with one row for each game.
 */
using System.Collections.Concurrent;
using Vornwise.Bench.Inside;
using Vornwise.Bench.Outside;

namespace Vornwise.Bench;

/// <summary>One run of all measurements. Whatever is timed has the machine to itself; see docs/performance.md.</summary>
internal sealed class Benchmark(string program)
{
    /// <summary>
    /// Also a switch: a play host opens panels, enters a long run and plays the full 8 seconds only
    /// at exactly this size. At other sizes it plays for 4.
    /// </summary>
    public static readonly SKSizeI UsualSize = new(1280, 720);
    public static readonly SKSizeI LargeSize = new(1920, 1080);
    public static readonly SKSizeI HugeSize = new(2560, 1440);

    private const int Starts = 7;

    /// <summary>
    /// Needs at least one game, since the program's own figures are taken on the first route.
    /// </summary>
    public void Run(string[] games)
    {
        // The first field of the file is the load average over one minute, read before the bench
        // starts any work of its own.
        var (load, start) = (File.ReadAllText("/proc/loadavg").Split(' ')[0], Stopwatch.GetTimestamp());
        Console.WriteLine($"Xvfb with software OpenGL, {Environment.ProcessorCount} cores, load average {load} at the start.");

        var routes = Array.ConvertAll(games, game => new Route(game));
        try
        {
            // Comes before the games so that no other measurement runs beside it.
            MeasureProgram(routes[0]);
            MeasureGames(routes);
        }
        finally
        {
            Array.ForEach(routes, route => route.Dispose());
        }

        Console.WriteLine($"\nThe bench took {Stopwatch.GetElapsedTime(start).TotalMinutes:F0} minutes.");
    }

    /// <summary>
    /// The headings and the target row are taken from the first game alone, so all rows must hold
    /// the same targets in the same order.
    /// </summary>
    private static void PrintRows(Route[] routes, (Target Target, double Figure)[][] rows) => Table.Print(
        ["Game", .. rows[0].Select(cell => cell.Target.Name)],
        [
            ["Target", .. rows[0].Select(cell => $"{cell.Target}")],
            .. routes.Zip(rows, (route, row) => row.Select(cell => cell.Target.Judge(cell.Figure)).Prepend(route.Game).ToArray()),
        ]);

    private void MeasureProgram(Route route)
    {
        // In turns, so that a passing load on the machine meets both alike.
        var (starts, bareStarts, bareMemory) = (new List<double>(), new List<double>(), new List<double>());
        for (var start = 0; start < Starts; start++)
        {
            // The bench starts itself with the command that shows only the bare window.
            using (var bare = new WatchedProgram(Environment.ProcessPath!, UsualSize, BareWindow.Command))
            {
                // The wait for the first picture comes first, so that the memory read next is that
                // of a window that has drawn.
                bareStarts.Add(bare.SecondsToFirstPicture());
                bareMemory.Add(bare.ResidentMiB);
            }

            // Disposed at the end of each turn, so the next bare window does not start beside it.
            using var brief = new Visit(program, route);
            starts.Add(brief.Program.SecondsToFirstPicture());
        }

        using var visit = new Visit(program, route);
        var (processor, memory) = visit.RestAtMenu();
        // Adds up all files in the executable's folder and below it. The table shows them in units
        // of a million bytes.
        var bytes = new FileInfo(program).Directory!.EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);

        static string[] Row(Target target, double figure, string bare = "") =>
            [target.Name, $"{target}", target.Judge(figure), bare];
        // The bare window's medians serve as the floor: 1.2 s against 0.8 s would give a ratio of
        // 1.5.
        Table.Print(["Figure", "Target", "Measured", "Bare window"],
            Row(Target.Start, starts.Median(), $"{bareStarts.Median():F2}"),
            Row(Target.StartOverBare, starts.Median() / bareStarts.Median()),
            Row(Target.StillMenu, processor),
            Row(Target.MenuMemory, memory, $"{bareMemory.Median():F0}"),
            Row(Target.Folder, bytes / 1e6));
    }

    /// <summary>
    /// Games side by side, each on displays of its own, one for every two cores: a game keeps less than a core
    /// busy, the processor rows count only its own threads, and a frame, which four threads fill, seldom meets
    /// another game's frame.
    /// </summary>
    private void MeasureGames(Route[] routes)
    {
        // Eight cores give four lanes. A single core would give 0, which PLINQ rejects, hence the
        // minimum of 1.
        var sideBySide = Math.Max(1, Environment.ProcessorCount / 2);
        // Each game is taken by the first lane that comes free, not dealt out in equal shares at the start.
        var timed = Partitioner.Create(routes, loadBalance: true).AsParallel().AsOrdered().WithDegreeOfParallelism(sideBySide)
            .Select(route => (Time: Time(route), Stay: Stay(route))).ToArray();
        // AsOrdered keeps the results in the order of the routes, whichever game finishes first,
        // and PrintRows relies on that when it pairs them by position.
        PrintRows(routes, Array.ConvertAll(timed, game => game.Time));
        PrintRows(routes, Array.ConvertAll(timed, game => game.Stay));

        // Progress goes to the error stream, so the tables can be redirected without it.
        Console.Error.WriteLine("Entering and leaving each game...");
        // Memory is weighed here and no time is taken, so the lanes need no limit. It starts only
        // after ToArray has finished all timing.
        PrintRows(routes, [.. routes.AsParallel().AsOrdered().Select(Weigh)]);
        Console.WriteLine("""

            * Timed in a host that runs the program's own window and frames, published in the same way, while the
              game's bot plays; the bot's time and allocation are left out. In the host too, the processor time of all
              threads in percent of a core, over 8 s of each screen at 1280x720: the game's home screen as an app of its
              own, the select screen, the first question of the last level left alone, its pause panel, and the
              question played by the bot. All else is read off the executable itself.
            """);
    }

    private (Target, double)[] Weigh(Route route)
    {
        using var visit = new Visit(program, route);
        var (inGame, growth) = visit.MakeRounds();
        return [(Target.GameMemory, inGame), (Target.Growth, growth)];
    }

    /// <summary>
    /// Starts two hosts in turn, one for the game's home screen and one for the rest. A screen that
    /// the game lacks arrives as NaN and keeps its column.
    /// </summary>
    private static (Target, double)[] Stay(Route route)
    {
        Console.Error.WriteLine($"Staying in {route.Game}...");
        var stay = HostedStay.Measure(route.Game);
        return
        [
            (Target.Home, stay.Home),
            (Target.Select, stay.Select),
            (Target.Untouched, stay.Untouched),
            (Target.Played, stay.Played),
            (Target.Paused, stay.Paused),
        ];
    }

    /// <summary>
    /// Three hosts run one after another, each ended before the next starts, and the visit for the
    /// click begins only after them.
    /// </summary>
    private (Target, double)[] Time(Route route)
    {
        Console.Error.WriteLine($"Timing {route.Game}...");
        var usual = HostedPlay.Measure(route.Game, UsualSize);
        var large = HostedPlay.Measure(route.Game, LargeSize);
        var huge = HostedPlay.Measure(route.Game, HugeSize);
        using var visit = new Visit(program, route);
        // Openings and the far frame come from the usual size, the only one that has them. Without
        // a long run the far frame is null, and NaN fills its cell.
        return
        [
            (Target.Frame, usual.SlowFrame),
            (Target.FarFrame, usual.FarFrame ?? double.NaN),
            (Target.LargeFrame, large.MedianFrame),
            (Target.HugeFrame, huge.SlowFrame),
            (Target.Logic, usual.MedianLogic),
            (Target.LongestFrame, usual.LongestOpening),
            (Target.Allocation, usual.SteadyBytes),
            (Target.Click, visit.FramesFromClickToPicture()),
            (Target.Loading, usual.LoadingSeconds),
            (Target.PlayedMemory, usual.ResidentMiB),
        ];
    }
}
