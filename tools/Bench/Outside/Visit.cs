using System.Runtime.CompilerServices;

namespace Vornwise.Bench.Outside;

/// <summary>One run of the published executable, led along a route by real clicks and judged by its picture.</summary>
internal sealed class Visit : IDisposable
{
    private const int Rounds = 20, Clicks = 9;
    private const double FrameMilliseconds = 1000 / 60.0;
    private const int GlanceMilliseconds = 50;

    /// <summary>Half the stretch of pixels across a button that is watched for its dip.</summary>
    private const int WatchedPixels = 20;

    private static readonly TimeSpan Moment = TimeSpan.FromSeconds(0.3);
    private static readonly TimeSpan Stay = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(10);

    private readonly Route route;
    private readonly DataFolder data;
    private readonly Mouse mouse;

    public Visit(string program, Route route)
    {
        this.route = route;
        data = new DataFolder(route.Data);
        Program = new WatchedProgram(program, Benchmark.UsualSize, data.Arguments(Benchmark.UsualSize));
        mouse = new Mouse(Program.Display);
    }

    public WatchedProgram Program { get; }

    public (double PercentOfCore, double MiB) RestAtMenu()
    {
        Expect(route.FirstMenu);
        Thread.Sleep(Stay);
        var (before, start) = (Program.ProcessorTime, Stopwatch.GetTimestamp());
        var memory = MostMemoryDuring(Rest);
        return (100 * (Program.ProcessorTime - before) / Stopwatch.GetElapsedTime(start), memory);
    }

    /// <summary>The slowest of several presses on Home in a running question, until its dip is on the display.</summary>
    public double FramesFromClickToPicture()
    {
        BringTileIntoView();
        Go(route.Tile, route.Select);
        Go(route.Start, route.Question);
        Thread.Sleep(Moment);

        var home = route.Home.From;
        SKColor[] Button() => Program.Row((int)home.Y)[((int)home.X - WatchedPixels)..((int)home.X + WatchedPixels)];
        var slowest = TimeSpan.Zero;
        for (var click = 0; click < Clicks; click++)
        {
            // Each at another point of the frame.
            mouse.MoveTo(home);
            Thread.Sleep(Moment / 2 + TimeSpan.FromMilliseconds(FrameMilliseconds * click / Clicks));
            var (before, start) = (Button(), Stopwatch.GetTimestamp());
            mouse.Press();
            Program.WaitUntil(() => !Button().SequenceEqual(before), "Home pressed");
            slowest = TimeSpan.FromTicks(Math.Max(slowest.Ticks, Stopwatch.GetElapsedTime(start).Ticks));

            // Let go beside it, so that the question goes on.
            mouse.MoveTo(Vector2.Zero);
            mouse.Release();
        }

        return slowest.TotalMilliseconds / FrameMilliseconds;
    }

    /// <summary>The most memory during a first stay in the game, and the menu's growth over all rounds in percent.</summary>
    public (double InGame, double Growth) MakeRounds()
    {
        BringTileIntoView();
        var inGame = MakeRound(Stay);
        var first = Program.ResidentMiB;
        for (var round = 1; round < Rounds; round++)
            MakeRound(TimeSpan.Zero);
        return (inGame, 100 * (Program.ResidentMiB / first - 1));
    }

    public void Dispose()
    {
        mouse.Dispose();
        Program.Dispose();
        data.Dispose();
    }

    private double MakeRound(TimeSpan stay)
    {
        Go(route.Tile, route.Select);
        var selecting = MostMemoryDuring(stay);
        Go(route.Start, route.Question);
        var playing = MostMemoryDuring(stay);
        Go(route.Home, route.Select);
        Go(route.Exit, route.Menu);
        return Math.Max(selecting, playing);
    }

    private double MostMemoryDuring(TimeSpan span)
    {
        var most = Program.ResidentMiB;
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < span; Thread.Sleep(GlanceMilliseconds))
            most = Math.Max(most, Program.ResidentMiB);
        return most;
    }

    private void BringTileIntoView()
    {
        Expect(route.FirstMenu);
        foreach (var swipe in route.Swipes)
            mouse.Make(swipe);
        Expect(route.Menu);
    }

    private void Go(Stroke tap, Glimpse screen, [CallerArgumentExpression(nameof(screen))] string name = "")
    {
        mouse.Make(tap);
        Expect(screen, name);
    }

    /// <summary>Questions are random and videos run, so it is enough that no other screen of the route is more alike.</summary>
    private void Expect(Glimpse screen, [CallerArgumentExpression(nameof(screen))] string name = "")
    {
        bool Shows()
        {
            var seen = new Glimpse(Program.Row);
            return seen.DistanceTo(screen) == route.Screens.Min(seen.DistanceTo);
        }

        // Twice, since a glimpse may catch halves of two screens.
        Program.SecondsToFirstPicture();
        do
        {
            Program.WaitUntil(Shows, $"{name} in {route.Game}", GlanceMilliseconds);
            Thread.Sleep(Moment);
        }
        while (!Shows());
    }
}
