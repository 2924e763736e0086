/*
 * Taps houses once they are open and checks the films, locks, counter, score and celebration that
 * follow. The questions come from ShellGame.Started, mostly without swaps, and TapHouses waits
 * before each letter until a fitting house takes taps, so a string may hold more wrong taps than
 * there are empty houses.
 */
using Vornwise.Games.XiaoTuZaiNa.Play;

namespace Vornwise.Tests.Games.XiaoTuZaiNa;

/// <summary>Choosing houses: locks, scores and streaks.</summary>
public sealed class TapTests
{
    /// <summary>
    /// A wrong tap costs a fifth of one rabbit's share: 20 points with one rabbit, 10 with two, and
    /// 6.67 with three, which gives 93. The score stops at one such step, so six wrong taps with
    /// one rabbit leave 20. With two rabbits to tap, a wrong tap before the first keeps the streak
    /// and one between them breaks it.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "R", 100, true)]
    [InlineData(1, 0, "wR", 80, false)]
    [InlineData(1, 0, "wwwwwwR", 20, false)]
    [InlineData(2, 0, "wRR", 90, true)]
    [InlineData(2, 0, "RwR", 90, false)]
    [InlineData(2, 0, "wwwwwwwwwwRR", 10, true)]
    [InlineData(3, 0, "RRwR", 93, false)]
    [InlineData(2, 1, "R", 100, true)]
    [InlineData(2, 1, "wR", 90, false)]
    public void Wrong_taps_cost_points_and_may_spoil_the_streak(int rabbits, int revealed, string taps, int score, bool isStreak)
    {
        using var app = ShellGame.Started(level: 2, rabbits, revealed: revealed);

        app.TapHouses(taps);

        Assert.Equal(isStreak, app.Shows("celebration/confetti"));
        Assert.Equal($"{rabbits}/{rabbits}", app.TextOf("counter"));
        Assert.Equal(score, app.AwaitScore());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_level_answers_each_kind_of_tap_with_the_fitting_film(int level)
    {
        using var app = ShellGame.Started(level, rabbits: 2);

        // The order matters: the last rabbit found cheers in every level, while the first of the
        // two only waves in levels 1 and 2.
        FangZi[] tapped = [app.TapHouse(withRabbit: false), app.TapHouse(withRabbit: true), app.TapHouse(withRabbit: true)];
        app.Advance(1);

        Assert.Equal(["nobody", level <= 2 ? "wave" : "cheer", "cheer"], tapped.Select(house => house.fangzi.Animation));
        Assert.False(app.Question.HasResult);
    }

    [Fact]
    public void An_empty_house_flashes_and_is_locked_for_four_seconds()
    {
        using var app = ShellGame.Started(level: 1, rabbits: 1);
        var house = app.TapHouse(withRabbit: false);
        app.Advance(0.1f);
        Assert.InRange(house.shanhong.Color.A, 0.3f, 0.5f);

        // The tap comes 3.8 seconds after the first and must be ignored; at 4.1 seconds the house
        // is closed and free again.
        app.Advance(3.7f);
        app.Tap(house);
        app.Advance(0.3f);
        Assert.Equal((0, FangZi.ClosedPose), (house.shanhong.Color.A, house.fangzi.Animation));

        app.Tap(house);
        app.TapHouses("R");
        // Two wrong taps counted, 100 - 2 * 20; had the locked one counted too, 40 would be left.
        Assert.Equal(60, app.AwaitScore());
    }

    [Fact]
    public void A_wrong_house_stays_locked_once_the_last_rabbit_is_found()
    {
        using var app = ShellGame.Started(level: 1, rabbits: 1);
        var empty = app.TapHouse(withRabbit: false);
        app.Advance(3.5f);
        app.TapHouses("R");
        // Now 4.2 seconds have passed since the wrong tap, so its own lock would have run out.
        app.Advance(0.7f);
        app.SoundsPlayed.Clear();

        app.Tap(empty);

        Assert.False(app.Heard("wrong"));
        Assert.Equal(80, app.AwaitScore());
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(4, 5)]
    public void A_streak_in_the_glade_lights_every_found_house_and_a_firework_for_each(int level, int rabbits)
    {
        using var app = ShellGame.Started(level, rabbits);
        app.TapHouses("R");
        // The pause sets the first find well apart from the others, yet its house must be lit with
        // them.
        app.Advance(3);

        app.TapHouses(new string('R', rabbits - 1));

        Assert.Equal(rabbits, app.FindAll("guangzhu").Count());
        Assert.Equal(rabbits, app.FindAll("fireworks/firework").Count());
        Assert.Equal(level == 4, app.Heard("streak"));
        Assert.Equal(100, app.AwaitScore());
        app.Advance(0.2f);
        Assert.All(app.Houses.Where(house => house.isRight), house => Assert.Equal(FangZi.FoundPose, house.fangzi.Animation));
    }
}
