using Vornwise.Games.BeiKunDeXiaoMao.Data;
using Vornwise.Games.BeiKunDeXiaoMao.Play;

namespace Vornwise.Tests.Games.BeiKunDeXiaoMao;

/// <summary>Sliding, flicking, counting and scoring, as a child meets them.</summary>
public sealed class MoveTests
{
    /// <summary>The kitten on the bottom row of four, a plank standing in its way: up two, then out.</summary>
    private static TestApp Blocked() => Kitten.Puzzle(row =>
        (row.guide, row.w, row.h, row.d, row.y, row.catX, row.obstacleArrary, row.moveArrary, row.redPropArrary, row.bluePropArrary) =
        (-1, 4, 4, 0, "0.5", "1", "[[2.5,1,1,2],[1,2.5,0,2]]", "[[0,0,2]]", "", ""));

    /// <summary>The kitten on the second row of four, with one cell of room before a standing plank.</summary>
    private static TestApp OneCellOfRoom() => Kitten.Puzzle(row =>
        (row.guide, row.w, row.h, row.d, row.y, row.catX, row.obstacleArrary, row.moveArrary, row.redPropArrary, row.bluePropArrary) =
        (-1, 4, 4, 0, "1.5", "1", "[[3.5,1,1,2]]", "[[0,0,2]]", "", ""));

    [Fact]
    public void The_shortest_way_scores_full_marks_and_each_move_more_costs_two_of_its_ten_points()
    {
        using var app = Blocked();
        Assert.Equal("0/2", app.Board.stepText.Value);

        app.Slide(app.Board.banzis[0], 1);
        app.Slide(app.Board.banzis[0], 1);
        app.Slide(app.Board.cat, 2);

        Assert.Equal(90, app.AwaitScore());
    }

    [Fact]
    public void Past_the_shortest_way_the_counter_stays_at_it_and_turns_red_while_the_score_counts_on()
    {
        using var app = Blocked();
        var counter = app.Board.stepText;
        var calm = counter.Color;

        app.Slide(app.Board.banzis[0], 1);
        app.Slide(app.Board.banzis[0], 1);
        Assert.Equal(("2/2", calm), (counter.Value, counter.Color));

        app.Slide(app.Board.banzis[0], -1);
        Assert.Equal("2/2", counter.Value);
        Assert.NotEqual(calm, counter.Color);
        Assert.Equal(3, app.Board.BuShuIndex);
    }

    /// <summary>A bomb or an axe can make the way shorter than the stored one, but no score passes 100.</summary>
    [Theory]
    [InlineData(3, 1, 100)]
    [InlineData(5, 3, 100)]
    [InlineData(5, 4, 100)]
    [InlineData(5, 5, 100)]
    [InlineData(5, 7, 92)]
    [InlineData(5, 29, 4)]
    [InlineData(40, 240, 0)]
    public void A_score_follows_the_counted_moves_against_the_shortest_way(int optimal, int counted, int score)
    {
        using var app = Blocked();
        var view = app.Board;
        view.round.moves = [.. Enumerable.Repeat(new ObstacleMoveInfo(), optimal - 1)];
        view.BuShuIndex = counted;

        view.ShowJieSuan();

        Assert.Equal(score, view.score);
    }

    [Fact]
    public void A_flick_sends_a_plank_to_the_end_of_its_room_and_a_still_release_does_not()
    {
        using var app = Blocked();
        var plank = app.Board.banzis[0];

        app.Slide(plank, 0.3f);
        Assert.Equal((1.0, "0/2"), (plank.obstacleInfo.y, app.Board.stepText.Value));

        // Under half a cell when let go, but the slide that follows moves it, and so counts.
        app.Slide(plank, 0.3f, flick: true);
        Assert.Equal((3.0, "1/2"), (plank.obstacleInfo.y, app.Board.stepText.Value));
    }

    [Fact]
    public void A_short_quick_flick_onto_the_guided_spot_counts_as_a_move()
    {
        using var app = TestApp.Playing(Kitten.Name, question: 1);
        var view = app.Board;
        var move = view.round.moves[0];
        var guided = view.banzis[move.index];

        // Forty pixels towards the spot in 30 ms: a fifth of a cell or so when let go.
        app.Swipe(guided, Kitten.Pixels(40 * Math.Sign(move.x), 0), seconds: 0.03f);

        Assert.Equal((view.round.obstacles[move.index].x + move.x, "1/3"), (guided.obstacleInfo.x, view.stepText.Value));
    }

    /// <summary>The kitten held, pushed against the plank in its way and drawn back: it keeps under the finger where it can.</summary>
    [Fact]
    public void A_piece_pushed_against_a_stop_stays_under_the_finger_as_far_as_it_can_reach()
    {
        using var app = OneCellOfRoom();
        var kitten = app.Board.cat;
        var (finger, place) = (app.PointOn(kitten.skeletonGraphic), kitten.Object.WorldPosition.X);
        app.PressAt(finger);

        app.MoveTo(finger + Kitten.Pixels(200, 0), seconds: 0.2f, Kitten.HandStepSeconds);
        Assert.Equal(kitten.maxX, kitten.Object.AnchoredPosition.X);

        app.MoveTo(finger + Kitten.Pixels(100, 0), seconds: 0.1f, Kitten.HandStepSeconds);
        Assert.Equal(Kitten.Pixels(100, 0).X, kitten.Object.WorldPosition.X - place, precision: 1);

        app.Advance(0.2f);
        app.Release();
        app.Advance(PlankPiece.GlideSeconds + 0.1f);
        Assert.Equal((app.Board.round.catX + 1, "1/2"), (kitten.obstacleInfo.x, app.Board.stepText.Value));
    }

    [Fact]
    public void A_press_while_a_piece_glides_is_ignored_so_no_two_pieces_share_a_cell()
    {
        using var app = Blocked();
        var (standing, lying) = (app.Board.banzis[0], app.Board.banzis[1]);

        // The standing plank's new cells read free until its glide ends.
        app.Slide(standing, 2, flick: true, settle: false);
        app.Slide(lying, 1, settle: false);
        app.Advance(1);

        Assert.Equal((3.0, 1.0), (standing.obstacleInfo.y, lying.obstacleInfo.x));
        Assert.Equal(1, app.Board.BuShuIndex);
    }

    [Fact]
    public void In_a_tutorial_there_is_no_demo_and_only_the_piece_that_the_hand_shows_moves()
    {
        using var app = TestApp.Playing(Kitten.Name);
        var view = app.Board;
        var move = view.round.moves[0];
        var guided = view.banzis[move.index];
        Assert.False(app.CanTap("demo"));

        app.Slide(view.cat, 1);
        Assert.Equal((float)view.round.catX, (float)view.cat.obstacleInfo.x);

        app.Slide(guided, guided.isHeng ? move.x : move.y);
        Assert.Equal((1, view.cat.Object), (view.curGuideIndex, view.curGuide));
    }
}
