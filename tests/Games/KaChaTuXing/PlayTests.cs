namespace Vornwise.Tests.Games.KaChaTuXing;

/// <summary>A board played as a child plays it.</summary>
public sealed class PlayTests
{
    [Fact]
    public void The_bot_passes_the_tutorial_and_plays_a_board_to_its_end()
    {
        using var app = TestApp.Selecting(Game.Name);
        app.StartLevel(1);

        app.Play(GameBots.For(Game.Name));

        Assert.True(app.ShapeModel.userData.hasGuide);
        Assert.True(app.Question.score > 0);
        Assert.Empty(app.Errors);
    }
}
