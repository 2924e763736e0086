using Vornwise.Games.KaChaTuXing.Data;
using Vornwise.Games.KaChaTuXing.Play;
using Vornwise.Games.KaChaTuXing.Scenes;

namespace Vornwise.Games.KaChaTuXing;

/// <summary>Click-clack shapes (kacha tuxing): drag shapes, some of them only part of a cell, into a grid until rows and columns fill.</summary>
public sealed class KaChaTuXingModule : GameModule
{
    /// <summary>The colour of the side bars round the first level's morning, which is the select screen's too.</summary>
    public static readonly Color MorningBars = Color.Hex(0xA8D8F0);

    public override string Name => "KaChaTuXing";

    public override int Index => 11;

    public override GameLook Look => new()
    {
        Title = "咔嚓图形",
        Backdrop = "KaChaTuXing/play#bg1",
        SideBars = MorningBars,
        LevelPictures = NumberedLevelPictures,
        LevelColors = [Color.Hex(0xE07B22), Color.Hex(0x2F8FCB), Color.Hex(0x8257DB), Color.Hex(0x4E9A3C)],
        Card = LevelCardKind.BestScore,
        HasQuestionGrid = false,
        HasTutorial = true,
        Findings = FindingPictures(),
    };

    /// <summary>The river banks of the later levels; the first is the select screen's and the tutorial's too.</summary>
    public override string[][] LevelScenery => [[], ["KaChaTuXing/play#bg2"], ["KaChaTuXing/play#bg3"]];

    /// <summary>The later levels' river banks stand in for the select screen's, which is given back meanwhile.</summary>
    public override int? GivesBackSelectSceneryFrom => 2;

    /// <summary>The shape of each finding, in the order of their indexes.</summary>
    private static readonly int[] FindingShapes = [11, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23];

    /// <summary>A loop: a query over numbers is compiled in the frame where it first runs.</summary>
    private static Func<Node>[] FindingPictures()
    {
        var pictures = new Func<Node>[FindingShapes.Length];
        for (var i = 0; i < pictures.Length; i++)
        {
            var name = $"KaChaTuXing/shapes#s{FindingShapes[i]}";
            pictures[i] = () => Picture(name);
        }

        return pictures;
    }

    public override TemplateModel NewModel(GameModel entry) => new KaChaTuXingModel(entry);

    public override PlayView NewPlayView() => PlayScene.Build();

    public override HostView NewHostView() => new KaChaTuXingView();
}
