/*
 * Taps right and wrong dispensers and checks the score, the customer's reaction and the way of the
 * finished cone. Each test starts with the order just hidden, through IceCreamGame.Tapping.
 * rightNumber and errorScore show whether a tap counted, and SecondsUntilResult tells the short
 * ending after a mistake from the longer one with a fruit.
 */
using Vornwise.Games.ZuoBingJiLing.Play;

namespace Vornwise.Tests.Games.ZuoBingJiLing;

/// <summary>Making the cone, and what it earns.</summary>
public sealed class TapTests
{
    /// <summary>
    /// The rows fit 20 points per mistake divided by the number of scoops: two mistakes on three
    /// scoops cost 13.3 and leave 87. Level one reaches 20 after four mistakes and stays there
    /// after seven.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 80)]
    [InlineData(1, 4, 20)]
    [InlineData(1, 7, 20)]
    [InlineData(2, 1, 90)]
    [InlineData(3, 2, 87)]
    [InlineData(4, 1, 95)]
    public void Mistakes_cost_points_and_the_fruit_but_never_the_question(int level, int mistakes, int score)
    {
        using var app = IceCreamGame.Tapping(level);
        for (var i = 0; i < mistakes; i++)
            app.TapDispenser(right: false);

        app.CompleteOrder();

        // A faultless cone takes nearly three seconds longer, the time of the fruit that is
        // missing here.
        Assert.InRange(SecondsUntilResult(app), 4.9, 5.2);
        Assert.Equal(score, app.Shop.score);
        Assert.False(app.Shows<IceCreamShuoGuo>());
        // Index 1 is the second question: even the lowest score opens it.
        Assert.True(app.Host.userData.GetUserLevelData(level)!.Timus[1].unlocked);
    }

    [Fact]
    public void A_wrong_tap_puzzles_the_customer_and_blocks_nothing()
    {
        using var app = IceCreamGame.Tapping(level: 2);

        app.TapDispenser(right: false);

        Assert.Equal("yihuo", app.Stall.iceCreamMonser.skeletonGraphic.Animation);
        // Read right after the tap, while the customer is still puzzled: the columns must not wait
        // for the animation to end.
        Assert.True(app.Shows("highlight") && app.CanTap("column"));
        app.Advance(seconds: 1.2f);
        Assert.Equal("idle", app.Stall.iceCreamMonser.skeletonGraphic.Animation);
        Assert.False(app.Shows("highlight") || app.Shows<IceCream>());
    }

    [Fact]
    public void While_a_scoop_falls_no_tap_counts_not_even_on_the_cone()
    {
        using var app = IceCreamGame.Tapping(level: 2);
        app.TapDispenser(right: true);

        // These taps aim at places, not at controls, so they also land where nothing may respond.
        // Only the first, right tap may be counted.
        app.TapAt(app.Find<IceCream>().Object.WorldPosition);
        app.Stall.iceXiangyings.ForEach(column => app.TapAt(column.Object.WorldPosition));

        Assert.Equal((1, 0), (app.Shop.rightNumber, app.Shop.errorScore));
    }

    [Fact]
    public void A_faultless_cone_matches_the_order_and_reaches_the_customer_with_a_fruit_on_top()
    {
        using var app = IceCreamGame.Tapping(level: 3);
        var customer = app.Stall.iceCreamMonser;

        app.CompleteOrder();

        Assert.InRange(SecondsUntilResult(app), 7.7, 8);
        var (cone, fruit) = (app.Find<IceCream>(), app.Find<IceCreamShuoGuo>().Object);
        // The cone wears the skins of the customer's order, in the same sequence, and then the
        // splash of the third and last scoop.
        Assert.Equal([.. customer.iceSkeleton.Skins, $"splash/{app.Shop.Round.targets[2].tp3}"], cone.iceSkeleton.Skins);
        Assert.Equal((cone.shuiguoparent, new Vector2(0, 160)), (fruit.Parent, fruit.Position));
        Assert.Equal(customer.iceParent.WorldPosition, cone.Object.WorldPosition);
    }

    [Fact]
    public void A_tap_that_reaches_a_column_after_the_last_scoop_is_ignored()
    {
        using var app = IceCreamGame.Tapping(level: 1);
        app.CompleteOrder();
        app.AwaitResult();

        // Any common button takes the result panel away, also one that asks nothing of the game.
        EventManager.Broadcast(PemriEventType.commonButton, CommonButtonType.Screenshot);
        app.TapWhenReady("column");

        Assert.Equal((1, 0), (app.Shop.rightNumber, app.Shop.errorScore));
    }

    /// <summary>
    /// Counts from the call, so it must follow the last tap directly. Unscaled time is read, and
    /// AwaitResult gives up after ten seconds.
    /// </summary>
    private static double SecondsUntilResult(TestApp app)
    {
        var start = Time.UnscaledNow;
        app.AwaitResult();
        return Time.UnscaledNow - start;
    }
}
