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
    {
        this.display = display;
        Program = new RunningProgram(
            display, $"--size {display.Size.Width}x{display.Size.Height} --data-dir \"{dataFolder}\"", variables);
        // A folder that can't be used is the twin's too, so that both tell the parent of it.
        Twin = TestApp.Started(File.Exists(dataFolder) ? new TestAppOptions { DataFolder = dataFolder } : null);
    }

    public RunningProgram Program { get; }
    public TestApp Twin { get; }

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

    /// <summary>Lets the twin come to a screen on which this can be tapped, and waits for the window to look the same.</summary>
    public void Expect(string path)
    {
        Twin.AdvanceUntil(() => Twin.CanTap(path), what: $"\"{path}\"");
        Twin.Advance(SettlingSeconds);
        var expected = Shrink(Twin.Render(display.Size.Width, display.Size.Height));

        // Nearer to this screen than to the last, since two screens may share most of their scenery.
        var limit = previous == null ? MostDifference : Math.Min(MostDifference, Difference(expected, previous) / 3);
        var deadline = DateTime.UtcNow + RunningProgram.Patience;
        while (Difference(Shrink(display.Capture()), expected) is var difference && difference > limit)
        {
            if (Program.HasEnded || DateTime.UtcNow > deadline)
            {
                throw new TimeoutException($"The window does not show the screen with \"{path}\": it differs by " +
                    $"{difference:P1}, where {limit:P1} would do. The program said: {Program.End("KILL").Errors}");
            }

            Thread.Sleep(50);
        }

        // The last of a slide is too slight to see, but a screen may take no input until it is over.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        previous = expected;
    }

    public void Dispose()
    {
        Program.Dispose();
        Twin.Dispose();
    }

    private Vector2 ToPixels(Vector2 point)
    {
        var size = new Vector2(display.Size.Width, display.Size.Height);
        var scale = Math.Min(size.X / Screen.Size.X, size.Y / Screen.Size.Y);
        return size / 2 + point * new Vector2(scale, -scale);
    }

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
