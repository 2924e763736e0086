using Vornwise.Games.WoShiXiaoChuShi.Play;

namespace Vornwise.Tests.Games.WoShiXiaoChuShi;

/// <summary>Where the tutorials' hint hand starts again after the child lets an item go in the wrong place.</summary>
public sealed class TutorialHandTests
{
    /// <summary>How near the hand must start to the item's middle, in units of the screen.</summary>
    private const float Near = 2;

    [Theory]
    [InlineData(1, 0, "kaoxia")]
    [InlineData(2, 2, "shutiao2")]
    [InlineData(3, 0, "bing0")]
    public void After_a_missed_drop_the_hand_starts_again_at_the_item_on_its_shelf(int level, int question, string item)
    {
        using var kitchen = new Kitchen(level, question, tutorials: true);
        var food = kitchen.Shelf<WoShiXiaoChuShiFood>(food => food.Object.Name == item);
        var home = food.Object.WorldRect.Center;

        // Let go by the progress bar, where no zone is, and look while the item is still on its way back.
        kitchen.Drop(food, kitchen.View.jindutiaoParent.WorldRect.Center, settle: 0.1f);

        var hand = Assert.Single(kitchen.App.FindAll<XiaoChuShiTipHand>());
        Assert.True(Vector2.Distance(home, hand.Object.WorldPosition) < Near, $"the hand starts at {hand.Object.WorldPosition}, the {item} rests at {home}");
    }
}
