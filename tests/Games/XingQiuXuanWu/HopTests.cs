/*
 * Plays questions of the hopping game through taps and simulated time, and checks the score,
 * streak, tip hand, sign board, tutorial overlays and chain balls. All but the tutorial test start
 * a row from HopGame.Counting, some with its fields changed first; the tutorial test plays a
 * shipped question. Each test makes and disposes its own app, so no progress passes between them.
 * curIndex tells how far the hero has come and can lag behind a tap, so tests let time pass before
 * they check it.
 */
using Vornwise.Games.XingQiuXuanWu.Play;

namespace Vornwise.Tests.Games.XingQiuXuanWu;

/// <summary>Hopping along the sequence: scores, streaks, chain balls and the sign board, as a child meets them.</summary>
public sealed class HopTests
{
    /// <summary>
    /// A question is worth 100 and loses 20 for each wrong tap, but stops at 20: three wrong taps
    /// leave 40, four leave 20, and six still leave 20 instead of going below zero.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 80)]
    [InlineData(3, 40)]
    [InlineData(4, 20)]
    [InlineData(6, 20)]
    public void Each_wrong_tap_costs_a_fifth_and_every_question_still_passes(int wrongTaps, int score)
    {
        using var app = HopGame.Started(HopGame.Counting());

        // A wrong tap leaves the hero where it is, so the whole loop is spent on the first step.
        for (var i = 0; i < wrongTaps; i++)
            app.TapWrong();
        app.HopToTheEnd();

        Assert.Equal(score, app.AwaitScore());
        Assert.True(app.Host.userData.GetCoin(2, 0) > 0);
    }

    /// <summary>Again starts a fresh question, and with it a fresh idle clock, however long the result was shown.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(6f)]
    public void After_again_the_tip_hand_waits_its_whole_time(float resultSeconds)
    {
        using var app = HopGame.Started(HopGame.Counting());
        app.HopToTheEnd();
        app.AwaitScore();
        app.AdvanceUntil(() => app.CanTap("again"));
        app.Advance(resultSeconds);

        app.Tap("again");
        var view = app.View;
        // Stops 0.2 s short of tipTime, and the 0.4 s below ends 0.2 s past it, so the hand must
        // come inside that window. Idle time carried over from the 6 s result screen would bring
        // it too early.
        app.Advance(view.tipTime - 0.2f);
        Assert.False(app.Shows<TipHand>());

        app.Advance(0.4f);
        Assert.Same(view, app.View);
        Assert.True(app.Shows<TipHand>());
    }

    [Fact]
    public void Taps_on_the_balls_beside_the_end_ball_cost_nothing()
    {
        using var app = HopGame.Started(HopGame.Counting(hops: 8));
        app.HopToTheEnd();
        var beside = app.View.GetBalls();
        Assert.NotEmpty(beside);

        // The hero must have landed and a ball must really take a tap, or the full score below
        // would prove nothing.
        app.AdvanceUntil(() => !app.View.isJumping && beside.Exists(ball => ball.button.Enabled && app.CanTap(ball.button)));
        app.Tap(beside.Find(ball => app.CanTap(ball.button))!.button);

        Assert.Equal(100, app.AwaitScore());
    }

    [Fact]
    public void Quick_right_hops_make_a_streak_with_its_bonus_music_and_dance()
    {
        using var app = HopGame.Started(HopGame.Counting(hops: 8));

        app.TapRight();
        app.TapRight();
        app.AdvanceUntil(() => app.View.curIndex == 2);
        app.Advance(1);
        Assert.Equal("41", app.TextOf("score"));

        app.TapRight();
        app.AdvanceUntil(() => app.View.curIndex == 3);
        app.Advance(1);
        Assert.Equal("63", app.TextOf("score"));
        Assert.EndsWith("streak", app.View.bgm.Clip!.Name, StringComparison.Ordinal);
        Assert.Contains(app.View.xingQiuHero.skeletonGraphic.Skins[0], (string[])["2", "3"]);

        // With no further tap for lainduiTime the streak runs out, and both the music and the
        // hero's skin must go back.
        app.Advance(app.View.lainduiTime);
        Assert.EndsWith("music", app.View.bgm.Clip!.Name, StringComparison.Ordinal);
        Assert.Equal("1", app.View.xingQiuHero.skeletonGraphic.Skins[0]);
    }

    [Fact]
    public void The_board_shows_the_next_addend_even_after_a_segment_shorter_than_the_board()
    {
        // Two steps of 1 and then four of 2 make the row 1, 2, 3, 5, 7, 9, 11. After three hops
        // the hero is on 5, inside the second segment, so the next addend is 2.
        var row = HopGame.Counting();
        (row.addNumberArrary, row.addCountArrary) = ("[[1],[2]]", "[2,4]");
        using var app = HopGame.Started(row);

        while (app.View.curIndex < 3)
            app.TapRight();
        app.Advance(5);

        Assert.Equal("+2", app.View.shuzipai_top.Value);
        Assert.Equal(2, app.View.addIndex);
    }

    /// <param name="after">At level 1 the focus comes up during the hop, and the next balls lie under it; at level 3 a tag is shown large.</param>
    [Theory]
    [InlineData(1, 2.3f)]
    [InlineData(3, 0.5f)]
    public void The_tutorials_dark_overlays_let_taps_through_to_the_balls(int level, float after)
    {
        using var app = TestApp.Playing(HopGame.Name, level, question: 0);
        app.Advance(after);
        app.Tap(app.View.curRightBall!.button);
        app.Advance(1.2f);
        // One of the dark overlays has to be up at this moment; otherwise the tap below would not
        // show that taps pass through it.
        Assert.True(app.View.ballYahei.IsActiveInScene || app.FindAll("yahei").Any(dim => dim.IsActiveInScene));

        var right = app.View.curRightBall!;
        Assert.True(app.CanTap(right.button));
        app.Tap(right.button);
        app.Advance(1);

        Assert.Equal(2, app.View.curIndex);
    }

    /// <summary>
    /// The first hop puts the hero on ball 1. A right tap on the chain ball leads to ball 2 and
    /// carries on by two, to 4; after a wrong tap on that step the same ball is a plain hop and
    /// ends on 2.
    /// </summary>
    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 2)]
    public void A_chain_ball_carries_the_hero_two_balls_on_unless_its_step_went_wrong(bool wrongFirst, int landsOn)
    {
        var row = HopGame.Counting(hops: 8);
        (row.jumpArrary, row.newFindingsIndex) = ("[[2,3]]", 0);
        using var app = HopGame.Started(row);
        app.TapRight();
        app.AdvanceUntil(() => app.Shows<NewFindingView>());
        app.CloseFinding();

        Assert.All(app.View.GetBalls(), ball => Assert.Equal("chain", ball.skeletonGraphic.Data.Name));
        if (wrongFirst)
            app.TapWrong();
        app.TapRight();
        app.Advance(4);

        Assert.Equal(landsOn, app.View.curIndex);
    }
}
