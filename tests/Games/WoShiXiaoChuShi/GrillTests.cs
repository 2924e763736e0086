using Vornwise.Autoplay.Bots;
using Vornwise.Games.WoShiXiaoChuShi.Play;

namespace Vornwise.Tests.Games.WoShiXiaoChuShi;

/// <summary>The grill takes a skewer let go anywhere on it, on the free slot nearest to where it was let go.</summary>
public sealed class GrillTests
{
    /// <summary>Question 9: two sausages that want chilli and a cucumber that wants scallion, all three left waiting on the grill.</summary>
    private const int ThreeWaiting = 8;

    [Fact]
    public void A_skewer_let_go_on_a_taken_slot_or_between_the_grates_goes_to_the_nearest_free_slot()
    {
        using var kitchen = new Kitchen(level: 1, question: ThreeWaiting);
        var grill = kitchen.App.Find("grates").WorldRect;
        var slots = kitchen.View.L1Slots().ToList();

        kitchen.Drop(kitchen.Shelf(2), grill.Center);
        kitchen.Drop(kitchen.Shelf(2), grill.Center);
        Assert.Equal(2, slots.Count(slot => slot.specificFood.Live() != null));

        // The grill's front edge, below its left grate, where a child may well aim.
        kitchen.Drop(kitchen.Shelf(4), grill.Min + grill.Size * new Vector2(0.1f, 0.2f));

        Assert.All(slots, slot => Assert.NotNull(slot.specificFood.Live()));
        Assert.Equal(0, kitchen.Lost);
        kitchen.App.Play(GameBots.For(Kitchen.Game));
        Assert.Equal(kitchen.View.maxScore, kitchen.View.score);
    }

    [Fact]
    public void A_skewer_on_the_grill_lies_across_its_grates()
    {
        using var kitchen = new Kitchen(level: 1, question: ThreeWaiting);
        var grill = kitchen.App.Find("grates").WorldRect;

        kitchen.Drop(kitchen.Shelf(2), grill.Center);

        var slot = kitchen.View.L1Slots().Single(slot => slot.specificFood.Live() != null);
        var skewer = slot.specificFood!.Object.AllInChildren<Graphic>(includeInactive: false)
            .Where(graphic => graphic is Image { Sprite: not null } or Figure).Select(graphic => graphic.Object.WorldRect).ToList();
        var lying = skewer.Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        Assert.True(lying.Width > lying.Height, $"The skewer stands {lying} on the grill {grill}");
        Assert.InRange(lying.Center.Y, grill.Min.Y, grill.Max.Y);
    }
}
