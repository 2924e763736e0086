using SkiaSharp;

namespace Vornwise.Autoplay.RealWindow;

/// <summary>
/// The real program filling a virtual display, with a twin that runs without a window. The twin knows where things
/// are and what should show; the program gets only clicks, and is judged only by its picture.
/// </summary>
public sealed class WindowedApp : IDisposable
{
    /// <summary>Pictures are compared at this size, where smoothing and small idle motions no longer count.</summary>
    private static readonly SKImageInfo Thumbnail = new(64, 36, SKColorType.Rgba8888, SKAlphaType.Premul);

    private const float MostDifference = 0.04f;
    private const float SettlingSeconds = 2;

    private readonly VirtualDisplay display;
    private byte[]? previous;

    public WindowedApp(VirtualDisplay display, string dataFolder, params (string Name, string Value)[] variables)
        : this(display, display.Size, dataFolder, variables)
    {
    }

    /// <param name="windowSize">Smaller than the display's, for a window that can grow.</param>
    public WindowedApp(VirtualDisplay display, SKSizeI windowSize, string dataFolder, params (string Name, string Value)[] variables)
        : this(display, windowSize, dataFolder, app: null, variables)
    {
    }

    /// <param name="app">A game started as an app of its own, or null for the collection.</param>
    public WindowedApp(
        VirtualDisplay display, SKSizeI windowSize, string dataFolder, string? app, params (string Name, string Value)[] variables)
    {
        this.display = display;
        Area = SKRectI.Create(windowSize);
        var only = app == null ? "" : $" --app {app}";
        Program = new RunningProgram(
            display, $"--size {windowSize.Width}x{windowSize.Height} --data-dir \"{dataFolder}\"{only}", variables);
        // A folder that can't be used is the twin's too, so that both tell the parent of it.
        var options = File.Exists(dataFolder) ? new TestAppOptions { DataFolder = dataFolder } : new TestAppOptions();
        Twin = TestApp.Started(app == null ? options : options with { App = app });
    }

    public RunningProgram Program { get; }
    public TestApp Twin { get; }

    /// <summary>Where the window's picture lies on the display, as <see cref="FindWindow"/> last found it.</summary>
    public SKRectI Area { get; private set; }

    /// <summary>Waits for the window to show and answers its id; <see cref="Area"/> then says where it is.</summary>
    public string FindWindow(SKSizeI? size = null)
    {
        var deadline = DateTime.UtcNow + RunningProgram.Patience;
        while (true)
        {
            if (display.WindowOf(Program.Id) is var (id, area) && (size == null || area.Size == size))
            {
                Area = area;
                return id;
            }

            if (Program.HasEnded || DateTime.UtcNow > deadline)
            {
                throw new TimeoutException($"The window does not show{(size is { } s ? $" at {s.Width}x{s.Height}" : "")}. " +
                    $"The program said: {Program.End("KILL").Errors}");
            }

            Thread.Sleep(50);
        }
    }

    public void Tap(string path, int button = 1) => Tap(Twin.Find(path), button);

    /// <summary>Taps the twin, and clicks at the same place in the window.</summary>
    public void Tap(Node node, int button = 1)
    {
        display.Click(ToPixels(Twin.PointOn(node)), button);
        Twin.Tap(node);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        display.Drag(ToPixels(from), ToPixels(to));
        Twin.Drag(from, to);
    }

    /// <summary>A first start's way in: the notice agreed to, the welcome's pages turned and its last button pressed.</summary>
    public void PassTheWelcome()
    {
        const int RightButton = 3;
        Expect("同意");
        Tap("同意");
        Expect("swipe");
        for (var page = 1; page < Twin.FindAll("dot").Count(); page++)
        {
            Drag(TestApp.PageTurn.From, TestApp.PageTurn.To);
            Expect("swipe");
        }

        // Children mix the buttons up, so either will do.
        Tap("开始玩吧！", RightButton);
    }

    /// <summary>Lets the twin come to a screen on which this can be tapped, and waits for the window to look the same.</summary>
    public void Expect(string path)
    {
        Twin.AdvanceUntil(() => Twin.CanTap(path), what: $"\"{path}\"");
        Twin.Advance(SettlingSeconds);
        var expected = Shrink(Twin.Render(Area.Width, Area.Height));

        // Nearer to this screen than to the last, since two screens may share most of their scenery.
        var limit = previous == null ? MostDifference : Math.Min(MostDifference, Difference(expected, previous) / 3);
        Await($"the screen with \"{path}\"", expected, limit);
        previous = expected;
    }

    /// <summary>Waits for the window to show what the twin draws whole at the window's present size.</summary>
    /// <param name="what">Says what it was waiting for, if it waits in vain.</param>
    public void ExpectSame(string what)
    {
        // A first picture at a new size lets the twin lay itself out for it in the next frame, as the window does.
        Twin.Render(Area.Width, Area.Height).Dispose();
        Twin.Step();
        previous = Shrink(Twin.Render(Area.Width, Area.Height));
        Await(what, previous, MostDifference);
    }

    public void Dispose()
    {
        Program.Dispose();
        Twin.Dispose();
    }

    /// <summary>The window's picture, as the display shows it.</summary>
    public SKBitmap Capture()
    {
        using var screen = display.Capture();
        using var part = new SKBitmap();
        return screen.ExtractSubset(part, Area) ? part.Copy() : throw new InvalidOperationException($"The window at {Area} is off the screen.");
    }

    private Vector2 ToPixels(Vector2 point)
    {
        var size = new Vector2(Area.Width, Area.Height);
        var scale = Math.Min(size.X / Screen.Size.X, size.Y / Screen.Size.Y);
        return new Vector2(Area.Left, Area.Top) + size / 2 + point * new Vector2(scale, -scale);
    }

    private void Await(string what, byte[] expected, float limit)
    {
        var deadline = DateTime.UtcNow + RunningProgram.Patience;
        while (Difference(Shrink(Capture()), expected) is var difference && difference > limit)
        {
            if (Program.HasEnded || DateTime.UtcNow > deadline)
            {
                throw new TimeoutException($"The window does not show {what}: it differs by {difference:P1}, where " +
                    $"{limit:P1} would do. The program said: {Program.End("KILL").Errors}");
            }

            Thread.Sleep(50);
        }

        // The last of a slide is too slight to see, but a screen may take no input until it is over.
        Thread.Sleep(TimeSpan.FromSeconds(1));
    }

    /// <summary>How much two pictures differ, from 0 to 1, at the size at which pictures are compared; takes both.</summary>
    public static float Difference(SKBitmap a, SKBitmap b) => Difference(Shrink(a), Shrink(b));

    private static float Difference(byte[] a, byte[] b) => a.Zip(b, (x, y) => Math.Abs(x - y)).Sum() / (255f * a.Length);

    private static byte[] Shrink(SKBitmap picture)
    {
        using (picture)
        {
            using var small = picture.Resize(Thumbnail, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            return small.Bytes;
        }
    }
}
