/*
 * Plays each level from the select screen with the puzzle bot and expects as many scores as the
 * row names, each exactly 100, with no errors recorded.
 */
namespace Vornwise.Tests.Games.TianPinShuDu;

/// <summary>Every shipped puzzle can be solved through the pointer.</summary>
public sealed class BotTests
{
    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 15)]
    [InlineData(3, 15)]
    [InlineData(4, 15)]
    public void The_bot_solves_every_puzzle_without_a_refused_drop(int level, int questions)
    {
        using var app = TestApp.Selecting(Sudoku.Name);

        var scores = app.PlayLevel(new TianPinShuDuBot(), level);

        Assert.Equal(Enumerable.Repeat(100, questions), scores);
        Assert.Empty(app.Errors);
    }
}
