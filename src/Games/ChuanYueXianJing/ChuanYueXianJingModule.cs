using Vornwise.Games.ChuanYueXianJing.Data;
using Vornwise.Games.ChuanYueXianJing.Play;
using Vornwise.Games.ChuanYueXianJing.Scenes;

namespace Vornwise.Games.ChuanYueXianJing;

/// <summary>Through the traps (chuanyue xianjing): remember where the pits were, and drive the car past them to the portal.</summary>
public sealed class ChuanYueXianJingModule : GameModule
{
    /// <summary>The first level's meadow, which is also the select screen's, and the colour of its side bars.</summary>
    public const string Meadow = "ChuanYueXianJing/park";

    public static readonly Color MeadowBars = Color.Hex(0x8FCB6A);

    public override string Name => "ChuanYueXianJing";

    public override int Index => 14;

    public override GameLook Look => new()
    {
        Title = "穿越陷阱",
        Backdrop = Meadow,
        SideBars = MeadowBars,
        LevelPictures = NumberedLevelPictures,
        LevelColors = [Color.Hex(0x4E9A3C), Color.Hex(0xC77A12), Color.Hex(0x2F8FCB), Color.Hex(0x8257DB)],
        Findings = [() => Finding("drone"), () => Finding("radar")],
    };

    /// <summary>A finding's picture, drawn smaller than it shows.</summary>
    private static Image Finding(string name) => Picture($"ChuanYueXianJing/findings#{name}").Sized(760, 400);

    /// <summary>
    /// Each level's board, pits and the bits of its falls, and for levels 2 to 4 their land; the first level's meadow
    /// is also the select screen's.
    /// </summary>
    public override string[][] LevelScenery => [.. Enumerable.Range(1, 4).Select(SceneryOf)];

    private static string[] SceneryOf(int level) =>
    [
        .. level > 1 ? (string[])[$"ChuanYueXianJing/lands#land{level}"] : [],
        $"ChuanYueXianJing/boards#frame{level}",
        .. Enumerable.Range(0, BoardShape.Looks).Select(look => $"ChuanYueXianJing/boards#tile{level}-{look}"),
        $"ChuanYueXianJing/pieces#pit{level}",
        $"ChuanYueXianJing/pieces#bits{level}",
    ];

    public override TemplateModel NewModel(GameModel entry) => new ChuanYueXianJingModel(entry);

    public override PlayView NewPlayView() => PlayScene.Build();

    public override HostView NewHostView() => new ChuanYueXianJingView();
}
