using Vornwise.Games.BeiKunDeXiaoMao.Data;
using Vornwise.Games.BeiKunDeXiaoMao.Scenes;

namespace Vornwise.Games.BeiKunDeXiaoMao;

/// <summary>The trapped kitten (beikun de xiaomao): slide the planks aside until the kitten can walk out through its gate.</summary>
public sealed class BeiKunDeXiaoMaoModule : GameModule
{
    public override string Name => "BeiKunDeXiaoMao";

    public override int Index => 9;

    public override GameLook Look => new()
    {
        Title = "被困的小猫",
        Backdrop = "BeiKunDeXiaoMao/backgrounds#l1",
        SideBars = Color.Hex(0x9CCB6A),
        LevelPictures = NumberedLevelPictures,
        LevelColors = [Color.Hex(0x4E9A3C), Color.Hex(0xD9772B), Color.Hex(0x5B58C4), Color.Hex(0x8257DB)],
        Findings = [() => Picture("BeiKunDeXiaoMao/findings#bomb"), () => Picture("BeiKunDeXiaoMao/findings#axe")],
    };

    /// <summary>The first three levels have backdrops of their own, which the last keeps; the first one is also behind the level cards.</summary>
    public override string[][] LevelScenery =>
        [[], ["BeiKunDeXiaoMao/backgrounds#l2"], ["BeiKunDeXiaoMao/backgrounds#l3"], ["BeiKunDeXiaoMao/backgrounds#l3"]];

    public override TemplateModel NewModel(GameModel entry) => new BeiKunDeXiaoMaoModel(entry);

    public override PlayView NewPlayView() => PlayScene.Build();
}
