/*
 * Plays the ChuanYueXianJing game through the pointer and checks the trail, falls, score and
 * clock. A test adapts the standard row, starts it, waits for the car and then drags through cells
 * given as (x, y), with y growing upwards. The standard board starts on (0,0), has its portal on
 * (2,0) and a pit on (1,1), so (1,0), (2,0) wins and (0,1), (1,1) falls. Two tests hand a started
 * question to the bot, which must cope with the state it finds.
 */
using Vornwise.Autoplay.Bots;
using Vornwise.Games.ChuanYueXianJing.Data;
using Vornwise.Games.ChuanYueXianJing.Play;

namespace Vornwise.Tests.Games.ChuanYueXianJing;

/// <summary>Dragging the car, its trail, the pits and the portal, as a child meets them.</summary>
public sealed class DriveTests
{
    [Fact]
    public void The_car_moves_only_to_a_side_neighbour_and_steps_back_by_one_cell_at_a_time()
    {
        using var app = TrapGame.Started(TrapGame.Row());
        app.AwaitCar();

        // From (1,0) the cell (2,1) is diagonal and (3,0) is two away, so neither is taken and the
        // trail stops at (1,0).
        app.DriveThrough((1, 0), (2, 1), (3, 0));
        Assert.Equal([(0, 0), (1, 0)], app.Trail);

        app.DriveThrough((0, 0));
        Assert.Equal([(0, 0)], app.Trail);
        Assert.False(app.View.grid[1, 0]!.image.Enabled);
        // The car turns to face the way it moves, even on a step back.
        Assert.Equal(BaiKuangController.Left, app.Car.Object.Rotation);
    }

    [Fact]
    public void A_step_back_clears_the_last_mark_and_the_trail_cannot_be_crossed_further_back()
    {
        var row = TrapGame.Row();
        // Moves the pit out of the way, because the loop below goes over (1,1).
        row.kengPosArray = "[4,3,0]";
        using var app = TrapGame.Started(row);
        app.AwaitCar();

        app.DriveThrough((0, 1), (1, 1), (1, 0));
        // The start is a side neighbour of (1,0), but it lies three cells back on the trail. Only
        // the cell just before the last may be entered again.
        app.DriveThrough((0, 0));
        Assert.Equal([(0, 0), (0, 1), (1, 1), (1, 0)], app.Trail);

        app.DriveThrough((1, 1));
        Assert.Equal([(0, 0), (0, 1), (1, 1)], app.Trail);
        Assert.False(app.View.grid[1, 0]!.image.Enabled);
        Assert.Equal(BaiKuangController.Up, app.Car.Object.Rotation);
    }

    [Fact]
    public void A_fall_costs_twenty_points_clears_the_trail_and_sends_the_car_back_once_it_is_pressed_again()
    {
        using var app = TrapGame.Started(TrapGame.Row());
        app.AwaitCar();

        // The finger stays down after the fall, unlike in the tests that use DriveThrough.
        app.DragThrough(0.3f, 0.1f, (1, 0), (1, 1));

        Assert.Equal(80, app.View.score);
        Assert.False(app.Car.Object.IsActive);
        Assert.Single(app.FindAll("baozha"));

        // Still held, the finger drags in vain once the car is back.
        app.Advance(0.6f);
        // (0,1) is a free neighbour of the start, so only the need for a new press keeps the car
        // where it is.
        app.MoveTo(app.CentreOf(0, 1), seconds: 0.3f);
        app.Advance(0.1f);
        app.Release();
        Assert.Equal([(0, 0)], app.Trail);

        app.DriveThrough((1, 0), (2, 0));
        Assert.Equal(80, app.AwaitScore());
    }

    /// <summary>The rough player's bot takes over from a child whose car is in a pit, in every frame.</summary>
    [Fact]
    public void A_bot_that_takes_over_as_the_car_comes_back_from_a_pit_drives_it_from_its_start()
    {
        // With the pit on (1,0) the shortest way leads over (0,1), (1,1) and (2,1) to (2,0), hence
        // the four steps.
        var row = TrapGame.Row();
        (row.kengPosArray, row.stepCount) = ("[1,0,0]", 4);
        using var app = TrapGame.Started(row);
        app.AwaitCar();
        app.DriveThrough((1, 0));
        Assert.False(app.Car.Object.IsActive);

        // Starts while the car is still away, so the bot has to wait for it and plan from the
        // start, not from the cell of the fall.
        app.Play(GameBots.For(TrapGame.Name), withinSeconds: 30);
        Assert.Equal(80, app.AwaitScore());
    }

