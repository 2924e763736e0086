using SkiaSharp;

namespace Vornwise.Tests.Engine;

/// <summary>What lies over the whole window reaches the side bars beside a canvas of another shape.</summary>
public sealed class WindowLayerTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>A wide canvas in a squarer window has bars above and below it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_lies_over_the_window_is_drawn_and_pressed_on_the_side_bars_too(bool overWindow)
    {
        var veil = Fill(Color.Hex(0xCC3311)).Stretched().TakingHits();
        app.Show(Layer("scene",
            Fill(Color.White).Stretched(),
            overWindow ? OverWindow("over", keepsWideSize: false, veil) : Layer("over", veil)));

        using var picture = app.Render(900, 700);
        app.Step();
        using var again = app.Render(900, 700);

        var bar = again.GetPixel(450, 20);
        Assert.Equal(overWindow, bar == new SKColor(0xCC, 0x33, 0x11));
        Assert.Equal(new SKColor(0xCC, 0x33, 0x11), again.GetPixel(450, 350));
        var beside = new Vector2(0, Screen.Size.Y / 2 + 100);
        Assert.Equal(overWindow, Pointer.Current.HitAt(beside) == veil.Object);
    }

    /// <summary>An upright game in a wide window keeps its buttons at the size a wide game gives them, in the window's
    /// corners.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void An_upright_canvas_keeps_its_corner_buttons_at_their_wide_size(int width, int height)
    {
        Screen.Turn(portrait: true);
        var button = Area("button", 144, 144).Anchored(Anchor.TopLeft).At(110, -108);
        app.Show(Layer("game", OverWindow("corners", keepsWideSize: true, button)));
        app.Render(width, height).Dispose();
        app.Step();

        var scale = Math.Min(width / Screen.Size.X, height / Screen.Size.Y);
        var wideScale = Math.Min(width / Screen.Landscape.X, height / Screen.Landscape.Y);
        var rect = button.Object.WorldRect;
        Assert.Equal(144 * Math.Max(scale, wideScale), rect.Size.X * scale, tolerance: 0.5);

        // Its edge stands as far from the window's edge as on a wide canvas.
        var fromLeft = (rect.Min.X + width / scale / 2) * scale;
        Assert.Equal((110 - 72) * Math.Max(scale, wideScale), fromLeft, tolerance: 0.5);
    }
}
