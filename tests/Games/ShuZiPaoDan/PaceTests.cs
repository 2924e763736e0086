using Vornwise.Autoplay.Bots;

namespace Vornwise.Tests.Games.ShuZiPaoDan;

/// <summary>Every shipped question can be won through the pointer, in time and without haste.</summary>
public sealed class PaceTests
{
    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 15)]
    [InlineData(3, 15)]
    [InlineData(4, 15)]
    public void A_child_who_needs_four_seconds_a_move_wins_every_question(int level, int questions)
    {
        using var app = TestApp.Selecting(MergingGame.Name);

        var scores = app.PlayLevel(new ShuZiPaoDanBot(thinkingSeconds: 3.4f), level);

        Assert.Equal(questions, scores.Count);
        Assert.Equal(3 * questions, app.Host.userData.GetSumCoin(level));
        Assert.Empty(app.Errors);
    }
}
