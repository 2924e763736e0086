using SkiaSharp;

namespace Vornwise.Tests.Games.YongChuangJiGuanDao;

/// <summary>In a window wider than the canvas, the bars beside the track show the island that the level runs on.</summary>
public sealed class SideBarTests
{
    [Fact]
    public void Each_level_shows_its_own_island_in_the_side_bars_of_a_wide_window()
    {
        var bars = new List<SKColor>();
        for (var level = 1; level <= 4; level++)
        {
            using var app = TestApp.Playing("YongChuangJiGuanDao", level);
            app.Advance(1);
            using var picture = app.Render(1600, 640);
            bars.Add(picture.GetPixel(60, 320));
        }

        Assert.Equal(bars.Count, bars.Distinct().Count());
    }
}
