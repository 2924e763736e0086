using SkiaSharp;
using Vornwise.Games.ChuanYueXianJing.Play;
using Vornwise.Games.ChuanYueXianJing.Scenes;
using Vornwise.Tests.WholeApp;

namespace Vornwise.Tests.Games.ChuanYueXianJing;

/// <summary>What the place and the pieces must show: a sky clear of the buttons, lit cells that read as safe, and a car that minds its falls.</summary>
public sealed class LookTests
{
    /// <summary>The least difference in lightness (CIE L*, 0 to 100) by which a lit safe cell outshines a pit at a glance.</summary>
    private const double Brighter = 20;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_sun_and_the_moon_never_lie_under_a_button_the_bar_or_the_clock(int level)
    {
        using var app = TrapGame.Started(TrapGame.Row(level));
        SceneObject[] covers = [app.Find("corners"), app.View.jinDuTiao.Object, app.Find("clock")];
        var sky = app.View.backdrops[level - 1].Subtree(includeInactive: false).Where(part => part.Name is "sun" or "moon").ToList();
        Assert.NotEmpty(sky);

        foreach (var graphic in covers.SelectMany(cover => cover.AllInChildren<Graphic>(includeInactive: false)))
        {
            foreach (var prop in sky)
                Assert.False(prop.WorldRect.Overlaps(graphic.Object.WorldRect), $"The {prop.Name} lies under {graphic.Object.Name} on level {level}");
        }
    }

    /// <summary>The land that the bands of a 3:2 and a 16:10 window mirror shows its clouds and lamps whole or not at all.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_clouds_and_lamps_of_the_land_are_whole_in_the_bands_of_a_laptop_window(int level)
    {
        using var app = TrapGame.Started(TrapGame.Row(level));
        var props = new BackdropProps(TrapGame.Name);

        var cut = new[] { (960, 640), (1280, 800) }
            .SelectMany(window => props.CutByTheWindow(app.View.Object, app.Stage.SideScenery!, window.Item1, window.Item2)).ToList();

        Assert.True(cut.Count == 0, string.Join("\n", cut));
    }

    /// <summary>
    /// While the late tutorials show the pits and light the safe cells together, every lit cell is far lighter on
    /// screen than every pit, and no two neighbours show the same mark.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void The_lit_safe_cells_outshine_the_pits_and_no_two_neighbours_are_alike(int level)
    {
        using var app = TrapGame.Started(Shipped(level), progress: "{}");
        var grid = app.View.grid;
        var start = app.View.board.Start;
        app.AdvanceUntil(() => grid[start.X, start.Y]!.image.Enabled, 3, "the lit cells");
        app.AdvanceUntil(() => app.View.kengDic.Values.All(keng => keng.image.Color.A >= 1), 1, "the pits");

        using var screen = app.Render(longSide: 1920);
        var lit = Cells(grid).Select(cell => Lightness(screen, cell.Object.WorldRect)).ToList();
        var pits = app.View.kengDic.Values.Select(keng => Lightness(screen, keng.Object.WorldRect)).ToList();
        Assert.True(lit.Min() >= pits.Max() + Brighter, $"The darkest lit cell has {lit.Min():F0}, the lightest pit {pits.Max():F0}");

        foreach (var cell in Cells(grid))
        {
            foreach (var (x, y) in new[] { (cell.row + 1, cell.col), (cell.row, cell.col + 1) })
            {
                if (x < grid.GetLength(0) && y < grid.GetLength(1) && grid[x, y] is { } next)
                    Assert.NotEqual(cell.image.Sprite!.Name, next.image.Sprite!.Name);
            }
        }
    }

    [Fact]
    public void A_falling_car_winces_into_the_pit_the_way_it_faced_and_winces_again_back_at_its_start()
    {
        using var app = TrapGame.Started(TrapGame.Row());
        app.AwaitCar();

        // Right onto a safe cell, then up into the pit.
        app.DragThrough(0.2f, 0.05f, (1, 0), (1, 1));

        var fallen = app.View.kengDic["1_1"].Object.Child("baozha")!.Child(KengController.FallenCar)!;
        Assert.Equal(CarController.Fall, fallen.Get<Figure>()!.Animation);
        Assert.Equal(BaiKuangController.Up, fallen.Rotation);
        app.Release();

        app.AdvanceUntil(() => app.Car.Object.IsActive, 1, "the car back");
        Assert.Equal(CarController.Wince, app.Car.body.Animation);
        app.Advance(1);
        Assert.Equal(CarController.Idle, app.Car.body.Animation);
    }

    private static IEnumerable<BaiKuangController> Cells(BaiKuangController?[,] grid) => grid.Cast<BaiKuangController?>().OfType<BaiKuangController>();

    /// <summary>The mean lightness of the middle of a rectangle of the canvas, on a picture of it at its own size.</summary>
    private static double Lightness(SKBitmap screen, Rect rect)
    {
        var (sum, count) = (0.0, 0);
        for (var x = rect.Center.X - rect.Width * 0.3f; x < rect.Center.X + rect.Width * 0.3f; x += 4)
        {
            for (var y = rect.Center.Y - rect.Height * 0.3f; y < rect.Center.Y + rect.Height * 0.3f; y += 4)
            {
                sum += Lightness(screen.GetPixel((int)(x + screen.Width / 2f), (int)(screen.Height / 2f - y)));
                count++;
            }
        }

        return sum / count;
    }

    private static double Lightness(SKColor colour)
    {
        static double Linear(byte channel) => channel / 255.0 is var c && c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
        var y = 0.2126 * Linear(colour.Red) + 0.7152 * Linear(colour.Green) + 0.0722 * Linear(colour.Blue);
        return y > 0.008856 ? 116 * Math.Cbrt(y) - 16 : 903.3 * y;
    }

    private static Vornwise.Games.ChuanYueXianJing.Data.ChuanYueXianJingLevelTypeConfig Shipped(int level)
    {
        using var app = TestApp.Selecting(TrapGame.Name);
        return app.Model.levelTypeConfigDic[level][0][0];
    }
}
