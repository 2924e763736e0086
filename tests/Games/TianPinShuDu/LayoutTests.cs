using Vornwise.Tests.WholeApp;

namespace Vornwise.Tests.Games.TianPinShuDu;

/// <summary>Where the gift box stands in the shop.</summary>
public sealed class LayoutTests
{
    /// <summary>A clear gap, a third of the bar's height, so that the box does not seem to hang from the bar.</summary>
    private const float Clearance = 32;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_gift_box_stands_clear_of_the_bar_and_within_the_screen(int level)
    {
        using var app = TestApp.Playing("TianPinShuDu", level);
        app.Advance(1);

        var (box, bar) = (app.Find("gift box").WorldRect, app.Find("progress").WorldRect);
        Assert.True(bar.Min.Y - box.Max.Y >= Clearance, $"the box's top is {bar.Min.Y - box.Max.Y:F0} units under the bar");
        Assert.True(box.Min.Y >= -Screen.Landscape.Y / 2, $"the box's foot is cut by the screen's edge at {box.Min.Y:F0}");
    }

    /// <summary>Most of a lamp shows: the box and the tray may at most take the rim of its glow.</summary>
    private const float LampHiddenAtMost = 0.25f;

    [Theory]
    [InlineData(1, 1280, 720)]
    [InlineData(2, 1280, 720)]
    [InlineData(4, 1280, 720)]
    [InlineData(1, 960, 640)]
    [InlineData(4, 960, 640)]
    public void The_shops_lamps_hang_where_the_gift_box_and_the_tray_leave_them_in_sight(int level, int width, int height)
    {
        using var app = TestApp.Playing("TianPinShuDu", level);
        app.Render(width, height).Dispose();
        app.Advance(1);

        var lamps = new BackdropProps("TianPinShuDu").In(app.Question.Object).Where(prop => prop.Name == "lamp").ToList();
        var pieces = new[] { app.Find("gift box").WorldRect, app.Find("tray").Parent!.WorldRect };

        Assert.NotEmpty(lamps);
        Assert.All(lamps, lamp =>
        {
            var hidden = pieces.Sum(piece => Shared(lamp.Rect, piece)) / (lamp.Rect.Width * lamp.Rect.Height);
            Assert.True(hidden <= LampHiddenAtMost, $"{hidden:P0} of the lamp at {lamp.Rect} lies behind the board");
        });
    }

    private static float Shared(Rect a, Rect b)
    {
        var size = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
        return Math.Max(0, size.X) * Math.Max(0, size.Y);
    }
}
