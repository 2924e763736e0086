using Vornwise.Games.ChaoRenLaiLe.Data;
using Vornwise.Games.ChaoRenLaiLe.Play;

namespace Vornwise.Games.ChaoRenLaiLe.Scenes;

/// <summary>The console: the tray of tiles and the badge above, the keys in a row below.</summary>
internal static class ConsoleScene
{
    /// <summary>The least that a target takes taps over, on either side.</summary>
    private const float TapSize = 128;

    private const float KeysY = -322;
    private const float KeyScale = 0.9f;
    private const float KeyPitch = 130;
    private const float FirstKeyX = -327;
    private const float SideX = 331;

    /// <summary>A tile, which is smaller than the square of the tray that takes its taps.</summary>
    private const float TileSize = 98;

    /// <summary>The tray is square: as many rows as columns.</summary>
    private const int TrayRows = 5;

    private static readonly Color KeyPanel = Color.Hex(0x27A29E);

    public static SceneObject Build(ChaoRenLaiLeGameView view)
    {
        view.pre_BtnSample = Tile;
        view.btnSampleSprites =
            [.. Enum.GetValues<Command>().Select(command => Assets.Sprite($"ChaoRenLaiLe/commands#tile{(int)command}"))];
        view.OKbuttonSprites = ["ChaoRenLaiLe/commands#run", "ChaoRenLaiLe/commands#reset"];

        return Group("console", view.console = Group("desk",
            Sliced("ChaoRenLaiLe/commands#console", border: 90, 816, 880),
            Fill(KeyPanel, 780, 180, cornerRadius: 44).At(0, KeysY),
            Picture("ChaoRenLaiLe/commands#badge").At(SideX, 250).Scaled(0.85f),
            Group("shelf",
            [
                Sliced("ChaoRenLaiLe/commands#tray", border: 45, TrayRows * TapSize, TrayRows * TapSize),
                .. Slots(),
                view.btnSampleParent = Tray(),
            ]).At(-72, 100),
            view.btnLeft = CommandKey(Command.Left, place: 0),
            view.btnUp = CommandKey(Command.Up, place: 1),
            view.btnDown = CommandKey(Command.Down, place: 2),
            view.btnRight = CommandKey(Command.Right, place: 3),
            view.btnHand = CommandKey(Command.Grab, place: 4),
            view.clearbutton = Picture("ChaoRenLaiLe/commands#clear").At(SideX, KeysY).Scaled(KeyScale).AsButton()
                .WithEffect("ChaoRenLaiLe/clear"),
            view.OKbutton = Picture(view.OKbuttonSprites[0]).Named("ok").At(SideX - 2, -110).Scaled(0.75f).AsButton()
                .WithEffect("ChaoRenLaiLe/ok").With(new PemriAnimator())).At(0, -92)).Sized(816, 1080);
    }

    /// <summary>Five rows of five, as many as a queue may hold, each tile on a square of the tray.</summary>
    private static GridLayout Tray() => Group("tray").Sized(TrayRows * TapSize, TrayRows * TapSize).As(new GridLayout
    {
        Alignment = TextAnchor.UpperLeft,
        Columns = TrayRows,
        CellSize = new(TileSize),
        Spacing = new(TapSize - TileSize),
        Padding = new(Left: (TapSize - TileSize) / 2, Top: (TapSize - TileSize) / 2),
    });

    /// <summary>A row of slots for each row of the tray. A loop, since LINQ over numbers is slow the first time a question starts.</summary>
    private static Image[] Slots()
    {
        var rows = new Image[TrayRows];
        for (var row = 0; row < TrayRows; row++)
            rows[row] = Picture("ChaoRenLaiLe/commands#slots").At(0, (TrayRows / 2 - row) * TapSize);
        return rows;
    }

    /// <summary>The key of a command, at a place in the row from the left.</summary>
    private static Button CommandKey(Command command, int place) =>
        Picture($"ChaoRenLaiLe/commands#button{(int)command}").Named(command.ToString())
            .At(FirstKeyX + place * KeyPitch, KeysY).Scaled(KeyScale).AsButton();

    private static BtnSample Tile() => Group<BtnSample>("tile", tile =>
    [
        tile.image = Picture("ChaoRenLaiLe/commands#tile0").Stretched().TakingHits(margin: (TapSize - TileSize) / 2)
            .With(new PemriAnimator()),
        tile.audioSource = Effect("ChaoRenLaiLe/tile"),
    ]).Set(tile => tile.button = tile.As<Button>());
}
