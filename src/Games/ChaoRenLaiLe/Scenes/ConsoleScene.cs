using Vornwise.Games.ChaoRenLaiLe.Data;
using Vornwise.Games.ChaoRenLaiLe.Play;

namespace Vornwise.Games.ChaoRenLaiLe.Scenes;

/// <summary>The console: the tray of tiles above, the buttons below.</summary>
internal static class ConsoleScene
{
    private const float UpperKeys = -203;
    private const float LowerKeys = -342;

    private static readonly TrayLayout NormalTray = new("ChaoRenLaiLe/commands#tray",
        Position: new(0, 386.2f), Size: new(778.24f, 321.73f),
        constraintCount: 6, cellSize: new(92), spacing: new(28, 6), new Padding(Left: 43, Top: 17));

    private static readonly TrayLayout CompactTray = new("ChaoRenLaiLe/commands#tall-tray",
        Position: new(0, 301), Size: new(700, 568),
        constraintCount: 5, cellSize: new(100), spacing: new(30, 6), new Padding(Left: 40, Top: 22));

    public static SceneObject Build(ChaoRenLaiLeGameView view)
    {
        (view.normalTray, view.compactTray, view.pre_BtnSample) = (NormalTray, CompactTray, Tile);
        view.btnSampleSprites =
            [.. Enum.GetValues<Command>().Select(command => Assets.Sprite($"ChaoRenLaiLe/commands#tile{(int)command}"))];
        view.OKbuttonSprites = ["ChaoRenLaiLe/commands#run", "ChaoRenLaiLe/commands#reset"];

        return Group("console", view.console = Group("desk",
            Picture("ChaoRenLaiLe/commands#console"),
            Picture("ChaoRenLaiLe/commands#badge").At(0, 348),
            Group("shelf", view.btnSampleParent = Tray()).At(0, -404).Scaled(0.95f),
            view.btnUp = CommandKey(Command.Up).At(-176, UpperKeys),
            view.btnDown = CommandKey(Command.Down).At(-176, LowerKeys),
            view.btnLeft = CommandKey(Command.Left).At(-316, LowerKeys),
            view.btnRight = CommandKey(Command.Right).At(-36, LowerKeys),
            view.btnHand = CommandKey(Command.Grab).At(118, LowerKeys),
            view.clearbutton = Picture("ChaoRenLaiLe/commands#clear").At(118, UpperKeys).AsButton()
                .WithEffect("ChaoRenLaiLe/clear"),
            view.OKbutton = Picture(view.OKbuttonSprites[0]).Named("ok").At(290, -272).AsButton()
                .WithEffect("ChaoRenLaiLe/ok").With(new PemriAnimator())).At(0, -92)).Sized(816, 1080);
    }

    private static GridLayout Tray() =>
        Picture(NormalTray.Picture).Pivoted(Anchor.Bottom).As(new GridLayout { Alignment = TextAnchor.UpperLeft });

    private static Button CommandKey(Command command) =>
        Picture($"ChaoRenLaiLe/commands#button{(int)command}").Named(command.ToString()).AsButton();

    private static BtnSample Tile() => Group<BtnSample>("tile", tile =>
    [
        tile.image = Picture("ChaoRenLaiLe/commands#tile0").Stretched().TakingHits(margin: 3).With(new PemriAnimator()),
        tile.audioSource = Effect("ChaoRenLaiLe/tile"),
    ]).Set(tile => tile.button = tile.As<Button>());
}
