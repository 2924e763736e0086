using Vornwise.Games.ZuoBingJiLing.Data;
using Vornwise.Games.ZuoBingJiLing.Play;
using Vornwise.Games.ZuoBingJiLing.Scenes;

namespace Vornwise.Games.ZuoBingJiLing;

/// <summary>Make an ice cream (zuo bingjiling): remember a customer's order, and dispense it bottom scoop first.</summary>
public sealed class ZuoBingJiLingModule : GameModule
{
    public override string Name => "ZuoBingJiLing";

    public override int Index => 1;

    public override GameLook Look => new()
    {
        Title = "做冰激凌",
        Backdrop = "ZuoBingJiLing/beach",
        SideBars = Color.Hex(0xFFE9B5),
        LevelPictures = NumberedLevelPictures,
        LevelColors = [Color.Hex(0x2B8FC6), Color.Hex(0x4C9A36), Color.Hex(0xD9731A), Color.Hex(0x8262D6)],
    };

    /// <summary>Each level's stall stands elsewhere; the first one's beach is also behind the level cards.</summary>
    public override string[][] LevelScenery => [[], ["ZuoBingJiLing/park"], ["ZuoBingJiLing/town"], ["ZuoBingJiLing/snow"]];

    public override TemplateModel NewModel(GameModel entry) => new ZuoBingJiLingModel(entry);

    public override HostView NewHostView() => new ZuoBingJiLingView();

    public override PlayView NewPlayView() => PlayScene.Build();
}
