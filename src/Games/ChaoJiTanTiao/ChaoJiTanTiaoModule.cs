using Vornwise.Games.ChaoJiTanTiao.Data;
using Vornwise.Games.ChaoJiTanTiao.Play;
using Vornwise.Games.ChaoJiTanTiao.Scenes;

namespace Vornwise.Games.ChaoJiTanTiao;

/// <summary>Super jump (chaoji tantiao): hold to charge, let go to jump from pillar to pillar.</summary>
public sealed class ChaoJiTanTiaoModule : GameModule
{
    public override string Name => "ChaoJiTanTiao";

    public override int Index => 10;

    public override GameLook Look => new()
    {
        Title = "超级弹跳",
        Backdrop = "ChaoJiTanTiao/sky1",
        SideBars = Color.Hex(0x8FD6F2),
        LevelPictures = [.. Enumerable.Range(1, ChaoJiTanTiaoGameView.Levels).Select(level => Assets.Sprite($"{Name}/levels#{level}"))],
        LevelColors = [Color.Hex(0x4E9A3C), Color.Hex(0x2F8FCB), Color.Hex(0x8257DB)],
        Card = LevelCardKind.BestScore,
        HasQuestionGrid = false,
    };

    /// <summary>
    /// Each level has hills, pillars, plants in front, a sky and a band picture of its own; the first one's sky is also
    /// behind the level cards.
    /// </summary>
    public override string[][] LevelScenery =>
    [
        ["ChaoJiTanTiao/far1", "ChaoJiTanTiao/near1", "ChaoJiTanTiao/pillars1", "ChaoJiTanTiao/fronts#1", "ChaoJiTanTiao/bands#1"],
        ["ChaoJiTanTiao/sky2", "ChaoJiTanTiao/far2", "ChaoJiTanTiao/near2", "ChaoJiTanTiao/pillars2", "ChaoJiTanTiao/fronts#2", "ChaoJiTanTiao/bands#2"],
        ["ChaoJiTanTiao/sky3", "ChaoJiTanTiao/far3", "ChaoJiTanTiao/near3", "ChaoJiTanTiao/pillars3", "ChaoJiTanTiao/fronts#3", "ChaoJiTanTiao/bands#3"],
    ];

    public override TemplateModel NewModel(GameModel entry) => new ChaoJiTanTiaoModel(entry);

    public override HostView NewHostView() => new ChaoJiTanTiaoView();

    public override PlayView NewPlayView() => PlayScene.Build();
}
