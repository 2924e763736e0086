namespace Vornwise.Tests.Games.KaoGuZhuanJia;

/// <summary>The dig site round what the child plays with: what draws the eye there stays clear of the bars and the edges.</summary>
public sealed class SiteTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_lamps_glow_shines_whole_below_the_top_bar(int level)
    {
        using var app = TestApp.Playing(DigGame.Name, level);
        app.AwaitTaking();
        var glow = app.Find("field").Child("lamp")!.Child("glow")!.WorldRect;
        var bar = app.View.jinDuTiao.Object.WorldRect;

        Assert.True(glow.Max.Y < bar.Min.Y, $"The glow {glow} reaches into the row of the top bar {bar}");
        Assert.False(app.Find("corners").Children.Any(button => button.WorldRect.Overlaps(glow)), $"The glow {glow} lies under a button");
    }
}
