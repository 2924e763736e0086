using Vornwise.Tests.WholeApp;

namespace Vornwise.Tests.Games.KaChaTuXing;

/// <summary>The workshop's sky, under its roof beam, as the bands of a 3:2 window mirror it.</summary>
public sealed class SceneryTests
{
    /// <summary>Each level past the tutorial, which shows the first level's workshop, has a sky of its own.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_sun_the_moon_the_clouds_and_the_lamps_are_whole_in_the_band_above(int level)
    {
        using var app = Game.PastTheTutorial(level);
        app.Advance(1);

        var cut = new BackdropProps(Game.Name).CutByTheWindow(app.Question.Object, app.Stage.SideScenery!, 960, 640).ToList();

        Assert.True(cut.Count == 0, string.Join("\n", cut));
    }
}
