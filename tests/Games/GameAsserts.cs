namespace Vornwise.Tests.Games;

/// <summary>What the tests of every game expect alike.</summary>
internal static class GameAsserts
{
    /// <summary>The question just chosen was not started: its fault is logged, and the child can choose again.</summary>
    public static void AssertRefused(this TestApp app)
    {
        Assert.StartsWith("InitLevelAnswer ", Assert.Single(app.Errors));
        Assert.Null(app.Host.gameView);
        Assert.True(app.CanTap("level1/start"));
    }
}
