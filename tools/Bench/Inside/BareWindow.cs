/*
 * Shows a single scaled SVG picture in a native window and then sleeps, as a process that
 * Benchmark starts to get the least time and memory a window takes.
 */
using Vornwise.Desktop.Windowing;

namespace Vornwise.Bench.Inside;

/// <summary>The floor: a window on the program's libraries that draws one of its backdrops, and nothing else.</summary>
internal static class BareWindow
{
    public const string Command = "--bare-window";

    public static void Show()
    {
        Display.Connect();
        using var window = new NativeWindow(Benchmark.UsualSize);
        using var svg = new Svg.Skia.SKSvg();
        var picture = svg.Load(Path.Combine(StageOptions.ShippedResources, "Games/DaDiShu/pictures/garden.svg"))!;
        window.Show((canvas, width, height) =>
        {
            var scale = SKMatrix.CreateScale(width / Screen.Landscape.X, height / Screen.Landscape.Y);
            // Rasterised anew on each draw, at the size the window has then.
            using var raster = SKImage.FromPicture(picture, new SKSizeI(width, height), scale).ToRasterImage(ensurePixelData: true);
            canvas.DrawImage(raster, 0, 0, SKSamplingOptions.Default);
        });
        // Never returns, which keeps the window and the picture from being disposed until the
        // process is ended from outside.
        Thread.Sleep(Timeout.Infinite);
    }
}
