using Vornwise.Games.ShuZiPaoDan.Data;
using Vornwise.Games.ShuZiPaoDan.Play;
using Vornwise.Games.ShuZiPaoDan.Scenes;

namespace Vornwise.Games.ShuZiPaoDan;

/// <summary>"Number cannonballs" (shuzi paodan): merge numbered balloons into the sums that defeat the monsters.</summary>
public sealed class ShuZiPaoDanModule : GameModule
{
    /// <summary>The colours of the level cards' badges, by <see cref="ShuZiPaoDanLevelInfo.arithmeticId"/>.</summary>
    private static readonly Color[] arithmeticColors = [Palette.Green, Palette.Violet];

    public override string Name => "ShuZiPaoDan";

    public override int Index => 4;

    public override GameLook Look => new()
    {
        Title = "数字炮弹",
        Orientation = PemriOrientation.Portrait,
        Backdrop = "ShuZiPaoDan/backdrops#select",
        SideBars = Color.Hex(0xF0D9AE),
        LevelPictures = NumberedLevelPictures,
        LevelColors = [Color.Hex(0x4E9A3C), Color.Hex(0xD9772B), Color.Hex(0x2F8FC4), Color.Hex(0x7458C4)],
        Badge = info => Badge((ShuZiPaoDanLevelInfo)info),
        Findings = Findings.All,
    };

    /// <summary>Each level has a sky, a pit and a floor of its own, and the three together for the bands.</summary>
    public override string[][] LevelScenery =>
        [.. Enumerable.Range(1, 4).Select(level => new[] { "sky", "pit", "floor", "band" }.Select(piece => $"ShuZiPaoDan/backdrops#{piece}{level}").ToArray())];

    public override TemplateModel NewModel(GameModel entry) => new ShuZiPaoDanModel(entry);

    public override PlayView NewPlayView() => PlayScene.Build();

    public override HostView NewHostView() => new ShuZiPaoDanView();

    private static (string, Color) Badge(ShuZiPaoDanLevelInfo level) =>
        (level.arithmeticName, arithmeticColors[level.arithmeticId]);
}
