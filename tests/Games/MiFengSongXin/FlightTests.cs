/*
 * Follows a question from the opened letter to the bee's arrival at the stop floor, on game time
 * that the tests advance themselves. AddressGame.Started builds the question from a made-up row,
 * if need be with a fixed floor, because the length of the flight depends on the floor. Two things
 * end separately, the bee's flight (HasArrived) and the tower's glide to position zero, and
 * several tests turn on which comes first. The finding popup is checked against both.
 */
using Vornwise.Games.MiFengSongXin.Play;
using Vornwise.Games.MiFengSongXin.Scenes;

namespace Vornwise.Tests.Games.MiFengSongXin;

/// <summary>What the child watches before choosing: the letter, the time to remember it, and the flight.</summary>
public sealed class FlightTests
{
    [Fact]
    public void At_level_one_the_letter_stays_until_OK_is_tapped()
    {
        using var app = AddressGame.Started(level: 1, AddressGame.Row(level: 1));
        // Twenty seconds is the longest countdown the later levels may have, so a hidden time
        // limit at level 1 would show up here.
        app.Advance(20);

        Assert.True(app.CanTap("ok"));
        Assert.Equal(1, app.View.xin.WorldScale.X, 0.01f);
        Assert.Equal(Timelines.TowerAway, app.View.allFangZi_Trs.WorldPosition.X, 1);

        app.Tap("ok");
        app.Advance(0.1f);
        Assert.False(app.Shows("ok"));
        app.AdvanceUntil(() => app.View.HasArrived, withinSeconds: 12);
    }

    [Fact]
    public void Later_levels_count_the_seconds_down_from_two_seconds_into_the_intro_and_then_fly()
    {
        using var app = AddressGame.Started(level: 2, AddressGame.Row());
        var seconds = (int)app.Model.curLevelInfo.limitedSeconds;
        // The extra tenth keeps each look clear of the moment when the number changes. A countdown
        // of 5 would read 5 at 2.1 seconds, 1 at 6.1, and be gone at 7.1.
        app.Advance(2.1f);
        Assert.Equal($"{seconds}", app.TextOf("daojishi"));

        app.Advance(seconds - 1);
        Assert.Equal("1", app.TextOf("daojishi"));
        Assert.Equal(1, app.View.xin.WorldScale.X, 0.01f);
        app.Advance(1);

        Assert.False(app.Shows("daojishi") || app.Shows("ok"));
        app.Advance(1);
        // The letter is shrunk to nothing but stays active, as it is still needed for the
        // delivery.
        Assert.True(app.View.xin.IsActive);
        Assert.Equal(0, app.View.xin.WorldScale.X);
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "[1]")]
    [InlineData(2, "[0]")]
    [InlineData(3, "")]
    [InlineData(3, "[0,1]")]
    [InlineData(4, "")]
    [InlineData(4, "[1]")]
    public void Every_flight_ends_with_the_stop_floor_in_the_middle_of_the_screen(int floor, string codes)
    {
        using var app = AddressGame.Started(level: 2, AddressGame.Row(codes), floor);
        var house = app.View.StopHouse;
        // The house must refuse taps before the flight, or the child could answer without seeing
        // the addresses.
        Assert.False(app.CanTap(house));

        app.Arrive();

        Assert.Equal(new Vector2(150, 0), house.Object.WorldPosition);
        Assert.All(app.Windows, window => Assert.True(app.CanTap(window.skeletonGraphic)));
        // The windows show the options in the order of the round, so an index into options is also
        // an index into windowButtons.
        Assert.Equal(app.Round.options, app.Windows.Select(window => window.text.Value));
        Assert.All(app.View.xiaoFangZis.Where(other => other != house).SelectMany(other => other.windowButtons), window =>
            Assert.Equal("", window.text.Value));
    }

    /// <summary>
    /// The arrival is pinned to a tenth of a second on either side: for floor 3, not yet at 3.2
    /// seconds and done at 3.4. The other floors take four seconds longer because the tower has to
    /// move first.
    /// </summary>
    [Theory]
    [InlineData(3, 3.3f)]
    [InlineData(4, 7.3f)]
    [InlineData(0, 7.3f)]
    public void The_plain_flight_waits_for_the_tower_unless_it_stops_where_the_tower_already_stands(int floor, float seconds)
    {
        using var app = AddressGame.Started(level: 1, AddressGame.Row(level: 1), floor);
        app.TapWhenReady("ok");

        app.Advance(seconds - 0.1f);
        Assert.False(app.View.HasArrived);
        app.Advance(0.2f);
        Assert.True(app.View.HasArrived);
    }

    /// <summary>
    /// The missing digit concerns the letter, so its finding comes up while the address is read.
    /// The web hangs on a window, so its finding waits for the arrival.
    /// </summary>
    [Theory]
    [InlineData("[3]", 1, false)]
    [InlineData("[2]", 0, true)]
    public void A_finding_shows_once_while_the_address_is_read_or_once_the_bee_has_arrived(string codes, int finding, bool whileReading)
    {
        using var app = AddressGame.Started(level: 2, AddressGame.Row(codes, finding));
        app.Advance(2.1f);

        Assert.Equal(whileReading, app.Shows<NewFindingView>());
        app.CloseFinding();
        app.AdvanceUntil(() => app.View.HasArrived && app.View.allFangZi_Trs.Position == Vector2.Zero, withinSeconds: 30);
        // The popup comes one frame after the arrival, so a look without this step would be too
        // early.
        app.Step();
        Assert.Equal(!whileReading, app.Shows<NewFindingView>());
        app.CloseFinding();

        app.Tap(app.RightWindow.skeletonGraphic);
        app.AwaitScore();
        app.TapWhenReady("again");
        app.Arrive();
        Assert.False(app.Shows<NewFindingView>());
    }

    [Fact]
    public void The_finding_of_the_stop_floor_waits_until_the_tower_has_come_in()
    {
        // The plain flight to floor 3 is over before the tower has glided in.
        using var app = AddressGame.Started(level: 2, AddressGame.Row("[3]", finding: 1), floor: 3);
        app.AdvanceUntil(() => app.View.HasArrived, withinSeconds: 30);
        // Makes sure the case is the intended one: the bee is there while the tower still moves.
        Assert.NotEqual(Vector2.Zero, app.View.allFangZi_Trs.Position);

        // AdvanceUntil stops as soon as the popup shows, so the position read next is the tower's
        // at that very moment.
        app.AdvanceUntil(() => app.Shows<NewFindingView>(), withinSeconds: 5);
        Assert.Equal(Vector2.Zero, app.View.allFangZi_Trs.Position);
    }

    [Fact]
    public void A_window_answered_before_the_flight_is_over_keeps_the_finding_from_covering_the_result()
    {
        using var app = AddressGame.Started(level: 2, AddressGame.Row("[3]", finding: 1), floor: 3);
        app.AdvanceUntil(() => app.CanTap(app.RightWindow.skeletonGraphic), withinSeconds: 30);
        // Windows take taps before the flight counts as over, which is the gap this test needs.
        Assert.False(app.View.HasArrived);

        app.Tap(app.RightWindow.skeletonGraphic);
        app.AdvanceUntil(() => app.Question.HasResult);

        Assert.False(app.Shows<NewFindingView>());
        // A time scale of zero would mean that the game was left paused behind the result.
        Assert.NotEqual(0, Time.Scale);
    }
}
