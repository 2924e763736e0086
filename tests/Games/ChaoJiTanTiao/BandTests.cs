using Vornwise.Games.ChaoJiTanTiao.Play;

namespace Vornwise.Tests.Games.ChaoJiTanTiao;

/// <summary>In a window of another shape the bands beyond the canvas show the level's own place, and the pillars go on into them.</summary>
public sealed class BandTests
{
    [Fact]
    public void Each_level_shows_a_place_of_its_own_in_the_bands()
    {
        var shown = new List<string>();
        for (var level = 1; level <= ChaoJiTanTiaoGameView.Levels; level++)
        {
            using var app = TestApp.Playing(JumpGame.Name, level);
            var select = app.Host.Get<Camera>()!.SideScenery!.Name;
            shown.Add(app.Stage.SideScenery!.Name);
            Assert.NotEqual(select, shown[^1]);

            app.Tap("home");
            Assert.Equal(select, app.Stage.SideScenery!.Name);
        }

        Assert.Equal(shown.Count, shown.Distinct().Count());
    }

    /// <summary>The band below shows the pillar's body going on, as it shows just above the canvas's edge.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_pillar_reaches_the_bottom_of_a_taller_window(int level)
    {
        using var app = TestApp.Playing(JumpGame.Name, level);
        app.Advance(1);
        const int Width = 960, Height = 640;
        var scale = Width / Screen.Landscape.X;
        var canvasBottom = (int)((Height + Screen.Landscape.Y * scale) / 2);

        // Clear of the plants at the corners: the first pillar whose light stripe, near its left side, stands in the middle.
        var pillar = app.Run.zhuZis.First(pillar => Math.Abs(pillar.Object.WorldPosition.X) < 400);
        var stripe = pillar.Object.WorldPosition.X - pillar.Width / 2 + 32;
        var x = (int)(Width / 2 + stripe * scale);

        using var picture = app.Render(Width, Height);
        var (edge, bottom) = (picture.GetPixel(x, canvasBottom - 2), picture.GetPixel(x, Height - 2));

        var differs = Math.Abs(edge.Red - bottom.Red) + Math.Abs(edge.Green - bottom.Green) + Math.Abs(edge.Blue - bottom.Blue);
        Assert.True(differs < 30, $"Above the canvas's edge the pillar shows {edge}, at the window's bottom {bottom}.");
    }
}

/// <summary>What drifts across the sky keeps clear of the buttons.</summary>
public sealed class SkyTests
{
    /// <summary>A cloud drifts across the whole canvas, so only its height decides whether it passes beneath a button.</summary>
    [Fact]
    public void Every_cloud_drifts_below_Home_and_Pause()
    {
        using var app = TestApp.Playing(JumpGame.Name);
        var view = app.Run;
        var buttons = app.Find("corners").AllInChildren<Graphic>(includeInactive: false).ConvertAll(graphic => graphic.Object.WorldRect);
        var lowestButton = buttons.Min(rect => rect.Min.Y);

        var highest = Enumerable.Range(0, 40).Max(_ => view.allYunParents[0].Add(view.yun_pre()).WorldRect.Max.Y);

        Assert.True(highest < lowestButton, $"A cloud reaches {highest}, the buttons down to {lowestButton}");
    }
}
