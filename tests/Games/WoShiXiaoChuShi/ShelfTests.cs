using Vornwise.Games.WoShiXiaoChuShi.Play;

namespace Vornwise.Tests.Games.WoShiXiaoChuShi;

/// <summary>What a finger is given on each station: every item it may lift.</summary>
public sealed class ShelfTests
{
    /// <summary>The least a finger is given to tap, across either way, in units of the screen.</summary>
    private const float LeastTarget = 128;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Each_item_takes_taps_over_a_finger_each_way_and_no_two_items_share_a_point(int level)
    {
        using var kitchen = new Kitchen(level, question: 0);
        var areas = kitchen.App.FindAll<WoShiXiaoChuShiFood>()
            .Where(food => food.image is { TakesHits: true } image && image.Object.IsActiveInScene)
            .Select(food => (food.Object.Name, Area: food.image!.Object.Rect.Grown(food.image.HitMargin).Transformed(food.image.Object.WorldMatrix)))
            .ToList();

        Assert.True(areas.Count >= 8, $"{areas.Count} items");
        Assert.All(areas, item => Assert.True(MathF.Min(item.Area.Width, item.Area.Height) >= LeastTarget - 0.01f, $"{item.Name}: {item.Area}"));
        for (var a = 0; a < areas.Count; a++)
        {
            for (var b = a + 1; b < areas.Count; b++)
                Assert.False(areas[a].Area.Overlaps(areas[b].Area), $"{areas[a].Name} {areas[a].Area} and {areas[b].Name} {areas[b].Area}");
        }
    }
}
