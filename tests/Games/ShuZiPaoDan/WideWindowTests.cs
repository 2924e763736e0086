namespace Vornwise.Tests.Games.ShuZiPaoDan;

/// <summary>The upright game in a wide window, where its canvas is drawn at little more than a third of a pixel a unit.</summary>
public sealed class WideWindowTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void Its_buttons_keep_a_wide_games_size_and_the_pause_panel_dims_the_whole_window(int width, int height)
    {
        using var app = TestApp.Playing("ShuZiPaoDan", level: 1, question: 0);
        app.CloseFinding();
        app.Render(width, height).Dispose();
        app.Step();

        var (scale, wideScale) = (Math.Min(width / Screen.Size.X, height / Screen.Size.Y),
            Math.Min(width / Screen.Landscape.X, height / Screen.Landscape.Y));
        foreach (var button in new[] { "home", "pause" })
            Assert.True(app.Find(button).WorldRect.Size.X * scale >= ButtonSize * wideScale - 1, button);

        app.Tap("pause");
        app.Advance(1);
        using var picture = app.Render(width, height);
        var corner = picture.GetPixel(2, height / 2);
        Assert.True(corner.Red + corner.Green + corner.Blue < 3 * 160, $"{corner} is not dimmed");
    }
}
