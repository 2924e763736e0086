using Vornwise.Autoplay.Rough;

namespace Vornwise.Tests.WholeApp;

/// <summary>A short round of what ./dev soak does for an hour. The <see cref="Referee"/> does the checking.</summary>
public sealed class ToddlerTests : EveryGame
{
    [Theory]
    [MemberData(nameof(Levels))]
    public void A_toddler_breaks_nothing(string game, int level)
    {
        var tally = RoughPlay.Run(game, level, seed: level, seconds: 60);

        Assert.True(tally is { Gestures: > 50, Won: > 0, Rests: > 0, Visits: > 0 }, $"Too little happened: {tally}");
    }
}
