using Vornwise.Games.TianPinShuDu.Data;
using Vornwise.Games.TianPinShuDu.Play;

namespace Vornwise.Games.TianPinShuDu.Scenes;

/// <summary>An empty board of any shape: the baker on the left, the gift box in the middle, the tray on the right.</summary>
public static class BoardScene
{
    /// <summary>The room inside the gift box: as tall as the screen leaves between the bar and its foot.</summary>
    private const float GridSize = 768;

    /// <summary>From one cell to the next, before its slot is scaled to fit the grid.</summary>
    private const float CellPitch = 256;

    private const float BorderWidth = 12;
    private const float DoilySize = 240;
    private const float BoxCorner = 22;

    /// <summary>The gift box round the grid is a small picture stretched between borders that hold its curves.</summary>
    private const float FrameBorder = 100;

    /// <summary>From the frame's middle to the middle of a row of studs on its rim.</summary>
    private const float StudRim = 416;

    private static readonly Vector2 FrameSize = new(888, 920);

    /// <summary>Low enough that the box stands clear of the bar, and its shadow ends above the screen's foot.</summary>
    private static readonly Vector2 BoxPlace = new(0, -76);
    private static readonly Vector2 TrayPlace = new(706, -78);
    private static readonly Vector2 TrayRoom = new(390, 800);
    private static readonly Color Biscuit = Color.Hex(0xEDCD9E);

    private static readonly Color[] BoxColors =
        [Color.Hex(0xBFE8FA), Color.Hex(0xFFF0A0), Color.Hex(0xE2D4FC), Color.Hex(0xCDEFB4)];

    public static SudokuGame Build(TianPinShuDuSudokuInfo shape)
    {
        var pitch = GridSize / shape.Kinds;
        var baker = Actor(Figures.Baker, "idle").At(-676, -338).Scaled(0.95f);
        return Layer<SudokuGame>("board", board =>
        [
            baker,
            Sliced("TianPinShuDu/board#frame", FrameBorder, FrameSize.X, FrameSize.Y,
                Group("studs", Studs()),
                Group("boxes", Boxes(shape, pitch)),
                board.cellParent = Group("cells", Places(shape.row, shape.column, new Vector2(pitch), Slot(pitch / CellPitch))))
                .Named("gift box").At(BoxPlace),
            Tray(board, shape.Kinds).At(TrayPlace),
            board.dragParent = Group("held").Scaled(1.1f * pitch / CellPitch),
            board.effectParent = Layer("effects"),
        ]).Set(board =>
        {
            board.targetTemplate = Cell;
            board.dragTemplates = PieceScene.Templates(shape.Kinds);
            board.effectTemplate = () => Celebration(baker);
        });
    }

    /// <summary>
    /// Box colours show only under the given pieces, so each box is a panel with chocolate between them. A sliced picture
    /// rather than a rounded fill: a piece that moves inside then has only its own cell drawn again, not the whole box.
    /// </summary>
    private static Node[] Boxes(TianPinShuDuSudokuInfo shape, float pitch)
    {
        var (rows, columns) = shape.HasPalaces ? (shape.palaceRow, shape.palaceColumn) : (shape.row, shape.column);
        var size = new Vector2(columns, rows) * pitch;
        var panel = size - new Vector2(shape.HasPalaces ? BorderWidth : -BorderWidth);
        return Places(shape.row / rows, shape.column / columns, size,
            () => Sliced("TianPinShuDu/board#box", BoxCorner, panel.X, panel.Y).Tinted(Biscuit));
    }

    private static Node[] Studs() =>
    [
        Picture("TianPinShuDu/board#studsAcross").At(0, StudRim),
        Picture("TianPinShuDu/board#studsAcross").At(0, -StudRim),
        Picture("TianPinShuDu/board#studsDown").At(-StudRim, 0),
        Picture("TianPinShuDu/board#studsDown").At(StudRim, 0),
    ];

    // The colliders stop just short of each other, so that the held piece is never in two cells.
    private static SudokuCellTarget Cell() => Group<SudokuCellTarget>("cell", cell =>
    [
        Picture("TianPinShuDu/board#dimple"),
        cell.image = Picture("TianPinShuDu/board#tile"),
        cell.itemParent = Group("item").Scaled(0.92f),
    ]).With(new BoxCollider { IsTrigger = true, Size = new Vector2(CellPitch - 4) }).Set(cell => cell.colors = BoxColors);

    private static Image Tray(SudokuGame board, int kinds)
    {
        var columns = kinds > 4 ? 2 : 1;
        var rows = (kinds + columns - 1) / columns;
        var doily = Math.Min(TrayRoom.X / columns, TrayRoom.Y / rows);
        var pitch = new Vector2(doily);
        return Card(Color.Hex(0xF3C88E), doily * columns + 44, doily * rows + 56,
            Group("doilies", Places(rows, columns, pitch, () => Picture("TianPinShuDu/board#doily").Sized(doily, doily))).At(0, 6),
            board.itemParent = Group("tray", Places(rows, columns, pitch, Slot(0.84f * doily / DoilySize))).At(0, 12));
    }

    private static SceneObject Celebration(Figure baker)
    {
        // The cat then hops off, for the result panel's owl stands in the same spot.
        baker.Play("cheer", loop: true);
        baker.MoveXTo(-Screen.Size.X * 0.7f, seconds: 0.8f).Delayed(2.4f).Eased(Ease.InOutSine);
        return Layer("celebration",
            Popper().At(-706, -480),
            Popper().At(706, -480),
            Chime("TianPinShuDu/complete"));
    }

    // Its confetti rise and fall beside the gift box rather than over it, so that they do not have the board drawn again.
    private static Particles Popper() => Emitter(new ParticleStyle
    {
        Pictures = ["TianPinShuDu/confetti#sweet", "TianPinShuDu/confetti#heart", "TianPinShuDu/confetti#star"],
        Burst = 14,
        Rate = 50,
        Duration = 0.2f,
        Lifetime = (0.95f, 1.2f),
        Direction = (72, 108),
        Speed = (1400, 2300),
        Gravity = 1700,
        Drag = 0.9f,
        Spin = (-240, 240),
        Scale = (0.7f, 1.1f),
    }).Sized(150, 40).Set(popper => popper.PlaysOnActivation = true);

    private static Func<Node> Slot(float scale) => () => Group("slot").Scaled(scale);

    /// <summary>Objects in a centred grid, row by row. They keep their places, which a layout would not when one is raised.</summary>
    /// <remarks>A loop, because a query over numbers would be compiled as the question starts.</remarks>
    private static Node[] Places(int rows, int columns, Vector2 pitch, Func<Node> build)
    {
        var places = new Node[rows * columns];
        for (var index = 0; index < places.Length; index++)
        {
            var (row, column) = Math.DivRem(index, columns);
            places[index] = build().At(pitch * new Vector2(column - (columns - 1) / 2f, (rows - 1) / 2f - row));
        }

        return places;
    }
}
