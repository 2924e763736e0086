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

    /// <summary>
    /// What only one station shows: the grill, the counter's machines, the pizza oven and the wok, what hangs on the
    /// station's wall, and the food on its shelves and in its orders. The wok's orders mark chilli as the grill's do.
    /// </summary>
    public override string[][] LevelScenery =>
    [
        [
            "WoShiXiaoChuShi/skewer", "WoShiXiaoChuShi/kitchen#room1", "WoShiXiaoChuShi/kitchen#band1", "WoShiXiaoChuShi/kitchen#deco1", "WoShiXiaoChuShi/tools#grill", "WoShiXiaoChuShi/tools#star",
            "WoShiXiaoChuShi/foods#raw-*", "WoShiXiaoChuShi/foods#done-*", "WoShiXiaoChuShi/foods#mark-*",
            "WoShiXiaoChuShi/foods#ziran", "WoShiXiaoChuShi/foods#lajiao", "WoShiXiaoChuShi/foods#conghua",
        ],
        [
            "WoShiXiaoChuShi/fryer", "WoShiXiaoChuShi/friesbox", "WoShiXiaoChuShi/keleji", "WoShiXiaoChuShi/cup",
            "WoShiXiaoChuShi/kitchen#room2", "WoShiXiaoChuShi/kitchen#band2", "WoShiXiaoChuShi/kitchen#deco2", "WoShiXiaoChuShi/tools#machine",
            "WoShiXiaoChuShi/foods#hanbao", "WoShiXiaoChuShi/foods#jiroujuan", "WoShiXiaoChuShi/foods#kaoji",
            "WoShiXiaoChuShi/foods#regou", "WoShiXiaoChuShi/foods#sanmingzhi", "WoShiXiaoChuShi/foods#jitui",
            "WoShiXiaoChuShi/foods#kele-*", "WoShiXiaoChuShi/foods#fries-*", "WoShiXiaoChuShi/foods#rawfries-*",
        ],
        [
            "WoShiXiaoChuShi/pizza", "WoShiXiaoChuShi/kitchen#room3", "WoShiXiaoChuShi/kitchen#band3", "WoShiXiaoChuShi/kitchen#deco3", "WoShiXiaoChuShi/tools#oven", "WoShiXiaoChuShi/tools#smoke",
            "WoShiXiaoChuShi/tools#board", "WoShiXiaoChuShi/tools#cut2", "WoShiXiaoChuShi/tools#cut3", "WoShiXiaoChuShi/tools#tag",
            "WoShiXiaoChuShi/foods#dough-*", "WoShiXiaoChuShi/foods#mould-*", "WoShiXiaoChuShi/foods#cheese-*", "WoShiXiaoChuShi/foods#top-*",
        ],
        [
            "WoShiXiaoChuShi/wok", "WoShiXiaoChuShi/fire", "WoShiXiaoChuShi/egg", "WoShiXiaoChuShi/kitchen#room4", "WoShiXiaoChuShi/kitchen#band4", "WoShiXiaoChuShi/kitchen#deco4",
            "WoShiXiaoChuShi/tools#plate-*", "WoShiXiaoChuShi/foods#staple-*", "WoShiXiaoChuShi/foods#side-*", "WoShiXiaoChuShi/foods#mark-lajiao",
        ],
    ];

    public override TemplateModel NewModel(GameModel entry) => new WoShiXiaoChuShiModel(entry);

    public override PlayView NewPlayView() => PlayScene.Build();
}
