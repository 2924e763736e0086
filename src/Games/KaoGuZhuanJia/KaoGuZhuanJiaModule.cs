using Vornwise.Games.KaoGuZhuanJia.Data;
using Vornwise.Games.KaoGuZhuanJia.Scenes;

namespace Vornwise.Games.KaoGuZhuanJia;

/// <summary>The young archaeologist (kaogu zhuanjia): look at the picture, then have the claw dig up its missing fragments.</summary>
public sealed class KaoGuZhuanJiaModule : GameModule
{
    public override string Name => "KaoGuZhuanJia";

    public override int Index => 12;

    public override GameLook Look => new()
    {
        Title = "考古专家",
        Backdrop = "KaoGuZhuanJia/site1",
        SideBars = Color.Hex(0xC9955B),
        LevelPictures = NumberedLevelPictures,
        LevelColors = [Color.Hex(0xC77A12), Color.Hex(0x4E9A3C), Color.Hex(0x2F8FCB), Color.Hex(0x8257DB)],
        Findings = [() => Picture("KaoGuZhuanJia/scroll#speed"), () => Picture("KaoGuZhuanJia/scroll#bomb")],
    };

    /// <summary>The pictures and fragments, of which a question shows two scrolls' at most (<see cref="KaoGuZhuanJiaModel.SceneryOf"/>).</summary>
    public override string[] QuestionScenery => ["KaoGuZhuanJia/relics"];

    public override TemplateModel NewModel(GameModel entry) => new KaoGuZhuanJiaModel(entry);

    public override PlayView NewPlayView() => PlayScene.Build();
}
