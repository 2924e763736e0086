/*
 * Leaves a question by restart, by a button after the result or by home, and checks that nothing
 * of it reaches the next one. AssertFreshQuestion is the shared proof: it plays the new question
 * to its end, so leftovers show as extra pieces, a wrong label or lost points. The last test looks
 * only at what the result offers.
 */
using Vornwise.Game.Widgets;
using Vornwise.Games.ZuoBingJiLing.Play;

namespace Vornwise.Tests.Games.ZuoBingJiLing;

/// <summary>The ways out of a question. One play view serves them all, so each must clear up after itself.</summary>
public sealed class LeavingTests
{
    [Fact]
    public void A_pause_holds_the_fruits_tune_and_restarting_leaves_no_fruit_in_the_air()
    {
        using var app = IceCreamGame.Tapping(level: 2, question: 4);
        var order = app.Shop.data;
        app.CompleteOrder();
        // Waits for the fruit to exist, so that the pause catches it with its tune begun.
        app.AdvanceUntil(app.Shows<IceCreamShuoGuo>);

        app.Tap("pause");
        Assert.False(app.Find<IceCreamShuoGuo>().Get<AudioSource>()!.IsPlaying);
        app.TapWhenReady("PauseView/restart");

        Assert.NotSame(order, app.Shop.data);
        AssertFreshQuestion(app, "L2-5");
    }

    [Theory]
    [InlineData(CommonButtonType.Again, "L2-5")]
    [InlineData(CommonButtonType.Refresh, "L2-5")]
    [InlineData(CommonButtonType.Next, "L2-6")]
    public void A_button_after_the_result_starts_a_fresh_question(CommonButtonType type, string label)
    {
        using var app = IceCreamGame.Tapping(level: 2, question: 4);
        // The mistake matters: if its cost were carried over, the fresh question could not reach
        // 100.
        app.TapDispenser(right: false);
        app.CompleteOrder();
        app.AwaitResult();

        // The test puts up its own button, so a type can be tried whether or not the result panel
        // offers it.
        var button = app.Show(Hud.Command(type, Icons.Refresh).Ordered(int.MaxValue));
        app.Tap(button);
        button.Destroy();

        AssertFreshQuestion(app, label);
    }

    [Fact]
    public void Home_in_mid_cone_clears_the_stall_and_the_same_view_serves_the_next_level()
    {
        using var app = IceCreamGame.Tapping(level: 2);
        var view = app.Shop;
        app.TapDispenser(right: false);
        app.TapDispenser(right: true);

        app.Tap("home");
        app.Advance(seconds: 1);
        Assert.Empty(view.AllInChildren<IceCreamMiddle>());
        app.StartLevel(3);

        Assert.Same(view, app.Shop);
        AssertFreshQuestion(app, "L3-1");
    }

    [Fact]
    public void The_last_question_offers_no_next_one()
    {
        // Questions count from 0, so 9 is the last of level one's ten.
        using var app = IceCreamGame.Tapping(level: 1, question: 9);
        app.CompleteOrder();
        app.AwaitResult();

        // Without this wait, next could be missing merely because the buttons are not up yet.
        app.AdvanceUntil(() => app.CanTap("again"));

        Assert.False(app.Shows("next"));
    }

    private static void AssertFreshQuestion(TestApp app, string label)
    {
        app.OpenDispensers();
        Assert.False(app.Shows<IceCream>() || app.Shows<IceCreamShuoGuo>());
        // Columns left from the earlier question would make this count too high.
        Assert.Equal(app.Shop.Answers.options.Count, app.FindAll<IceXiangying>().Count);
        Assert.Equal(label, Assert.Single(app.FindAll<JinDuTiao>()).levelIndex.Value);

        app.CompleteOrder();
        app.AwaitResult();
        Assert.Equal(100, app.Shop.score);
        Assert.Empty(app.Errors);
    }
}
