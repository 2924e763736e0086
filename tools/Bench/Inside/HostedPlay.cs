using System.Text.Json;
using Vornwise.Bench.Outside;
using Vornwise.Desktop;
using Vornwise.Shell.MainMenu;

namespace Vornwise.Bench.Inside;

/// <summary>A bot's first go at the last level of its game, in the program's own window and a fresh process.</summary>
internal sealed class HostedPlay(TestApp app, FrameMeter meter, Bot bot)
{
    public const string Command = "--hosted-play";

    private const float PlaySeconds = 8;

    /// <summary>How long a question or a panel counts as opening. A result goes on to count its stars.</summary>
    private const float OpeningSeconds = 1, ResultSeconds = 2.5f;

    public static PlayFigures Measure(string game, SKSizeI size)
    {
        using var data = new DataFolder();
        using var host = new WatchedProgram(Environment.ProcessPath!, size, [Command, game, .. data.Arguments(size)]);
        return JsonSerializer.Deserialize<PlayFigures>(host.OutputAtEnd())!;
    }

    /// <summary>The host's side of <see cref="Measure"/>.</summary>
    public static void Report(string game, string[] commandLine)
    {
        var arguments = Arguments.Parse(commandLine, Console.Out)!;
        using var window = new DesktopApp(arguments);
        var meter = new FrameMeter(window);
        var play = new HostedPlay(new TestApp(window.Stage, meter.RunFrame), meter, GameBots.For(game));
        Console.WriteLine(JsonSerializer.Serialize(play.Run(withPanels: arguments.WindowSize == Benchmark.UsualSize)));
    }

    private PlayFigures Run(bool withPanels)
    {
        var loading = Load();
        var openings = new List<Frame>(meter.Record(StartQuestion));
        var play = meter.Record(() => Play(withPanels ? PlaySeconds : PlaySeconds / 2));
        if (withPanels)
            openings.AddRange(meter.Record(OpenPanels));
        var resident = Environment.WorkingSet / WatchedProgram.MiB;

        // In the question that the panel's button has started, after the memory, which a long run would swell.
        var far = bot.FarIntoTheRun is { } run && withPanels ? GoFarIntoTheRun(run) : [];

        // A frame without a picture costs next to nothing, and would flatter a quiet game.
        var drawn = play.Where(frame => frame.WasDrawn).Select(frame => frame.Whole).ToArray();
        return new PlayFigures(
            loading,
            SlowFrame: drawn.Percentile(99),
            FarFrame: far.Length == 0 ? null : far.Where(frame => frame.WasDrawn).Select(frame => frame.Whole).Percentile(99),
            MedianFrame: drawn.Median(),
            MedianLogic: play.Select(frame => frame.Logic).Median(),
            SteadyBytes: play.Where(frame => frame.WasDrawn).Select(frame => (double)frame.Bytes).Percentile(90),
            LongestOpening: openings.Max(frame => frame.Whole),
            ResidentMiB: resident);
    }

    /// <summary>Answers the seconds for which the overlay showed.</summary>
    private double Load()
    {
        meter.HurryUntil(app.Shows<GameGroupScroller>);
        app.AdvanceUntil(app.Shows<GameGroupScroller>);
        app.Advance(OpeningSeconds);
        app.Tap(app.ScrollToGame(bot.Game));
        app.AdvanceUntil(() => app.IsLoading);
        var start = Stopwatch.GetTimestamp();
        app.AdvanceUntil(() => !app.IsLoading);
        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        app.Advance(OpeningSeconds);
        return seconds;
    }

    private void StartQuestion()
    {
        app.StartLevel(app.FindAll<LevelItem>().Count);
        app.Advance(OpeningSeconds);
        app.CloseFinding();
    }

    private void Play(float seconds)
    {
        var end = Time.UnscaledNow + seconds;
        app.Play(bot, until: () => Time.UnscaledNow > end || app.Question.HasResult);
    }

    /// <summary>Hurries far into an endless run, then times as much play there as at its start.</summary>
    private Frame[] GoFarIntoTheRun(LongRun run)
    {
        meter.HurryUntil(() => run.IsReached(app));
        app.Play(run.Player, until: () => run.IsReached(app) || app.Question.HasResult, withinSeconds: 3600);
        var end = Time.UnscaledNow + PlaySeconds;
        return meter.Record(() => app.Play(run.Player, until: () => Time.UnscaledNow > end || app.Question.HasResult));
    }

    private void OpenPanels()
    {
        // Not every game can be paused.
        if (app.CanTap("pause"))
        {
            app.Tap("pause");
            app.Advance(OpeningSeconds / 2);
            app.TapWhenReady("resume");
        }

        meter.HurryUntil(() => app.Question.HasResult);
        app.Play(bot);
        app.Advance(ResultSeconds);
        app.AdvanceUntil(() => app.CanTap("next") || app.CanTap("again"));
        app.Tap(app.CanTap("next") ? "next" : "again");
        app.Advance(OpeningSeconds);
    }
}
