/*
 * Lets each game's bot play every level from the select screen, then checks the scores, the stored
 * stars and the error log.
 */
namespace Vornwise.Tests.WholeApp;

/// <summary>Every shipped question can be won through the pointer.</summary>
public sealed class BotTests : EveryGame
{
    private const int MostStars = 3;

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_bot_wins_every_question_of_a_level(string game, int level)
    {
        var bot = GameBots.For(game);
        using var app = TestApp.Selecting(game);
        Assert.Equal(bot.QuestionsByLevel.Count, app.FindAll<LevelItem>().Count);

        var scores = app.PlayLevel(bot, level);

        Assert.Equal(bot.QuestionsByLevel[level - 1], scores.Count);
        // Where the bot pays gold coins the sum is not held to three a question; otherwise five
        // questions must store 15.
        if (!bot.PaysGoldCoins)
            Assert.Equal(MostStars * scores.Count, app.Host.userData.GetSumCoin(level));
        if (bot.FullMarks is { } fullMarks)
            Assert.Equal(Enumerable.Repeat(fullMarks, scores.Count), scores);
        Assert.Empty(app.Errors);
    }
}
