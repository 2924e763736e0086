using System.Diagnostics;
using SkiaSharp;
using Vornwise.Desktop.Windowing;

namespace Vornwise.Desktop;

/// <summary>The program in its window: start-up, the frame loop and an orderly end. It belongs to the main thread.</summary>
public sealed class DesktopApp : IDisposable
{
    private const int IconSide = 128;

    private readonly Housekeeping housekeeping = new();
    private readonly StopSignals signals = new();
    private readonly FramePacer pacer = new();
    private readonly Rehearsal rehearsal = new();
    private readonly NativeWindow window;
    private readonly WindowEvents events;
    private readonly DrawChanges draw;
    private readonly SKRectI[] wholeWindow = new SKRectI[1];
    private readonly Stopwatch sinceNewPicture = Stopwatch.StartNew();
    private readonly Func<TimeSpan, bool> waitsLessThan;
    private Task<AudioDevice>? audio;
    private Task<SKBitmap>? icon;

    private readonly string entryScene;

    /// <param name="arguments">The command line.</param>
    /// <param name="scratch">In place of the program, a developer's scene and what it is made of.</param>
    public DesktopApp(Arguments arguments, (IModule[] Modules, string Scene)? scratch = null)
    {
        entryScene = scratch?.Scene ?? Modules.EntryScene;
        // The SVG library, the font, the first scene and OpenGL each take a good tenth of a second, so they overlap.
        Task.Run(Sprite.WarmUp);
        var hasFont = Task.Run(() => Fonts.HasChineseFace);
        Stage = new Stage(new StageOptions
        {
            DataFolder = arguments.DataFolder,
            OpenAddress = Browser.Open,
            Modules = scratch?.Modules ?? Modules.All(arguments.App, arguments.Developer, arguments.Log),
        });
        waitsLessThan = period => Stage.HasWaitShorterThan((float)period.TotalSeconds);
        if (scratch == null)
            AppList.Require(arguments.App);

        Display.Connect();
        var size = arguments.WindowSize ?? Display.SuitableWindowSize();
        var firstScene = Task.Run(() => PrepareFirstScene(size.Width, size.Height));
        window = new NativeWindow(size);
        events = new WindowEvents(window, Stage);
        draw = window.KeepsPicture ? Stage.DrawChanges : DrawWhole;

        firstScene.GetAwaiter().GetResult();
        if (!hasFont.Result)
        {
            throw new StartupException(
                "No Simplified Chinese font is installed. On Debian and Ubuntu, install the package fonts-noto-cjk.");
        }
    }

    public Stage Stage { get; }

    /// <summary>False once the window was closed, the app has quit or a signal has come.</summary>
    public bool IsRunning => !Stage.QuitRequested && !signals.HaveCome;

    public void Run()
    {
        while (IsRunning)
        {
            Step(WaitForFrame());
            DrawIfChanged();
        }
    }

    /// <summary>
    /// Sleeps until the next frame is due, and answers the seconds since the last. A routine that waits less than a frame,
    /// as the loading bar's count of hundredths does, has its frames sooner. Without input the frames come at half the
    /// rate, and where the picture stands still as well, and the first pictures have been rehearsed, ten a second.
    /// </summary>
    public float WaitForFrame() => pacer.WaitForFrame(FramePacer.PeriodAfter(
        Stage.Input.SecondsUntouched,
        rehearsal.IsOver ? sinceNewPicture.Elapsed.TotalSeconds : 0,
        waitsLessThan,
        Stage.ShortestWait(atLeast: FramePacer.Quickest.TotalSeconds)));

    /// <summary>Takes the window's input and runs the logic of one frame.</summary>
    public void Step(float realSeconds)
    {
        events.Pump();
        Stage.Step(realSeconds);
    }

    /// <summary>Answers whether a new picture was shown.</summary>
    public bool DrawIfChanged()
    {
        var draws = Stage.NeedsDrawing && !window.IsMinimized && window.Show(draw);
        if (draws || Stage.NeedsDrawing)
            sinceNewPicture.Restart();
        if (!draws && !rehearsal.IsOver)
            window.DrawUnseen(rehearsal.DrawNext);
        FinishStartUp();
        housekeeping.AfterFrame(Stage);
        return draws;
    }

    public void Dispose()
    {
        audio?.Result.Dispose();
        Stage.Dispose();
        window.Dispose();
        Display.Disconnect();
        signals.Dispose();
    }

    /// <summary>For a window that does not keep its picture.</summary>
    private SKRectI[] DrawWhole(SKCanvas canvas, int width, int height)
    {
        Stage.Draw(canvas, width, height);
        wholeWindow[0] = SKRectI.Create(width, height);
        return wholeWindow;
    }

    /// <summary>Drawing to nowhere makes the rasters, which are then ready when the window is.</summary>
    private void PrepareFirstScene(int width, int height)
    {
        using var nowhere = new SKNoDrawCanvas(width, height);

        // First the empty stage, so that whatever the scene preloads is made for this size.
        Stage.Draw(nowhere, width, height);
        Stage.LoadScene(entryScene);
        Stage.Step(0);
        Stage.Draw(nowhere, width, height);
        Stage.Invalidate();
    }

    /// <summary>Whatever the first picture need not wait for.</summary>
    private void FinishStartUp()
    {
        if (audio == null)
        {
            BeginLateWork();
        }
        else if (icon is { IsCompletedSuccessfully: true })
        {
            using var bitmap = icon.Result;
            window.SetIcon(bitmap);
            icon = null;
        }
    }

    private void BeginLateWork()
    {
        audio = Task.Run(() => new AudioDevice(Stage.Mixer));
        icon = Task.Run(() => Assets.Sprite("Shell/icon").ToBitmap(IconSide, IconSide));
    }
}
