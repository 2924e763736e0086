using Vornwise.Games.ChuanYueXianJing.Data;
using Vornwise.Games.ChuanYueXianJing.Play;

namespace Vornwise.Games.ChuanYueXianJing.Scenes;

/// <summary>The board of a level: its tiles and cells, the pits' parent, car and portal, and the tutorial's pieces.</summary>
public static class BoardScene
{
    /// <summary>The pits and the portal fill this share of a cell, the car less than their half-sum, so that only its own cell holds it.</summary>
    public const float PitShare = 0.86f, CarShare = 0.56f;

    /// <summary>The cells' triggers stop short of each other, so that the car is only ever in one.</summary>
    private const float CellGap = 8;

    private const float MarkShare = 0.5f;

    /// <summary>The car is drawn larger than the body that meets the cells, which must stay within one cell.</summary>
    private const float CarLook = 0.8f;

    /// <summary>How much the tutorial darkens the board under its lit safe cells, so that they stand out in lightness too.</summary>
    private const float ShadeAlpha = 0.4f;

    /// <summary>The frame reaches this far beyond the cells, and keeps this much of its drawn edge unstretched.</summary>
    private const float FrameMargin = 28, FrameBorder = 80;

    public static GuankaRoot Build(int level)
    {
        var (width, height) = BoardShape.SizeOf(level);
        var size = BoardShape.CellSizeOf(level);
        var offset = BoardShape.OffsetOf(level);
        var route = BoardShape.TutorialRoutes[level - 1];
        Vector2 Centre(Cell cell) => BoardShape.CentreOf(level, cell.X, cell.Y, offset);

        var cells = new List<Cell>();
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
                cells.Add(new Cell(x, y));
        }

        return Group<GuankaRoot>($"lv{level}", root =>
        [
            Sliced($"ChuanYueXianJing/boards#frame{level}", FrameBorder, width * size + 2 * FrameMargin, height * size + 2 * FrameMargin).Named("frame"),
            Group("tiles", [.. cells.Select(cell => Picture(TileOf(level, cell)).Sized(size, size).At(Centre(cell)))]),
            root.shade = Fill(Palette.Dusk.WithAlpha(ShadeAlpha), width * size, height * size).Named("shade").Hidden().Object,
            Group("baikuangGrid", [.. cells.Select(cell => Cell(cell, size).At(Centre(cell)))]),
            Group("kengzu"),
            root.blackImage = Fill(Palette.Dusk.WithAlpha(0.55f), width * size, height * size, cornerRadius: 24).Named("dark").Hidden().Object,
            Group("route", root.luxianPos = [.. route.Select((cell, i) => Picture("ChuanYueXianJing/pieces#step").Sized(size * MarkShare, size * MarkShare)
                .At(Centre(cell)).Turned(Heading(Centre, route, i)).Hidden())]),
            root.cuansongmen = Portal(size),
            root.carController = Car(size),
            // The hand keeps still in a pause, as its way along the route does.
            root.handAnim = PointingHand(Widgets.HandHolds).Set(hand => hand.Unscaled = false).Named("hand").Hidden().Object,
            root.tips = OnScreen(Tip(level), TipX, 40).Hidden().Object,
            root.btnOk = OnScreen(TextButton("知道了", Tone.Green, width: TipWidth - 20).Named("ok"), TipX, -290).Hidden(),
        ]).Set(root => (root.carController.baikuaiGrid, root.cuansongmen.car) = (root.Child("baikuangGrid")!, root.carController));
    }

    /// <summary>The tiles of a level's ground, in the looks that no two neighbours share.</summary>
    public static string TileOf(int level, Cell cell) => $"ChuanYueXianJing/boards#tile{level}-{BoardShape.LookOf(cell.X, cell.Y)}";

    /// <summary>The footprints of a route mark point to the next mark; the last ones keep the way they came.</summary>
    private static float Heading(Func<Cell, Vector2> centre, Cell[] route, int i)
    {
        var (from, to) = i + 1 < route.Length ? (route[i], route[i + 1]) : (route[i - 1], route[i]);
        var way = centre(to) - centre(from);

        // Drawn walking up the picture.
        return MathF.Atan2(way.Y, way.X) * 180 / MathF.PI - 90;
    }

    private static BaiKuangController Cell(Cell cell, float size) =>
        Picture(BaiKuangController.TrailPicture).Named($"baikuang{cell.X}_{cell.Y}").Sized(size, size)
            .Set(image => image.Enabled = false)
            .With(new BoxCollider { IsTrigger = true, Size = new Vector2(size - CellGap) })
            .As(new BaiKuangController { row = cell.X, col = cell.Y })
            .Set(controller => controller.image = controller.Get<Image>()!);

    private static Cuansongmen Portal(float size) => Group<Cuansongmen>("portal", portal =>
    [
        portal.swirl = Actor(Figures.Portal).Scaled(size / Figures.PortalSize).Set(Cuansongmen.PlayIdle),
    ]).Sized(size * PitShare, size * PitShare);

    /// <summary>How much the car's figure is scaled on a level's board.</summary>
    public static float CarScaleOf(int level) => BoardShape.CellSizeOf(level) * CarLook / Figures.CarSize;

    private static CarController Car(float size) => Group<CarController>("car", car =>
    [
        car.chezaileida = Actor(Figures.Ring, "idle").Named("leida").Scaled(size / Figures.PortalSize).Hidden().Object,
        car.body = Actor(Figures.Car, CarController.Idle).Scaled(size * CarLook / Figures.CarSize).Named("body"),
        car.audioSource = Effect("ChuanYueXianJing/step"),
    ]).Sized(size * CarShare, size * CarShare).Set(car =>
    {
        car.Object.Tag = CarController.PlayerTag;
        car.body.TakesHits = true;
        car.body.HitMargin = size * 0.2f;
    }).With(new BoxCollider());

    /// <summary>
    /// The hint and the OK button stand in the middle of the margin left of the widest board, which ends at -528 on the
    /// screen, with room round the text. The board is drawn smaller than the screen's units; they are not, so that the
    /// button stays as large as the others.
    /// </summary>
    private const float TipX = -757, TipWidth = 350;

    private static T OnScreen<T>(T piece, float x, float y) where T : Node =>
        piece.Scaled(1 / PlayScene.BoardScale).At((new Vector2(x, y) - PlayScene.BoardPlace) / PlayScene.BoardScale);

    private static Image Tip(int level) => Card(TipWidth, 330,
        Label(level <= 2 ? "记住陷阱，" : "亮的格子", 44).At(0, 70),
        Label(level <= 2 ? "沿着脚印" : "都很安全，", 44).At(0, 0),
        Label(level <= 2 ? "开到传送门！" : "快开过去！", 44).At(0, -70)).Named("tips");
}
