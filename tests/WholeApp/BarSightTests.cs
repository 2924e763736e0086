using Vornwise.Game.Widgets;

namespace Vornwise.Tests.WholeApp;

/// <summary>
/// Nothing of a level's backdrop that draws the eye, a sun, a moon, a cloud or a lamp (see <see cref="BackdropProps"/>),
/// lies under Home, Pause or the bar at the top, where it would be half hidden and draw the eye to the buttons. Each
/// level is watched for a while under way, as its clouds drift and its lamps glow.
/// </summary>
public sealed class BarSightTests : EveryGame
{
    /// <summary>The bar is the progress bar, the counter or the clock that stands in this top share of the canvas.</summary>
    private const float TopShare = 0.25f;

    private const float SecondsWatched = 8, Every = 0.5f;

    [Theory]
    [MemberData(nameof(Levels))]
    public void Nothing_of_the_backdrop_that_draws_the_eye_lies_under_Home_Pause_or_the_bar(string game, int level)
    {
        var props = new BackdropProps(game);
        using var app = TestApp.Playing(game, level);
        app.Advance(seconds: 2);
        app.CloseFinding();
        var faults = new SortedSet<string>();
        var (start, next) = (Time.UnscaledNow, Time.UnscaledNow);
        app.Play(GameBots.For(game), () =>
        {
            if (Time.UnscaledNow >= next)
            {
                next += Every;
                faults.UnionWith(Faults(app, props).Select(fault => $"{game} level {level} at {Time.UnscaledNow - start:0.0} s: {fault}"));
            }

            return Time.UnscaledNow > start + SecondsWatched || app.Question.HasResult;
        });

        Assert.True(faults.Count == 0, string.Join("\n", faults.DistinctBy(fault => fault[fault.IndexOf(": ")..]).Take(12)));
    }

    /// <summary>Props are found among a level's objects, its pictures and the drawings inside its backdrop.</summary>
    [Theory]
    [InlineData("BeiKunDeXiaoMao", 1, new[] { "sun", "cloudA", "cloudB" })]
    [InlineData("GuaiShouYiBiHua", 1, new[] { "sun1", "cloud" })]
    [InlineData("ChaoJiTanTiao", 1, new[] { "sun", "cloud" })]
    [InlineData("DaDiShu", 1, new[] { "sun", "cloud" })]
    [InlineData("DaDiShu", 3, new[] { "sun", "cloud" })]
    [InlineData("HaiDiXiaoDui", 4, new[] { "moon" })]
    public void The_props_of_a_backdrop_are_found_by_their_names(string game, int level, string[] names)
    {
        using var app = TestApp.Playing(game, level);
        app.Advance(seconds: 2);

        var found = new BackdropProps(game).In(app.Question.Object).ConvertAll(prop => prop.Name);

        Assert.All(names, name => Assert.Contains(name, found));
    }

    private static IEnumerable<string> Faults(TestApp app, BackdropProps props)
    {
        var view = app.Question.Object;
        var bars = view.AllInChildren<Component>(includeInactive: false)
            .Where(part => part is CommonButton { buttonType: CommonButtonType.Home or CommonButtonType.Pause }
                || (part is JinDuTiao or JiShiQi && part.Object.WorldRect.Center.Y > Screen.Size.Y * (0.5f - TopShare)))
            .SelectMany(bar => bar.AllInChildren<Graphic>(includeInactive: false).Where(graphic => graphic.Enabled && graphic.Object.WorldOpacity > 0.02f))
            .Select(graphic => (graphic.Object.Name, WorldRect: props.DrawnRect(graphic)))
            .ToList();
        return
            from prop in props.In(view)
            from bar in bars
            where prop.Rect.Overlaps(bar.WorldRect)
            select $"the {prop.Name} at {prop.Rect} lies under {bar.Name} at {bar.WorldRect}";
    }
}
