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

        // Under half a cell when let go, so the slide that follows is not counted.
        app.Slide(plank, 0.3f, flick: true);
        Assert.Equal((3.0, "0/2"), (plank.obstacleInfo.y, app.Board.stepText.Value));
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
