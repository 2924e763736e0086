/*
 * Has the bot play each level through and compares its scores with a list of 100s, so a lost point
 * or a missing or extra question fails.
 */
using Vornwise.Autoplay.Bots;

namespace Vornwise.Tests.Games.ZuoBingJiLing;

public sealed class BotTests
{
    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 15)]
    [InlineData(3, 15)]
    [InlineData(4, 15)]
    public void The_bot_wins_every_question_with_full_marks(int level, int questions)
    {
        using var app = TestApp.Selecting(IceCreamGame.Name);

        Assert.Equal(Enumerable.Repeat(100, questions), app.PlayLevel(new ZuoBingJiLingBot(), level));
    }
}
