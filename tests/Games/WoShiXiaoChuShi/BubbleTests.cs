namespace Vornwise.Tests.Games.WoShiXiaoChuShi;

/// <summary>The order bubble stands beside the customer's face, however many icons it holds.</summary>
public sealed class BubbleTests
{
    /// <summary>The customer's head as drawn, from the middle of the eyes, in units of the screen.</summary>
    private const float HeadRadius = 96;

    private const float LookEvery = 0.1f;

    /// <summary>The last question of each station, with its longest order: four skewers, or two dishes.</summary>
    [Theory]
    [InlineData(1, 9)]
    [InlineData(2, 14)]
    [InlineData(3, 14)]
    [InlineData(4, 14)]
    public void While_the_order_is_named_the_bubble_never_covers_the_face(int level, int question)
    {
        using var kitchen = new Kitchen(level, question, working: false);
        var view = kitchen.View;
        Assert.True(view.qipao.foodParent.Children.Count >= 2);

        while (view.mengban.IsActive)
        {
            var eyes = view.player.skele.WorldPositionOf("eyes");
            var face = new Rect(eyes - new Vector2(HeadRadius), new Vector2(2 * HeadRadius));
            var bubble = view.qipao.bg.WorldRect;
            Assert.False(view.qipao.bg.IsActiveInScene && bubble.Overlaps(face), $"the bubble {bubble} covers the face {face}");
            kitchen.App.Advance(LookEvery);
        }
    }
}
