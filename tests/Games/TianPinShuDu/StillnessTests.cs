using SkiaSharp;
using Vornwise.Games.TianPinShuDu.Scenes;

namespace Vornwise.Tests.Games.TianPinShuDu;

/// <summary>A board left alone draws little: what stirs on it does so briefly, and is still for the rest of its idle.</summary>
public sealed class StillnessTests
{
    private const int Width = 1280, Height = 720, FramesPerSecond = 30;

    /// <summary>The idle of the baker and of the pieces, over which it stirs once.</summary>
    private const float IdleSeconds = 7;

    [Fact]
    public void The_waiting_baker_stirs_for_at_most_a_third_of_its_idle()
    {
        using var app = TestApp.Playing(Sudoku.Name, level: 4);
        app.Advance(2);
        using var kept = new KeptPicture(app, Width, Height);
        kept.Update();

        var baker = ToPixels(app.Question.Object.AllInChildren<Figure>().Single(figure => figure.Data == Figures.Baker).Object.WorldRect);
        var (frames, stirring) = ((int)(IdleSeconds * FramesPerSecond), 0);
        for (var frame = 0; frame < frames; frame++)
        {
            app.Step(1f / FramesPerSecond);
            kept.Update();
            if (kept.Changed.Any(region => region.IntersectsWith(baker)))
                stirring++;
        }

        Assert.InRange(stirring, 1, frames / 3);
    }

    private static SKRectI ToPixels(Rect canvas)
    {
        var scale = Width / Screen.Size.X;
        return SKRectI.Round(new SKRect((canvas.Min.X + Screen.Size.X / 2) * scale, (Screen.Size.Y / 2 - canvas.Max.Y) * scale,
            (canvas.Max.X + Screen.Size.X / 2) * scale, (Screen.Size.Y / 2 - canvas.Min.Y) * scale));
    }
}
