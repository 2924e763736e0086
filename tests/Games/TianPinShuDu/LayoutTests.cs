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
}
