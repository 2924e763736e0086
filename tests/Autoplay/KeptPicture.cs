using SkiaSharp;

namespace Vornwise.Autoplay;

/// <summary>A picture that, as in the window, is only brought up to date where something changed.</summary>
public sealed class KeptPicture(TestApp app, int width, int height) : IDisposable
{
    private readonly SKBitmap bitmap = new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>The regions drawn anew by the last <see cref="Update"/>.</summary>
    public IReadOnlyList<SKRectI> Changed { get; private set; } = [];

    /// <summary>Whether the last update left nothing to be drawn more sharply.</summary>
    public bool IsFinal => !app.Stage.NeedsDrawing;

    /// <summary>Draws the changes of the frame, if the stage asks for a picture, as the window does.</summary>
    public void Update()
    {
        if (!app.Stage.NeedsDrawing)
        {
            Changed = [];
            return;
        }

        using var canvas = new SKCanvas(bitmap);
        Changed = [.. app.Stage.DrawChanges(canvas, width, height)];
    }

    /// <summary>Null if the picture has every pixel of a whole one drawn now, or else where they differ.</summary>
    public string? DifferenceFromWhole()
    {
        using var whole = app.Render(width, height);
        var (expected, seen) = (whole.Pixels, bitmap.Pixels);
        var wrong = Enumerable.Range(0, expected.Length).Where(i => expected[i] != seen[i]).ToArray();
        if (wrong.Length == 0)
            return null;

        var (xs, ys) = (wrong.Select(i => i % width).ToArray(), wrong.Select(i => i / width).ToArray());
        return $"[{(SKColor)expected[wrong[0]]} vs {(SKColor)seen[wrong[0]]}] {wrong.Length} pixels differ between x {xs.Min()}..{xs.Max()} and y {ys.Min()}..{ys.Max()}";
    }

    public SKColor PixelAt(int x, int y) => bitmap.GetPixel(x, y);

    public void Dispose() => bitmap.Dispose();
}
