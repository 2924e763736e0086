using Vornwise.Games.KaoGuZhuanJia.Data;
using Vornwise.Games.KaoGuZhuanJia.Scenes;

namespace Vornwise.Games.KaoGuZhuanJia;

/// <summary>The young archaeologist (kaogu zhuanjia): look at the picture, then have the claw dig up its missing fragments.</summary>
public sealed class KaoGuZhuanJiaModule : GameModule
{
    /// <summary>The dig site, which a window of another shape also shows in its side bars.</summary>
    public const string Site = "KaoGuZhuanJia/site1";

    /// <summary>
    /// The side bars veil the site with their colour. A pale veil keeps the sky above a sky and the earth below a pale
    /// sand, where the earth's brown made a grey sky; the third level's is its dusk, the fourth's its night.
    /// </summary>
    public static readonly Color[] SideBarsByLevel = [Color.Hex(0xE4EEF0), Color.Hex(0xE8EAE4), Color.Hex(0xD2CEE6), Color.Hex(0x3E3558)];

    public override string Name => "KaoGuZhuanJia";

    public override int Index => 12;

    public override GameLook Look => new()
    {
        Title = "考古专家",
        Backdrop = Site,
        SideBars = SideBarsByLevel[0],
        LevelPictures = NumberedLevelPictures,
        LevelColors = [Color.Hex(0xC77A12), Color.Hex(0x4E9A3C), Color.Hex(0x2F8FCB), Color.Hex(0x8257DB)],
        Findings = [() => Picture("KaoGuZhuanJia/scroll#speed"), () => Picture("KaoGuZhuanJia/scroll#bomb")],
    };

    /// <summary>The pictures and fragments, of which a question shows two scrolls' at most (<see cref="KaoGuZhuanJiaModel.SceneryOf"/>).</summary>
    public override string[] QuestionScenery => ["KaoGuZhuanJia/relics"];

    public override TemplateModel NewModel(GameModel entry) => new KaoGuZhuanJiaModel(entry);

    public override PlayView NewPlayView() => PlayScene.Build();
}
