using Vornwise.Games.BeiKunDeXiaoMao.Data;
using Vornwise.Games.BeiKunDeXiaoMao.Scenes;

namespace Vornwise.Games.BeiKunDeXiaoMao;

/// <summary>The trapped kitten (beikun de xiaomao): slide the planks aside until the kitten can walk out through its gate.</summary>
public sealed class BeiKunDeXiaoMaoModule : GameModule
{
    /// <summary>The first level's garden, which is also behind the level cards, and the colour of its side bars.</summary>
    public const string Garden = "BeiKunDeXiaoMao/backgrounds#l1";

    public static readonly Color GardenBars = Color.Hex(0x9CCB6A);

    public override string Name => "BeiKunDeXiaoMao";

    public override int Index => 9;

    public override GameLook Look => new()
    {
        Title = "被困的小猫",
        Backdrop = Garden,
        SideBars = GardenBars,
        LevelPictures = NumberedLevelPictures,
        LevelColors = [Color.Hex(0x4E9A3C), Color.Hex(0xD9772B), Color.Hex(0x5B58C4), Color.Hex(0x8257DB)],
        Findings = [() => Picture("BeiKunDeXiaoMao/findings#bomb"), () => Picture("BeiKunDeXiaoMao/findings#axe")],
    };

    /// <summary>The first three levels have backdrops of their own, which the last keeps; the first one is also behind the level cards.</summary>
    public override string[][] LevelScenery =>
        [
            [],
            ["BeiKunDeXiaoMao/backgrounds#l2", "BeiKunDeXiaoMao/backgrounds#sky2", "BeiKunDeXiaoMao/backgrounds#band2"],
            ["BeiKunDeXiaoMao/backgrounds#l3", "BeiKunDeXiaoMao/backgrounds#sky3", "BeiKunDeXiaoMao/backgrounds#band3"],
            ["BeiKunDeXiaoMao/backgrounds#l3", "BeiKunDeXiaoMao/backgrounds#sky3", "BeiKunDeXiaoMao/backgrounds#band3"],
        ];

    public override TemplateModel NewModel(GameModel entry) => new BeiKunDeXiaoMaoModel(entry);

    public override PlayView NewPlayView() => PlayScene.Build();
}
