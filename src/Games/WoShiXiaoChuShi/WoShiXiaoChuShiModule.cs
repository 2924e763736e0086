using Vornwise.Games.WoShiXiaoChuShi.Data;
using Vornwise.Games.WoShiXiaoChuShi.Scenes;

namespace Vornwise.Games.WoShiXiaoChuShi;

/// <summary>I am a little cook (wo shi xiao chushi): remember a customer's order, and make it at the kitchen's station.</summary>
public sealed class WoShiXiaoChuShiModule : GameModule
{
    public override string Name => "WoShiXiaoChuShi";

    public override int Index => 15;

    public override GameLook Look => new()
    {
        Title = "我是小厨师",
        Backdrop = "WoShiXiaoChuShi/kitchen#bg",
        SideBars = Color.Hex(0xF6D9A8),
        LevelPictures = NumberedLevelPictures,
        LevelColors = [Color.Hex(0xC8551B), Color.Hex(0x2F8FCB), Color.Hex(0x4E9A3C), Color.Hex(0x8257DB)],
    };

    /// <summary>What only one station uses: the grill, the counter's machines, the pizza oven and the wok.</summary>
    public override string[][] LevelScenery =>
    [
        ["WoShiXiaoChuShi/skewer"],
        ["WoShiXiaoChuShi/fryer", "WoShiXiaoChuShi/friesbox", "WoShiXiaoChuShi/keleji", "WoShiXiaoChuShi/cup"],
        ["WoShiXiaoChuShi/pizza"],
        ["WoShiXiaoChuShi/wok", "WoShiXiaoChuShi/fire", "WoShiXiaoChuShi/egg"],
    ];

    public override TemplateModel NewModel(GameModel entry) => new WoShiXiaoChuShiModel(entry);

    public override PlayView NewPlayView() => PlayScene.Build();
}
