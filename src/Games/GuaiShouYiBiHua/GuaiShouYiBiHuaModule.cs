using Vornwise.Games.GuaiShouYiBiHua.Data;
using Vornwise.Games.GuaiShouYiBiHua.Scenes;

namespace Vornwise.Games.GuaiShouYiBiHua;

/// <summary>The monster's one stroke (guaishou yi bi hua): lead a hungry monster through every block in one go.</summary>
public sealed class GuaiShouYiBiHuaModule : GameModule
{
    public override string Name => "GuaiShouYiBiHua";

    public override int Index => 16;

    public override GameLook Look => new()
    {
        Title = "怪兽一笔画",
        Backdrop = "GuaiShouYiBiHua/backdrops#1",
        SideBars = Color.Hex(0x7CC84E),
        LevelPictures = NumberedLevelPictures,
        LevelColors = [Color.Hex(0x2599D4), Color.Hex(0x30AECA), Color.Hex(0x0074A3), Color.Hex(0x029696)],
        // Each drawn as large as the card's well takes it.
        Findings =
        [
            () => Picture("GuaiShouYiBiHua/findings#flag").Sized(650, 380),
            () => Picture("GuaiShouYiBiHua/findings#wall").Sized(485, 380),
            () => Picture("GuaiShouYiBiHua/findings#trace").Sized(760, 332),
        ],
    };

    /// <summary>Each level has a backdrop of its own; the first one's is also behind the level cards.</summary>
    public override string[][] LevelScenery =>
        [[], ["GuaiShouYiBiHua/backdrops#2"], ["GuaiShouYiBiHua/backdrops#3"], ["GuaiShouYiBiHua/backdrops#4"]];

    public override TemplateModel NewModel(GameModel entry) => new GuaiShouYiBiHuaModel(entry);

    public override PlayView NewPlayView() => PlayScene.Build();
}
