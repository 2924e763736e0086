using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Vornwise.Bench.Outside;
using Vornwise.Desktop;
using Vornwise.Shell.Launch;
using Vornwise.Shell.MainMenu;

namespace Vornwise.Bench.Inside;

/// <summary>
/// The processor time of all threads while a game's screens stay on the display, in the program's own window and a
/// fresh process. Only the bot's turn needs a hand; the other screens are left alone.
/// </summary>
internal sealed class HostedStay(TestApp app, FrameMeter meter, string game)
{
    public const string Command = "--hosted-stay";

    private const float StaySeconds = 8, SettlingSeconds = 1;

    /// <summary>
    /// How long a screen that is looked at, the game's home and its select screen, shows before it is counted, as one
    /// would count it in the program: its first seconds hold the pictures that are prepared while it shows.
    /// </summary>
    private const float LookedAtSeconds = 9;

    /// <summary>A screen that a game lacks is NaN.</summary>
    private static readonly JsonSerializerOptions Figures = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    /// <summary>First the game as an app of its own, then in the collection.</summary>
    public static StayFigures Measure(string game)
    {
        using var data = new DataFolder(game);
        var home = Run(game, [.. data.Arguments(Benchmark.UsualSize), "--app", game]);
        return JsonSerializer.Deserialize<StayFigures>(Run(game, data.Arguments(Benchmark.UsualSize)), Figures)! with
        {
            Home = double.Parse(home, CultureInfo.InvariantCulture),
        };
    }

    /// <summary>The host's side of <see cref="Measure"/>.</summary>
    public static void Report(string game, string[] commandLine)
    {
        var arguments = Arguments.Parse(commandLine, Console.Out)!;
        using var window = new DesktopApp(arguments);
        var meter = new FrameMeter(window);
        var stay = new HostedStay(new TestApp(window.Stage, meter.RunFrame), meter, game);
        Console.WriteLine(arguments.App == game
            ? stay.AtHome().ToString(CultureInfo.InvariantCulture)
            : JsonSerializer.Serialize(stay.InGame(), Figures));
    }

    private static string Run(string game, string[] arguments)
    {
        using var host = new WatchedProgram(Environment.ProcessPath!, Benchmark.UsualSize, [Command, game, .. arguments]);
        return host.OutputAtEnd();
    }

    private double AtHome()
    {
        app.AdvanceUntil(app.Shows<HomeUIView>);
        return Stay(LookedAtSeconds);
    }

    private StayFigures InGame()
    {
        meter.HurryUntil(app.Shows<GameGroupScroller>);
        app.AdvanceUntil(app.Shows<GameGroupScroller>);
        app.Advance(SettlingSeconds);
        app.Tap(app.ScrollToGame(game));
        app.WaitForLoad();
        var select = Stay(LookedAtSeconds);

        // The last level, as in the timing, which no guide covers.
        app.StartLevel(app.FindAll<LevelItem>().Count);
        app.Advance(SettlingSeconds);
        app.CloseFinding();
        var untouched = Stay();

        // Not every game can be paused, and a first-time guide may cover the button until the bot has followed it.
        var bot = GameBots.For(game);
        var paused = double.NaN;
        if (app.Shows("pause") && !app.CanTap("pause"))
            app.Play(bot, until: () => app.CanTap("pause") || app.Question.HasResult);
        if (app.CanTap("pause"))
        {
            app.Tap("pause");
            paused = Stay();
            app.TapWhenReady("resume");
        }

        var played = PercentOfCore(() =>
        {
            var end = Time.UnscaledNow + StaySeconds;
            app.Play(bot, until: () => Time.UnscaledNow > end || app.Question.HasResult);
        });
        return new StayFigures(double.NaN, select, untouched, played, paused);
    }

    /// <summary>The program left alone on a screen, after a moment to settle, in its own loop and real time.</summary>
    private double Stay(float settling = SettlingSeconds)
    {
        meter.RunAsTheProgram(TimeSpan.FromSeconds(settling));
        return PercentOfCore(() => meter.RunAsTheProgram(TimeSpan.FromSeconds(StaySeconds)));
    }

    private static double PercentOfCore(Action during)
    {
        using var self = Process.GetCurrentProcess();
        var (before, start) = (self.TotalProcessorTime, Stopwatch.GetTimestamp());
        during();
        self.Refresh();
        return 100 * (self.TotalProcessorTime - before) / Stopwatch.GetElapsedTime(start);
    }
}

/// <summary>Percent of a core on each screen; NaN where a game has no such screen.</summary>
internal sealed record StayFigures(double Home, double Select, double Untouched, double Played, double Paused);
