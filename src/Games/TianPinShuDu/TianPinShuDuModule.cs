using Vornwise.Games.TianPinShuDu.Data;
using Vornwise.Games.TianPinShuDu.Play;
using Vornwise.Games.TianPinShuDu.Scenes;

namespace Vornwise.Games.TianPinShuDu;

/// <summary>Dessert sudoku (tianpin shudu): fill the box so that no dessert repeats in a row, column or compartment.</summary>
public sealed class TianPinShuDuModule : GameModule
{
    public override string Name => "TianPinShuDu";

    public override int Index => 6;

    public override GameLook Look => new()
    {
        Title = "甜品数独",
        Backdrop = "TianPinShuDu/shop",
        SideBars = Color.Hex(0xF5BFC8),
        LevelPictures = NumberedLevelPictures,
        LevelColors = [Color.Hex(0xDB4F76), Color.Hex(0xE07B22), Color.Hex(0x2E9C84), Color.Hex(0x8257DB)],
    };

    public override TemplateModel NewModel(GameModel entry) => new TianPinShuDuModel(entry);

    public override PlayView NewPlayView() => PlayScene.Build();

    public override HostView NewHostView() => new TianPinShuDuView();
}
