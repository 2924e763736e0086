namespace Vornwise.Tests.Games.BeiKunDeXiaoMao;

/// <summary>The first questions' tutorial, as a child who has never seen a plank meets it.</summary>
public sealed class GuideTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_hand_shows_each_step_and_moves_on_with_the_piece_it_shows(int question)
    {
        using var app = TestApp.Playing(Kitten.Name, question: question);
        var view = app.Board;
        Assert.True(app.Shows("guides/step0/hand"));

        var move = view.round.moves[0];
        var guided = view.banzis[move.index];
        app.Slide(guided, guided.isHeng ? move.x : move.y);

        Assert.False(app.Shows("guides/step0/hand"));
        Assert.True(app.Shows("guides/step1/hand"));
    }

    /// <summary>
    /// A flick of some cells along the guided move, in some seconds: released before the spot, or carried past it and
    /// off the board's foot by a quick hand before it lets go.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.3f)]
    [InlineData(2.5f, 0.06f)]
    public void A_flick_past_the_guided_spot_stops_there_and_the_kitten_can_go_on(float cells, float seconds)
    {
        using var app = TestApp.Playing(Kitten.Name);
        var view = app.Board;
        var move = view.round.moves[0];
        var guided = view.banzis[move.index];
        var spot = guided.obstacleInfo.y + move.y;

        // Without a stop, the flick would send the plank to the end of its room, a cell beyond the spot.
        app.Swipe(guided, Vector2.UnitY * move.y * cells * view.CellOnScreen, seconds);

        Assert.Equal((spot, "1/2"), (guided.obstacleInfo.y, view.stepText.Value));
        Assert.Equal(view.cat.Object, view.curGuide);
        app.Slide(view.cat, view.round.w - 1 - (float)view.round.catX, flick: true);
        Assert.Equal(100, app.AwaitScore());
    }
}
