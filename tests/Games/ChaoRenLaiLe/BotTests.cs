/*
 * Lets the bot play levels 1 to 4 of the command game, expecting 100 points for each question and
 * no errors, and checks that frames spent waiting for input allocate no memory.
 */
using Vornwise.Autoplay.Bots;

namespace Vornwise.Tests.Games.ChaoRenLaiLe;

public sealed class BotTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_bot_wins_every_question_at_the_first_try(int level)
    {
        using var app = TestApp.Selecting(CommandGame.Name);

        Assert.All(app.PlayLevel(new ChaoRenLaiLeBot(), level), score => Assert.Equal(100, score));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void Waiting_for_the_child_allocates_nothing()
    {
        using var app = TestApp.Playing(CommandGame.Name, level: 4, question: 14);
        app.WaitForHero();
        app.Queue("UDG");
        app.Advance(5);

        // Counting starts after the hero has landed, the commands are queued and five seconds have
        // passed, so the allocations of setting up stay out of it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Advance(5);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
