using Vornwise.Autoplay.Bots;
using Vornwise.Games.ShuZiPaoDan.Play;

namespace Vornwise.Tests.Games.ShuZiPaoDan;

/// <summary>The upright game in a wide window, where its canvas is drawn at little more than a third of a pixel a unit.</summary>
public sealed class WideWindowTests
{
    /// <summary>The least that a child's button and text may be, in a wide game's units.</summary>
    private const float LeastButton = 128, LeastText = 40;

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

    /// <summary>Kept at a wide game's size over a canvas drawn smaller, the pill would hang over the monsters' heads.</summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(960, 640, 4)]
    [InlineData(1100, 1000, 2)]
    public void The_level_and_the_clock_leave_the_monsters_in_sight(int width, int height, int level)
    {
        using var app = TestApp.Playing("ShuZiPaoDan", level, question: 0);
        app.CloseFinding();
        app.Render(width, height).Dispose();
        app.Advance(1);
        using (app.Render(width, height))
        {
            // Drawn, so that what is measured is what the window shows.
        }

        var pill = app.Find("level and time").WorldRect;
        var monsters = app.FindAll<NumberMonster>();
        Assert.NotEmpty(monsters);
        Assert.All(monsters, monster => Assert.False(
            monster.skeletonGraphic.Object.WorldRect.Overlaps(pill), $"the pill {pill} covers a monster"));
    }

    /// <summary>From the select screen through a finding to the result, as a child goes, in a wide window.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 640)]
    public void Its_select_screen_question_grid_finding_and_result_keep_a_wide_games_sizes(int width, int height)
    {
        using var app = TestApp.Selecting("ShuZiPaoDan");
        app.Render(width, height).Dispose();
        app.Advance(1);
        AssertWideSizes(app, "SelectView", width, height);

        app.Tap("level1/grid");
        app.Advance(1);
        AssertWideSizes(app, "DetailPanel", width, height);

        app.Tap(app.FindAll<TimuItem>()[0].button);
        app.AdvanceUntil(app.Shows<NewFindingView>);
        app.Advance(1);
        AssertWideSizes(app, "NewFindingView", width, height);

        app.Play(GameBots.For("ShuZiPaoDan"));
        app.Advance(4);
        AssertWideSizes(app, "SuccessedUIPanel", width, height);
    }

    /// <summary>Every button that can be pressed there and every text that shows, measured in the window's pixels.</summary>
    private static void AssertWideSizes(TestApp app, string screen, int width, int height)
    {
        using (app.Render(width, height))
        {
            // Drawn, so that what is measured is what the window shows.
        }

        var pixelsPerUnit = Math.Min(width / Screen.Size.X, height / Screen.Size.Y);
        var wide = Math.Min(width / Screen.Landscape.X, height / Screen.Landscape.Y);
        var scope = app.Find(screen);
        var buttons = scope.AllInChildren<Button>(includeInactive: false).FindAll(app.CanTap);
        var texts = scope.AllInChildren<Text>(includeInactive: false).FindAll(text => text.Value != "");
        Assert.NotEmpty(buttons);
        Assert.NotEmpty(texts);
        Assert.All(buttons, button => Assert.True(
            button.Object.WorldRect.Width * pixelsPerUnit >= LeastButton * wide - 1,
            $"{screen}: {button.Object.Name} is {button.Object.WorldRect.Width * pixelsPerUnit:F0} px across"));
        Assert.All(texts, text => Assert.True(
            text.FontSize * text.Object.WorldScale.Y * pixelsPerUnit >= LeastText * wide - 1,
            $"{screen}: \"{text.Value}\" is {text.FontSize * text.Object.WorldScale.Y * pixelsPerUnit:F0} px high"));
    }
}
