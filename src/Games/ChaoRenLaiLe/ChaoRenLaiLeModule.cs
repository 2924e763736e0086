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

    /// <summary>The pictures that only the finale shows: the sky, the cloud and the fireworks.</summary>
    public static readonly string[] Finale = ["ChaoRenLaiLe/city#sky", "ChaoRenLaiLe/building#cloud", "ChaoRenLaiLe/fireworks"];

    /// <summary>
    /// The findings, of which a question introduces one at most, and the finale's pictures, which every fifth shows
    /// (<see cref="ChaoRenLaiLeModel.SceneryOf"/>).
    /// </summary>
    public override string[] QuestionScenery => ["ChaoRenLaiLe/findings", .. Finale];

    public override TemplateModel NewModel(GameModel entry) => new ChaoRenLaiLeModel(entry);

    public override PlayView NewPlayView() => PlayScene.Build();

    public static string FindingName(int index) => $"ChaoRenLaiLe/findings#{index}";

    private static Func<Node> Finding(int index) => () => Picture(FindingName(index));
}
