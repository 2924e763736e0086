using Vornwise.Games.XiaoTuZaiNa.Data;
using Vornwise.Games.XiaoTuZaiNa.Scenes;

namespace Vornwise.Games.XiaoTuZaiNa;

/// <summary>Where is the rabbit (xiaotu zai na): follow the houses as they swap, then tap those with a rabbit.</summary>
public sealed class XiaoTuZaiNaModule : GameModule
{
    public override string Name => "XiaoTuZaiNa";

    public override int Index => 5;

    public override GameLook Look => new()
    {
        Title = "小兔在哪",
        Backdrop = "XiaoTuZaiNa/village",
        SideBars = Color.Hex(0x5FB257),
        LevelPictures = NumberedLevelPictures,
        LevelColors = [Color.Hex(0xE0642A), Color.Hex(0xC98A0E), Color.Hex(0x4E9A3C), Color.Hex(0xA04FB5)],
    };

    /// <summary>The last two levels are played in the glade; the village is also behind the level cards.</summary>
    public override string[][] LevelScenery => [[], [], ["XiaoTuZaiNa/glade"], ["XiaoTuZaiNa/glade"]];

    public override TemplateModel NewModel(GameModel entry) => new XiaoTuZaiNaModel(entry);

    public override PlayView NewPlayView() => PlayScene.Build();
}
