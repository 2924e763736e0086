using Vornwise.Games.XingQiuXuanWu.Data;
using Vornwise.Games.XingQiuXuanWu.Play;
using Vornwise.Games.XingQiuXuanWu.Scenes;

namespace Vornwise.Games.XingQiuXuanWu;

/// <summary>"Planet dance" (xingqiu xuanwu): hop from planet to planet along a hidden number sequence.</summary>
public sealed class XingQiuXuanWuModule : GameModule
{
    public override string Name => "XingQiuXuanWu";

    public override int Index => 8;

    public override GameLook Look => new()
    {
        Title = "星球旋舞",
        Backdrop = "XingQiuXuanWu/space#sky1",
        SideBars = Color.Hex(0x2B2D6B),
        LevelPictures = NumberedLevelPictures,
        LevelColors = [Color.Hex(0x3F7FD0), Color.Hex(0x7A55C9), Color.Hex(0xD0663A), Color.Hex(0x2E9C84)],
        Findings = Findings.All,
    };

    /// <summary>Each level's sky is held only while that level plays; the select screen keeps its own.</summary>
    public override string[][] LevelScenery => [.. Enumerable.Range(1, 4).Select(level => (string[])[SkyOf(level)])];

    public static string SkyOf(int level) => $"XingQiuXuanWu/skies#{level}";

    public override TemplateModel NewModel(GameModel entry) => new XingQiuXuanWuModel(entry);

    public override PlayView NewPlayView() => PlayScene.Build();

    public override HostView NewHostView() => new XingQiuXuanWuView();
}
