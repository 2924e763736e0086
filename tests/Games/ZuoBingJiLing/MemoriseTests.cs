/*
 * Follows the order from its appearance to its hiding, by the start button on level one and by the
 * countdown on later levels. StartedWith sets the memorising time before the level starts and
 * returns once the order shows, so the tests can measure from there. Other tests wait a fixed time
 * instead, and the last one compares positions on the screen.
 */
using Vornwise.Games.ZuoBingJiLing.Play;

namespace Vornwise.Tests.Games.ZuoBingJiLing;

/// <summary>From the customer's arrival until the dispensers open.</summary>
public sealed class MemoriseTests
{
    [Fact]
    public void On_level_one_the_order_shows_and_the_flavours_hide_until_start_is_pressed()
    {
        using var app = TestApp.Playing(IceCreamGame.Name);
        // Far longer than the later levels' countdown needs here, to show that time alone does not
        // hide a level-one order.
        app.Advance(seconds: 20);
        var order = Assert.Single(app.Shop.Round.targets);

        Assert.Equal(["body", $"L1/{order.name}"], app.Find("order").InChildren<Figure>()!.Skins);
        Assert.Equal(["covered", "covered"], Pictures(app));
        Assert.False(app.Shows("countdown") || app.CanTap("column"));

        app.Tap("start");

        Assert.False(app.Shows("order") || app.Shows("start"));
        Assert.Equal(app.Shop.Answers.options.Select(option => option.name), Pictures(app));
        Assert.True(app.CanTap("column"));
    }

    [Fact]
    public void The_customer_greets_and_orders_once_in_the_voice_of_its_look()
    {
        using var app = TestApp.Playing(IceCreamGame.Name);
        app.AwaitOrder();
        var look = Assert.Single(app.Stall.iceCreamMonser.skeletonGraphic.Skins);

        // The customer's only skin name ends the sound's name. Comparing the whole list also
        // catches a second greeting.
        Assert.Equal([$"ZuoBingJiLing/hello{look}"], app.SoundsPlayed.Where(sound => sound.Contains("/hello")));
    }

    [Fact]
    public void Later_levels_count_whole_seconds_down_except_in_a_pause()
    {
        // The fraction is dropped: 3.9 counts as 3. The order still shows after 2.7 seconds and is
        // gone after 3.2, when a full 3.9 would still be running.
        using var app = StartedWith(level: 2, memorySeconds: 3.9f);
        Assert.False(app.Shows("start"));

        app.Tap("pause");
        // Ten seconds would use up the countdown three times over if the pause did not hold it.
        app.Advance(seconds: 10);
        Assert.Equal("3", app.TextOf("countdown"));

        app.Tap("PauseView/resume");
        app.Advance(seconds: 2.7f);
        Assert.True(app.Shows("order"));

        app.Advance(seconds: 0.5f);
        Assert.False(app.Shows("order") || app.Shows("countdown"));
        Assert.True(app.CanTap("column"));
    }

    [Fact]
    public void A_countdown_that_ends_after_the_start_button_leaves_the_cone_alone()
    {
        // Gives level one a countdown as well, which is still running when the start button is
        // pressed and ends while the cone is being finished.
        using var app = StartedWith(level: 1, memorySeconds: 2);
        app.OpenDispensers();
        app.CompleteOrder();

        app.Advance(seconds: 3);

        // Opening the dispensers a second time would raise this count or make the columns tappable
        // again.
        Assert.Equal(2, app.SoundsPlayed.Count(sound => sound.EndsWith("open")));
        Assert.False(app.CanTap("column"));
        app.AwaitResult();
        Assert.Equal(100, app.Shop.score);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 3)]
    [InlineData(3, 3)]
    [InlineData(4, 3)]
    public void The_order_fits_its_bubble_and_each_picture_stands_over_its_column(int level, int question)
    {
        using var app = TestApp.Playing(IceCreamGame.Name, level, question);
        app.Advance(seconds: 3);
        var (bubble, ice) = (app.Find("order").WorldRect, app.Stall.iceCreamMonser.iceSkeleton);

        // The union grows if the ice cream sticks out above or below the bubble, so an equal
        // height means that it fits. Width is not compared.
        Assert.Equal(bubble.Size.Y, bubble.Union(ice.Bounds.Transformed(ice.Object.WorldMatrix)).Size.Y, tolerance: 0.1);

        app.OpenDispensers();

        Assert.Equal(level + 1, app.Stall.iceXiangyings.Count);
        Assert.All(app.Stall.iceXiangyings, column =>
        {
            var x = column.Object.WorldPosition.X;
            // The picture is looked up by the column's iceName, so a column paired with another's
            // picture fails by its x.
            Assert.Equal(x, app.Find(column.iceName).WorldPosition.X, tolerance: 0.1);
            Assert.Equal(x, column.icecreamShoot.Object.WorldPosition.X, tolerance: 0.1);
        });
    }

    private static IEnumerable<string> Pictures(TestApp app) => app.FindAll<IceTarget>().Select(t => t.image.Sprite!.Name);

    private static TestApp StartedWith(int level, float memorySeconds)
    {
        var app = TestApp.Selecting(IceCreamGame.Name);
        app.Recipes.levelInfoDic[level].memorySeconds = memorySeconds;
        app.StartLevel(level);
        app.AwaitOrder();
        return app;
    }
}
