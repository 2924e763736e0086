/*
 * Lets monsters act over time and checks what they do to the pit. Most tests give the first
 * monster a kind or a special balloon, advance the clock to a known event and then count balloons
 * or look for effects on screen. They lean on the order of requests: the numbers given to Pit come
 * first, then the monster's options, with a special balloon at the request named in With().
 */
using Vornwise.Autoplay.Bots;
using Vornwise.Games.ShuZiPaoDan.Data;
using static Vornwise.Tests.Games.ShuZiPaoDan.MergingGame;

namespace Vornwise.Tests.Games.ShuZiPaoDan;

/// <summary>What the monsters do: drop balloons, raise the stone, bring fairies and breathe fire.</summary>
public sealed class MonsterTests
{
    [Fact]
    public void Drops_slow_down_as_the_pit_fills()
    {
        using var app = Pit(level: 1, [1, 1, 1, 1, 1, 1, 1], Monster(9));
        var times = new List<double>();

        // Eight balloons are there from the start, so five counts give four gaps: 2 s after the
        // ninth, 3 s after the tenth and the eleventh, 6 s after the twelfth.
        for (var count = 9; count <= 13; count++)
        {
            app.AdvanceUntil(() => app.Balloons.Count == count);
            times.Add(Time.Now);
        }

        Assert.Equal([2, 3, 3, 6], times.Zip(times.Skip(1), (earlier, later) => Math.Round(later - earlier, 1)));
    }

    [Fact]
    public void Between_drops_and_ticks_of_the_clock_a_frame_allocates_nothing()
    {
        // The rainbow is in the pit so that its drawing is measured too.
        using var app = TimedPit(seconds: -1, level: 1, [1, 1, 1, 1, 1, 1, 1], Monster(9).With(BallKind.Rainbow, request: 3));
        app.AdvanceUntil(() => app.Balloons.Count == 14);
        // The fourteenth balloon needs time to land. These 4 seconds and the 1.5 measured ones
        // stay below the gap of 6 seconds already reached at twelve balloons.
        app.Advance(4);

        Assert.Equal(0, app.BytesAllocatedIn(seconds: 1.5f));
    }

    [Fact]
    public void There_is_one_stone_and_each_rise_lifts_the_pile()
    {
        // The count starts afresh after each special balloon, so the stone is due at request 3 and
        // again at request 7. The second time the stone that is there rises.
        using var app = Pit(level: 1, [3], Monster(9).With(BallKind.Stone, request: 3));
        var balloon = app.Balloon(3);
        // Taken before the first rise, so both rises are in the difference checked below.
        var before = balloon.Object.WorldPosition.Y;

        app.AdvanceUntil(() => app.View.shengzhangshiCount == 2);
        app.Advance(4.5f);

        Assert.Single(app.Balloons, b => b.ballId == BallKind.Stone);
        Assert.Equal(before + 2 * app.View.moveY, balloon.Object.WorldPosition.Y, tolerance: 8);
    }

    [Fact]
    public void The_girls_fairies_leave_at_the_first_drag()
    {
        using var app = Pit(level: 1, [3, 4], Monster(9, id: MonsterInfo.Girl));
        Assert.Equal(3, app.FindAll("XianNvQiu").Count());

        var dragged = app.Balloon(3);
        app.Drag(app.PointOn(dragged), Vector2.Zero, seconds: 0.2f);

        // A fairy may stay only as a part of the dragged balloon. Having none left passes as well.
        Assert.All(app.FindAll("XianNvQiu"), fairy => Assert.True(fairy.IsWithin(dragged)));
    }

    [Fact]
    public void Fire_takes_a_balloon_out_of_play_until_its_monster_falls()
    {
        // The second monster keeps the question running once the first has fallen. The options 4
        // and 5 let the bot make 9.
        using var app = Pit(level: 2, [1, 1], Monster(9, life: 1, options: "4,5", id: MonsterInfo.FireBreather), Monster(20));
        app.AdvanceUntil(() => app.Shows("fire"), withinSeconds: 2);
        var burning = app.Balloons.Single(balloon => balloon.ispenhuo);
        Assert.False(app.CanTap(burning));

        app.Play(new ShuZiPaoDanBot(), until: () => app.View.numberMonsters.Count == 1);

        Assert.False(app.Shows("fire"));
        // The burnt balloon leaves with its monster and does not return to play.
        Assert.DoesNotContain(burning, app.Balloons);
    }

    [Fact]
    public void Fire_passes_over_the_held_balloon_and_those_without_a_number()
    {
        // Request 0 is the 3 and request 1 the sleeper, so the 1 that drops next is the only
        // balloon that can burn.
        using var app = Pit(level: 1, [3], Monster(9, id: MonsterInfo.FireBreather).With(BallKind.Sleeper, request: 1));

        // By the first fire there are this balloon, a sleeper and the one just dropped.
        app.Press(app.Balloon(3));
        app.Advance(2);

        Assert.Equal([1], app.Balloons.Where(balloon => balloon.ispenhuo).Select(balloon => balloon.Number));
    }

    [Fact]
    public void With_nothing_to_burn_there_is_no_fire()
    {
        // With request 0 the count starts afresh at once, so each balloon is a sleeper and the 3
        // never appears.
        using var app = Pit(level: 1, [3], Monster(9, id: MonsterInfo.FireBreather).With(BallKind.Sleeper, request: 0));

        app.Advance(10);

        Assert.False(app.Shows("fire"));
    }
}
