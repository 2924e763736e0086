using Vornwise.Games.YongChuangJiGuanDao.Data;
using Vornwise.Games.YongChuangJiGuanDao.Scenes;

namespace Vornwise.Games.YongChuangJiGuanDao;

/// <summary>Brave the island of traps (yong chuang jiguan dao): tap the picture that does not belong, and the runner takes its lane.</summary>
public sealed class YongChuangJiGuanDaoModule : GameModule
{
    /// <summary>The first level's sky, which the select screen's side bars show too.</summary>
    public static readonly Color MeadowBars = Color.Hex(0x5EBBE0);

    public override string Name => "YongChuangJiGuanDao";

    public override int Index => 13;

    public override GameLook Look => new()
    {
        Title = "勇闯机关岛",
        Backdrop = "YongChuangJiGuanDao/backdrops#1",
        SideBars = MeadowBars,
        LevelPictures = NumberedLevelPictures,
        LevelColors = [Color.Hex(0x4E9A3C), Color.Hex(0x2F8FCB), Color.Hex(0xE07B22), Color.Hex(0x8257DB)],
        Card = LevelCardKind.BestScore,
        HasQuestionGrid = false,
    };

    /// <summary>
    /// Levels 1, 2 and 4 show the shared drawings, level 3 its own set; each level but the first has an island of its
    /// own (the first's is the select screen's backdrop).
    /// </summary>
    public override string[][] LevelScenery =>
    [
        .. Enumerable.Range(1, 4).Select(level => level == 1
            ? [$"{PictureSets.Pack}/drawings"]
            : new[] { level == 3 ? $"{PictureSets.Pack}/l3" : $"{PictureSets.Pack}/drawings", PlayScene.IslandPicture(level) }),
    ];

    /// <summary>The later levels' islands are their own, so the select screen's pictures are given back meanwhile.</summary>
    public override int? GivesBackSelectSceneryFrom => 2;

    public override TemplateModel NewModel(GameModel entry) => new YongChuangJiGuanDaoModel(entry);

    public override PlayView NewPlayView() => PlayScene.Build();
}
