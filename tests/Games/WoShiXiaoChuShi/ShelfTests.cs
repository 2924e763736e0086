/*
 * Opens the first question of each station and measures the layout in world coordinates. The tests
 * check that touch areas are large enough and apart, that trays clear the screen's edges and hold
 * their items, and that nothing a child lifts or drops onto is cut off.
 */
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
        // The touch area is the picture's rectangle grown by its hit margin and only then
        // transformed, so the node's scale enlarges or shrinks the margin too.
        var areas = kitchen.App.FindAll<WoShiXiaoChuShiFood>()
            .Where(food => food.image is { TakesHits: true } image && image.Object.IsActiveInScene)
            .Select(food => (food.Object.Name, Area: food.image!.Object.Rect.Grown(food.image.HitMargin).Transformed(food.image.Object.WorldMatrix)))
            .ToList();

        // This floor keeps the checks below from passing on an empty or nearly empty list.
        Assert.True(areas.Count >= 8, $"{areas.Count} items");
        // The small allowance absorbs rounding from the transform.
        Assert.All(areas, item => Assert.True(MathF.Min(item.Area.Width, item.Area.Height) >= LeastTarget - 0.01f, $"{item.Name}: {item.Area}"));
        for (var a = 0; a < areas.Count; a++)
        {
            for (var b = a + 1; b < areas.Count; b++)
                Assert.False(areas[a].Area.Overlaps(areas[b].Area), $"{areas[a].Name} {areas[a].Area} and {areas[b].Name} {areas[b].Area}");
        }
    }

    /// <summary>A tray is drawn inside its picture's box, by this share of its width at each end.</summary>
    private const float TrayInset = 10f / 760;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Each_tray_stands_clear_of_the_screens_edges_and_holds_its_row_of_items_end_to_end(int level)
    {
        using var kitchen = new Kitchen(level, question: 0);
        // World coordinates have their origin at the middle of the screen, so the canvas reaches
        // half its size each way.
        var canvas = Rect.Between(-Screen.Size / 2, Screen.Size / 2);
        var trays = kitchen.App.FindAll("tray").Where(tray => tray.IsActiveInScene).Select(tray =>
        {
            var box = tray.WorldRect;
            // A box 760 wide loses 10 at each end, leaving the 740 in which the tray is really
            // drawn.
            var inset = box.Width * TrayInset;
            return Rect.Between(box.Min + new Vector2(inset, 0), box.Max - new Vector2(inset, 0));
        }).ToList();
        var items = kitchen.App.FindAll<WoShiXiaoChuShiFood>()
            .Where(food => food.image is { TakesHits: true } image && image.Object.IsActiveInScene)
            .Select(food => (food.Object.Name, Box: food.image!.Object.WorldRect))
            .ToList();

        Assert.NotEmpty(trays);
        foreach (var tray in trays)
        {
            // Left, right and bottom edges are checked, and touching one already fails; the top is
            // not compared.
            Assert.True(canvas.Min.X < tray.Min.X && tray.Max.X < canvas.Max.X && canvas.Min.Y < tray.Min.Y, $"The tray {tray} reaches the edge");
            // An item belongs to the tray if its centre lies between the tray's ends and less than
            // one tray height above or below the tray's centre. Giving Contains the tray's own
            // centre height makes it test the horizontal position alone.
            var row = items.Where(item => tray.Contains(new Vector2(item.Box.Center.X, tray.Center.Y)) && MathF.Abs(item.Box.Center.Y - tray.Center.Y) < tray.Height).ToList();
            Assert.NotEmpty(row);
            Assert.All(row, item => Assert.True(tray.Min.X <= item.Box.Min.X && item.Box.Max.X <= tray.Max.X, $"{item.Name} {item.Box} sticks out of its tray {tray}"));
        }
    }

    /// <summary>What the child lifts and what it puts things on: a plate or a skewer cut by the screen's foot looks unfinished.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_item_and_every_place_to_put_it_stands_whole_on_the_screen(int level)
    {
        using var kitchen = new Kitchen(level, question: 0);
        var canvas = Rect.Between(-Screen.Size / 2, Screen.Size / 2);
        // Items and drop zones are both taken with all their active children, and images without a
        // sprite are left out as they have no picture to cut.
        var pieces = kitchen.App.FindAll<WoShiXiaoChuShiFood>().Select(food => food.Object)
            .Concat(kitchen.App.FindAll<WoShiXiaoChuShiQuYu>().Select(zone => zone.Object))
            .SelectMany(piece => piece.AllInChildren<Graphic>(includeInactive: false))
            .Where(graphic => graphic is Image { Sprite: not null } or Figure)
            .Select(graphic => (graphic.Object.Path, Box: graphic.Object.WorldRect))
            .ToList();

        Assert.NotEmpty(pieces);
        // Two opposite corners inside the canvas are enough, as both boxes are upright rectangles.
        Assert.All(pieces, piece => Assert.True(canvas.Contains(piece.Box.Min) && canvas.Contains(piece.Box.Max), $"{piece.Path} {piece.Box} is cut by the edge"));
    }
}
