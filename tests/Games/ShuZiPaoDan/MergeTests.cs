/*
 * Exercises merging and splitting through the pointer, on pits whose numbers are chosen so that
 * just the wanted rule applies. Merge() drags one number onto another and waits for a shot to
 * land; Drag(), Press() and MoveTo() serve where the place matters. The outcome is read from the
 * balloons still alive and from the monsters' remaining lives, so an unwanted merge shows in
 * either.
 */
using Vornwise.Games.ShuZiPaoDan.Data;
using static Vornwise.Tests.Games.ShuZiPaoDan.MergingGame;

namespace Vornwise.Tests.Games.ShuZiPaoDan;

/// <summary>Dragging balloons together and tapping them apart.</summary>
public sealed class MergeTests
{
    [Fact]
    public void A_right_sum_hurts_the_monster_that_shows_it()
    {
        using var app = Pit(level: 2, [3, 4], Monster(10), Monster(7, life: 3));
        var (three, four) = (app.Balloon(3), app.Balloon(4));

        app.Merge(3, 4);

        Assert.Equal(["10 5/5", "7 2/3"], app.Monsters);
        // A sum that hits is used up: both parts are gone and no 7 stays in the pit.
        Assert.False(three.Live() != null || four.Live() != null || app.ShowsBalloon(7));
    }

    [Theory]
    [InlineData(2, 8, 2, 7)]
    [InlineData(3, 12, 8, 7)]
    [InlineData(3, -4, -6, 7)]
    public void A_refused_balloon_goes_back_to_where_it_was_pressed(int level, int from, int to, int secondTarget)
    {
        // Making a target is not enough: in level 2, 8+2 gives the 10 that a monster shows and is
        // refused all the same.
        using var app = Pit(level, [from, to], Monster(10), Monster(secondTarget));
        var balloon = app.Balloon(from);
        var before = balloon.Object.WorldPosition;

        app.Merge(from, to, thenWait: 0);

        // The balloon may have moved a little in the pile, so 20 units of slack are allowed.
        Assert.InRange(Vector2.Distance(before, balloon.Object.WorldPosition), 0, 20);
        Assert.True(app.ShowsBalloon(to) && app.CanTap(balloon));
    }

    [Fact]
    public void A_sum_that_is_too_large_shows_a_hand_and_splits_when_tapped()
    {
        // The sum 7 is larger than both targets; a monster that shows 7 or more would change the
        // case.
        using var app = Pit(level: 1, [4, 3], Monster(5), Monster(6));

        app.Merge(4, 3);
        Assert.Equal(0.7f, app.Balloon(7).Object.WorldScale.X, tolerance: 0.01f);
        app.AdvanceUntil(() => app.Shows("tap hand"), withinSeconds: 4);
        app.Tap(app.Balloon(7));
        // The split shows only after a further frame.
        app.Step();

        Assert.True(app.ShowsBalloon(4) && app.ShowsBalloon(3));
        Assert.False(app.ShowsBalloon(7) || app.Shows("tap hand"));
    }

    [Theory]
    [InlineData(1, 9)]
    [InlineData(3, 5)]
    public void A_small_sum_or_one_in_a_later_level_stays_whole(int level, int target)
    {
        // In level 1 the 7 is below the target 9 and may still grow. In level 3 it is above 5, but
        // the level does not split sums.
        using var app = Pit(level, [4, 3], Monster(target));

        app.Merge(4, 3);
        app.Tap(app.Balloon(7));

        Assert.True(app.ShowsBalloon(7));
    }

    [Fact]
    public void A_rainbow_survives_a_merge_and_its_spare_damage_comes_off_the_next_target()
    {
        // Request 2 is the third balloon, so the 2 is the rainbow.
        var monster = Monster(0).With(BallKind.Rainbow, request: 2);
        (monster.targetArrary, monster.targetCountArrary, monster.optionNumberArrary) = ("[9,6]", "[1,5]", "[[1],[1]]");
        using var app = Pit(level: 1, [4, 3, 2], monster);

        // The 5 hits no target but stays a rainbow, which the next merge depends on.
        app.Merge(3, 2);
        app.Merge(4, 5);

        // The 9 is worth 3 damage: one finishes the target 9, which needs a single hit, and the
        // other two take the 6 from 5 down to 3.
        Assert.Equal(["6 3/5"], app.Monsters);
    }

    [Theory]
    [InlineData(BallKind.Sleeper)]
    [InlineData(BallKind.Stone)]
    public void Nothing_merges_with_a_sleeper_or_the_stone(BallKind kind)
    {
        using var app = Pit(level: 1, [4, 3, 2], Monster(6).With(kind, request: 2));
        // The special balloon has to arrive before it can be looked up.
        app.Advance(4);
        var special = app.Balloons.First(balloon => balloon.ballId == kind);
        var (four, place) = (app.Balloon(4), special.Object.WorldPosition);
        var onSpecial = kind == BallKind.Stone ? place - new Vector2(0, 30) : place;

        // Both directions are tried, first the 4 onto the special balloon and then the special
        // balloon onto the 3.
        app.Drag(app.PointOn(four), onSpecial);
        app.Advance(1);
        app.Drag(special, app.Balloon(3));
        app.Advance(1);

        Assert.True(special.Live() != null && four.Live() != null && app.ShowsBalloon(3));
        Assert.Equal(["6 5/5"], app.Monsters);
    }

    [Fact]
    public void A_balloon_dragged_on_the_spot_does_not_merge_with_itself()
    {
        // The target is 6 so that a 3 merged with itself would hurt the monster. No other 3 drops,
        // as the only option is 1.
        using var app = Pit(level: 1, [3], Monster(6));
        var place = app.Balloon(3).Object.WorldPosition;

        app.Drag(place, place + new Vector2(0, 30));
        app.Advance(0.5f);

        Assert.True(app.ShowsBalloon(3));
        Assert.Equal(["6 5/5"], app.Monsters);
    }

    [Theory]
    [InlineData(-540, 900, -415, 70)]
    [InlineData(540, -960, 415, -735)]
    public void A_dragged_balloon_stays_in_the_pit(float x, float y, float expectedX, float expectedY)
    {
        using var app = Pit(level: 1, [3], Monster(6));
        var balloon = app.Balloon(3);

        app.Press(balloon);
        app.MoveTo(new Vector2(x, y));
        // The balloon is still held while it follows the pointer, so the place checked is the
        // limit of the drag and not where it would fall.
        app.Advance(1);

        Assert.InRange(Vector2.Distance(new(expectedX, expectedY), balloon.Object.WorldPosition), 0, 1);
    }
}
