using SkiaSharp;
using Vornwise.Autoplay.RealWindow;
using Vornwise.Shell.MainMenu;

namespace Vornwise.Tests.Window;

/// <summary>
/// The window grown, shrunk, turned and filling the screen while a question is under way, drawn through OpenGL: the
/// program lives, and shows what a whole picture at the new size would.
/// </summary>
public sealed class WindowSizeTests : IDisposable
{
    private static readonly SKSizeI Screen = new(1920, 1280), Start = new(960, 640);

    /// <summary>Wider, taller, turned upright, back to wide, and smaller than at the start.</summary>
    private static readonly SKSizeI[] Sizes = [new(1280, 800), new(1600, 1000), new(720, 1280), new(1366, 768), new(900, 600)];

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("vornwise-window-");

    [LinuxFact]
    public void Without_a_window_manager_it_lives_through_every_size_and_shows_each_whole()
    {
        using var display = new VirtualDisplay(Screen);
        using var app = StartAQuestion(display);

        foreach (var size in Sizes)
            Resize(app, display, size);
        FillTheScreenAndBack(app, display);
    }

    [LinuxFact]
    public void Under_a_window_manager_it_lives_through_every_size_and_F11_fills_the_screen_and_brings_the_window_back()
    {
        using var display = new VirtualDisplay(Screen);
        using var manager = display.StartWindowManager();
        try
        {
            using var app = StartAQuestion(display);
            foreach (var size in Sizes)
                Resize(app, display, size);
            FillTheScreenAndBack(app, display);
        }
        finally
        {
            manager.Kill();
            manager.WaitForExit();
        }
    }

    /// <summary>The upright game turns its canvas where the window turns; its question lives through it.</summary>
    [LinuxFact]
    public void An_upright_game_of_its_own_lives_through_every_size_and_shows_each_whole()
    {
        using var display = new VirtualDisplay(Screen);
        using var app = new WindowedApp(display, Start, Path.Combine(scratch.FullName, "data"), "ShuZiPaoDan", ("SDL_AUDIO_DRIVER", "none"));
        PlaceAtTheCorner(app, display);
        app.PassTheWelcome();
        app.Expect("HomeUIView/play");
        app.Tap("HomeUIView/play");
        StartTheFirstQuestion(app);

        foreach (var size in Sizes)
            Resize(app, display, size);
        FillTheScreenAndBack(app, display);
    }

    public void Dispose() => scratch.Delete(recursive: true);

    /// <summary>A first start, through the welcome and the menu into a game's first question.</summary>
    private WindowedApp StartAQuestion(VirtualDisplay display)
    {
        var app = new WindowedApp(display, Start, Path.Combine(scratch.FullName, "data"), ("SDL_AUDIO_DRIVER", "none"));
        PlaceAtTheCorner(app, display);
        app.PassTheWelcome();
        app.Expect("settings");
        app.Tap(app.Twin.FindAll<GameItem>().First(tile => !tile.isLock && app.Twin.CanTap(tile)));
        StartTheFirstQuestion(app);
        return app;
    }

    private static void PlaceAtTheCorner(WindowedApp app, VirtualDisplay display)
    {
        var id = app.FindWindow(Start);
        if (app.Area.Left != 0 || app.Area.Top != 0)
        {
            // Where nothing frames it, a window may be moved by the program itself; a manager places it as it sees fit.
            display.Xdotool($"windowmove --sync {id} 0 0");
        }

        app.FindWindow(Start);
    }

    private static void StartTheFirstQuestion(WindowedApp app)
    {
        app.Expect("level1/start");
        app.Tap("level1/start");
        app.Twin.AdvanceUntil(() => app.Twin.Host.gameView != null, what: "a question");
        app.Twin.Advance(2);
        app.ExpectSame("a question");
    }

    private static void Resize(WindowedApp app, VirtualDisplay display, SKSizeI size)
    {
        display.Xdotool($"windowsize {app.FindWindow()} {size.Width} {size.Height}");
        app.FindWindow(size);
        app.ExpectSame($"the question at {size.Width}x{size.Height}");
        Assert.False(app.Program.HasEnded);
    }

    /// <summary>F11 twice: the window fills the screen, then comes back to its size and place.</summary>
    private static void FillTheScreenAndBack(WindowedApp app, VirtualDisplay display)
    {
        app.FindWindow();
        var before = app.Area;
        PressF11(app, display);
        app.FindWindow(Screen);
        Assert.Equal(SKRectI.Create(Screen), app.Area);
        app.ExpectSame("the question over the whole screen");

        PressF11(app, display);
        app.FindWindow(before.Size);
        Assert.Equal(before, app.Area);
        app.ExpectSame("the question in the window again");
        Assert.False(app.Program.HasEnded);
    }

    private static void PressF11(WindowedApp app, VirtualDisplay display)
    {
        var id = app.FindWindow();
        display.Xdotool($"mousemove --window {id} 10 10 windowfocus --sync {id} key F11");
        Thread.Sleep(TimeSpan.FromSeconds(1));
    }
}
