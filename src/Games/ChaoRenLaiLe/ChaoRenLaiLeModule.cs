using Vornwise.Games.ChaoRenLaiLe.Data;
using Vornwise.Games.ChaoRenLaiLe.Scenes;

namespace Vornwise.Games.ChaoRenLaiLe;

/// <summary>"Here comes the hero" (chaoren lai le): queue the commands that lead him to a friend.</summary>
public sealed class ChaoRenLaiLeModule : GameModule
{
    private const int FindingCount = 5;

    public override string Name => "ChaoRenLaiLe";

    public override int Index => 2;

    public override GameLook Look => new()
    {
        Title = "小英雄来了",
        Backdrop = "ChaoRenLaiLe/city#street",
        SideBars = Color.Hex(0x6C62BC),
        LevelPictures = NumberedLevelPictures,
        LevelColors = [Color.Hex(0x1FA59A), Color.Hex(0x8A62D8), Color.Hex(0xE5862A), Color.Hex(0xE0557F)],
        Findings = [.. Enumerable.Range(0, FindingCount).Select(Finding)],
    };

    /// <summary>The findings that each level's questions introduce.</summary>
    public override string[][] LevelScenery =>
        [[.. Enumerable.Range(0, FindingCount).Select(FindingName)], [FindingName(1), FindingName(2)], [FindingName(3)], [FindingName(4)]];

    public override TemplateModel NewModel(GameModel entry) => new ChaoRenLaiLeModel(entry);

    public override PlayView NewPlayView() => PlayScene.Build();

    private static Func<Node> Finding(int index) => () => Picture(FindingName(index));

    private static string FindingName(int index) => $"ChaoRenLaiLe/findings#{index}";
}
