using SkiaSharp;

namespace Vornwise.Tests.Engine;

/// <summary>A figure that moves some of its parts is drawn again only where those parts were and are.</summary>
public sealed class FigureRedrawTests : IDisposable
{
    private const int Width = 640, Height = 360;

    // A tall body with a flag on its top left and a lamp, hidden at rest, on its bottom right.
    private const string Beacon = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-150 -400 300 400">
          <rect x="-150" y="-400" width="300" height="400" rx="40" fill="#4A90D9"/>
          <g id="flag" data-pivot="-100 -330"><rect x="-130" y="-370" width="70" height="50" fill="#F2B33D"/></g>
          <g id="lamp" data-pivot="90 -60" data-hidden=""><circle cx="90" cy="-60" r="35" fill="#FFF6E0"/></g>
        </svg>
        """;

    // The flag is tilted to begin with, so that its edges are smoothed by whatever clip cuts into it.
    private static readonly FigureData Data = new("Pack/beacon",
        new Clip("tilted", 1, Part("flag").Turn(20)),
        new Clip("wave", 1, Part("flag").Turn(20, 60)),
        new Clip("light", 1, Part("flag").Turn(20), Part("lamp").Alpha(0, 1)),
        new Clip("slide", 1, Part("flag").Turn(20).X(0, 90)),
        new Clip("both", 1, Part("flag").Turn(20, 60), Part("lamp").Alpha(0, 1)));

    private readonly DirectoryInfo resources = Directory.CreateTempSubdirectory("vornwise-resources-");

    public static TheoryData<string> Changes => ["wave", "light", "slide", "both", "tint", "skin", "fresh data"];

    public void Dispose() => resources.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(Changes))]
    public void Only_the_parts_that_moved_are_drawn_again_and_the_picture_is_as_if_drawn_whole(string change)
    {
        var file = new FileInfo(Path.Combine(resources.FullName, "Pack", "pictures", "beacon.svg"));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, Beacon);
        using var app = new TestApp(new TestAppOptions { ResourceFolder = resources.FullName });
        Figure figure = null!;
        app.Show(Layer("scene", Fill(Color.Hex(0x88CCEE)).Stretched(), figure = Actor(Data, "tilted").At(0, -300)));
        using var kept = new KeptPicture(app, Width, Height);
        kept.Update();

        Action act = change switch
        {
            "tint" => () => figure.Color = Color.Hex(0xFFE0E0),
            "skin" => () => figure.SetSkin(FigureData.DefaultSkin),
            "fresh data" => () => figure.Data = Data,
            _ => () => figure.Play(change, from: 0.5f),
        };
        act();
        app.Step();
        kept.Update();

        // The middle of the body lies away from both parts.
        var middle = SKRectI.Ceiling(ToPixels(new Rect(figure.Object.Position + new Vector2(-20, 150), new Vector2(40, 40))));
        Assert.NotEmpty(kept.Changed);
        Assert.Equal(change is "tint" or "skin" or "fresh data", kept.Changed.Any(region => region.Contains(middle)));
        Assert.Null(kept.DifferenceFromWhole());

        // And back to rest, where the parts are drawn over what they left.
        figure.Stop();
        app.Step();
        kept.Update();
        Assert.Null(kept.DifferenceFromWhole());
    }

    private static SKRect ToPixels(Rect rect)
    {
        var scale = Width / Screen.Size.X;
        return new SKRect(
            Width / 2 + rect.Min.X * scale, Height / 2 - rect.Max.Y * scale,
            Width / 2 + rect.Max.X * scale, Height / 2 - rect.Min.Y * scale);
    }
}
