using SkiaSharp;

namespace Vornwise.Tests.Engine;

/// <summary>In a window of another shape, the bars beyond the canvas show the side scenery's own edge of its place.</summary>
public sealed class SideBarTests : IDisposable
{
    private static readonly SKColor Near = SKColor.Parse("#4A90D9"), Far = SKColor.Parse("#5DAE4B");

    private readonly DirectoryInfo resources = Directory.CreateTempSubdirectory("vornwise-resources-");

    /// <summary>
    /// Bars deeper than the canvas: a wide canvas in an upright window, its picture a sky above a ground, and an upright
    /// canvas in a wide window, its picture one colour on the left and another on the right. Each bar shows only the
    /// colour of the picture's half beside it, to the window's edge.
    /// </summary>
    [Theory]
    [InlineData(false, 720, 1280)]
    [InlineData(true, 1280, 720)]
    public void A_bar_deeper_than_the_canvas_shows_only_the_half_of_the_place_beside_it(bool upright, int width, int height)
    {
        var (w, h) = upright ? (Screen.Portrait.X, Screen.Portrait.Y) : (Screen.Landscape.X, Screen.Landscape.Y);
        var (x, y) = upright ? (w / 2, 0f) : (0f, h / 2);
        var file = new FileInfo(Path.Combine(resources.FullName, "Pack", "pictures", "place.svg"));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {w} {h}">
              <rect width="{w}" height="{h}" fill="{Hex(Near)}"/><rect x="{x}" y="{y}" width="{w}" height="{h}" fill="{Hex(Far)}"/>
            </svg>
            """);
        using var app = new TestApp(new TestAppOptions { ResourceFolder = resources.FullName });
        app.Show(Layer("scene", Fill(Color.White).Stretched()));
        Screen.Turn(upright);
        app.Stage.SideScenery = "Pack/place";

        using var picture = app.Render(width, height);
        var (start, end) = upright
            ? (picture.GetPixel(1, height / 2), picture.GetPixel(width - 2, height / 2))
            : (picture.GetPixel(width / 2, 1), picture.GetPixel(width / 2, height - 2));

        Assert.Equal((Near, Far), (start, end));
    }

    public void Dispose() => resources.Delete(recursive: true);

    private static string Hex(SKColor color) => $"#{color.Red:X2}{color.Green:X2}{color.Blue:X2}";
}
