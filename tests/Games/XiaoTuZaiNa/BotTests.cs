/*
 * Lets the bot play each level from its first question to its last through the app, where one lost
 * point or one logged error fails the level's case.
 */
using Vornwise.Autoplay.Bots;

namespace Vornwise.Tests.Games.XiaoTuZaiNa;

/// <summary>Every shipped question can be won through the pointer.</summary>
public sealed class BotTests
{
    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 15)]
    [InlineData(3, 15)]
    [InlineData(4, 15)]
    public void The_bot_wins_every_question_of_a_level_with_full_marks(int level, int questions)
    {
        using var app = TestApp.Selecting(ShellGame.Name);

        var scores = app.PlayLevel(new XiaoTuZaiNaBot(), level);

        Assert.Equal(Enumerable.Repeat(100, questions), scores);
        Assert.Empty(app.Errors);
    }
}
