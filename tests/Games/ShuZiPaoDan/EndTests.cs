/*
 * Plays made-to-order questions up to their end and checks which result is announced, and that it
 * is announced once. Most tests build a pit, start collecting with WatchResults() and only then
 * merge or let time pass, since earlier results would be missed. After the deciding moment they
 * keep the app running for some seconds, so that a second result would show up in the list.
 */
using Vornwise.Games.ShuZiPaoDan.Data;
using Vornwise.Games.ShuZiPaoDan.Play;
using static Vornwise.Tests.Games.ShuZiPaoDan.MergingGame;

namespace Vornwise.Tests.Games.ShuZiPaoDan;

/// <summary>Winning, running out of time and overflowing: a question has exactly one result.</summary>
public sealed class EndTests
{
    [Fact]
    public void A_win_gives_three_stars_and_lists_the_equations_used()
    {
        // The option 9 keeps balloons that drop later from being mistaken for the numbers merged
        // here.
        using var app = Pit(level: 3, [7, -2, 1, 2, 2], Monster(5, life: 2, options: "9"));
        var results = WatchResults();

        app.Merge(-2, 7);
        app.Merge(1, 2);
        app.Merge(3, 2);
        app.Advance(4);

        var result = Assert.Single(results);
        // The score is 10 for 7-2=5 plus 20 for 1+2+2=5. The step 1+2=3 hits nothing and adds no
        // points of its own, though it is listed.
        Assert.Equal((3, 30, PemriOrientation.Portrait), (result.star, result.score, result.orientation));
        Assert.Equal("7-2=5\t\t初学\n1+2=3\t\t初学\n3+2=5\t\t初学\n1+2+2=5\t\t初学", result.otherPortrait);
        Assert.Equal(("7-2=5\n1+2=3\n3+2=5\n1+2+2=5", "初学\n初学\n初学\n初学"), (app.TextOf("extra text"), app.TextOf("extra text/column")));
        Assert.Empty(app.Balloons);
    }

    [Fact]
    public void A_monster_that_is_hit_again_while_it_blinks_falls_once()
    {
        using var app = Pit(level: 1, [1, 4, 2, 3], Monster(5, life: 1));
        var results = WatchResults();

        // Without a wait the second sum is made while the monster still blinks from the first.
        app.Merge(1, 4, thenWait: 0);
        app.Merge(2, 3, thenWait: 4);

        // Both sums score 10, although the first one already took the monster's only life.
        Assert.Equal(20, Assert.Single(results).score);
        Assert.Single(app.SoundsPlayed, sound => sound.EndsWith("/fall"));
    }

    // The last shot leaves after about 2.2 s and lands 0.2 s later; the monster then blinks for a second.
    [Theory]
    [InlineData(2, 0.25f, 0)]
    [InlineData(3, 0, 0)]
    [InlineData(4, 0, 3)]
    public void The_clock_beats_a_shot_in_flight_and_a_blinking_monster_but_not_a_falling_one(int seconds, float haste, int stars)
    {
        // The clock also runs while the balloons land. With 2 seconds and a haste of 0.25 the shot
        // leaves at about 1.95 s and is still flying at 2 s; with 3 seconds the monster blinks
        // until about 3.4 s; with 4 it is already falling.
        using var app = TimedPit(seconds, level: 1, [1, 4], Monster(5, life: 1));
        var results = WatchResults();

        app.Drag(app.Balloon(1), app.Balloon(4), seconds: 0.6f - haste);
        // Guards the timing: if the shot has not left by now, the cases no longer test what they
        // are meant to.
        Assert.True(app.Shows("shot"));
        app.Advance(5);

        Assert.Equal(stars, Assert.Single(results).star);
        Assert.Equal(stars, app.Host.userData.GetCoin(1, 0));
    }

    [Fact]
    public void The_bomb_allows_thirty_seconds_and_a_last_hit_comes_too_late_once_it_explodes()
    {
        var bomb = Monster(5, life: 1, options: "2,3", id: MonsterInfo.Bomb);
        bomb.failedTip = "快一点";
        // Pit asks for 120 seconds, but the Bomb's own 30 seconds count, which is why 00:02 comes
        // up within 28 seconds of the landing.
        using var app = Pit(level: 1, [2, 3], bomb);
        var results = WatchResults();

        app.AdvanceUntil(() => app.TextOf("time") == "00:02", withinSeconds: 28);
        app.Advance(0.6f);
        app.Merge(2, 3, thenWait: 1.2f);
        Assert.True(app.Shows("baozha"));
        // The last hit did land, as the 0 shows, yet it no longer turns the loss into a win.
        Assert.Equal(["5 0/1"], app.Monsters);
        Assert.Empty(results);

        app.Advance(4);
        Assert.Equal((0, "快一点"), (Assert.Single(results).star, results[0].failedTip));
    }

    [Fact]
    public void A_pile_that_overflows_in_the_last_second_of_a_win_changes_nothing()
    {
        using var app = Pit(level: 1, [1, 4], Monster(5, life: 1));
        var results = WatchResults();
        app.Merge(1, 4);
        // The monster leaves the list before the win is announced, and GameOver() is called in
        // that gap.
        app.AdvanceUntil(() => app.View.numberMonsters.Count == 0);

        app.View.GameOver();
        app.Advance(3);

        Assert.Equal(3, Assert.Single(results).star);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Two_monsters_build_no_tower_that_loses_over_a_half_empty_pit(int seed)
    {
        // The seed decides what drops, so several seeds try different piles, with nobody playing.
        using var app = TestApp.Playing(Name, level: 2, question: 14, new() { Seed = seed });

        app.Advance(40);

        Assert.False(app.View.IsDecided);
    }

    [Fact]
    public void A_pile_that_reaches_the_line_loses_after_a_warning()
    {
        // Seconds of -1 keep the clock from ending the question, so only the pile can. Nothing but
        // ones drops and nobody merges them.
        using var app = TimedPit(seconds: -1, level: 1, [1, 1, 1, 1, 1, 1, 1], Monster(9));
        var results = WatchResults();

        app.AdvanceUntil(() => app.Shows("warning"), withinSeconds: 200);
        Assert.InRange(app.Balloons.Count, 24, 36);
        Assert.Empty(results);

        app.AdvanceUntil(() => results.Count > 0, withinSeconds: 60);
        app.Advance(5);
        Assert.Equal(0, Assert.Single(results).star);
        Assert.False(app.Shows("warning") || app.Shows<NumberMonster>());
    }
}