    /// <summary>Its way back to the portal crosses the trail, which only gives way one step back at a time.</summary>
    [Fact]
    public void A_bot_that_takes_over_from_a_trail_across_the_way_drives_the_car_round_it()
    {
        var row = TrapGame.Row();
        (row.playerPosArray, row.kengPosArray, row.stepCount) = ("[1,0,0]", "[3,3,0]", 1);
        using var app = TrapGame.Started(row);
        app.AwaitCar();
        // Leaves the car on (3,1). The way over (2,1) is closed by the trail, while (3,0) is free
        // and leads to the portal on (2,0).
        app.DriveThrough((1, 1), (2, 1), (2, 2), (3, 2), (3, 1));

        app.Play(GameBots.For(TrapGame.Name), withinSeconds: 30);
        Assert.Equal(100, app.AwaitScore());
    }

    /// <summary>
    /// Four falls already bring 100 down to 20, and two more change nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 80)]
    [InlineData(4, 20)]
    [InlineData(6, 20)]
    public void Every_fall_takes_twenty_points_down_to_twenty(int falls, int score)
    {
        using var app = TrapGame.Started(TrapGame.Row());
        app.AwaitCar();

        for (var fall = 0; fall < falls; fall++)
        {
            app.DriveThrough((0, 1), (1, 1));
            // The next drag would be lost if it came before the car is back and the view has
            // finished its reset.
            app.AdvanceUntil(() => app.Car.Object.IsActive && !app.View.TimuRest, 2, "the car back");
        }

        app.DriveThrough((1, 0), (2, 0));
        Assert.Equal(score, app.AwaitScore());
        // The standard row is question 1 of level 2, and its coins must match the score that was
        // reached.
        Assert.Equal(GameLevelInfo.GetCoinByScore(score), app.Host.userData.GetCoin(2, 1));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void A_fall_shows_its_pit_for_a_moment_except_at_level_3(int level, bool shows)
    {
        var row = TrapGame.Row(level);
        using var app = TrapGame.Started(row);
        app.AwaitCar();
        var pit = app.View.kengDic["1_1"];

        // The drag is done by hand so that the pit can be looked at right after the fall, with the
        // finger still down.
        app.PressAt(app.PointOn(app.Car.body));
        app.MoveTo(app.CentreOf(0, 1), seconds: 0.3f);
        app.Advance(0.1f);
        app.MoveTo(app.CentreOf(1, 1), seconds: 0.3f);
        Assert.False(app.Car.Object.IsActive);
        Assert.Equal(shows, pit.image.Color.A > 0);

        // The pit is hidden again after 0.3 seconds. At level 3 it stays hidden throughout, so
        // this holds for both cases.
        app.Advance(0.3f);
        Assert.Equal(0, pit.image.Color.A);
        app.Release();
    }

    [Fact]
    public void Once_through_the_portal_the_car_can_no_longer_be_dragged_into_a_pit()
    {
        var row = TrapGame.Row();
        // The pit is right beside the portal, so the drag after the arrival would be a legal step
        // and a fall if the car still obeyed.
        row.kengPosArray = "[2,1,0]";
        using var app = TrapGame.Started(row);
        app.AwaitCar();

        app.DriveThrough((1, 0), (2, 0));
        Assert.True(app.View.curTimuDone);
        app.DriveThrough((2, 1));

        Assert.Equal(100, app.AwaitScore());
        Assert.True(app.Car.Object.IsActive);
    }

    [Fact]
    public void The_clock_runs_from_the_first_drag_that_counts_until_the_car_arrives()
    {
        using var app = TrapGame.Started(TrapGame.Row());
        app.AwaitCar();
        // Waiting alone must not start the clock, however long the child looks at the board.
        app.Advance(2);
        Assert.Equal("00:00", app.View.timeText.Value);

        app.DriveThrough((1, 0));
        app.Advance(1);
        var running = app.View.timeText.Value;
        Assert.NotEqual("00:00", running);

        app.DriveThrough((2, 0));
        var arrived = app.View.timeText.Value;
        // More than a whole second, so a clock that still ran would show another text.
        app.Advance(1.5f);
        Assert.Equal(arrived, app.View.timeText.Value);
    }

    /// <summary>
    /// Both parts have two digits: 75 seconds are one minute and 15 left over, and 600 fill the
    /// minutes without a leading zero.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(9, "00:09")]
    [InlineData(75, "01:15")]
    [InlineData(600, "10:00")]
    public void The_clock_reads_minutes_and_seconds(float seconds, string text) =>
        Assert.Equal(text, ChuanYueXianJingGameView.CalTime(seconds));
}
