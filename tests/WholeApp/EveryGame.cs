namespace Vornwise.Tests.WholeApp;

/// <summary>The rows of the theories that run over all games. ./test runs a row in the process of its "game".</summary>
public abstract class EveryGame
{
    public static TheoryData<string> Games => [.. GameBots.All.Select(bot => bot.Game)];

    public static IEnumerable<object[]> Levels =>
        from bot in GameBots.All
        from level in Enumerable.Range(1, bot.QuestionsByLevel.Count)
        select new object[] { bot.Game, level };
}
