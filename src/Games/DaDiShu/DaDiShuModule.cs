using Vornwise.Games.DaDiShu.Data;
using Vornwise.Games.DaDiShu.Scenes;

namespace Vornwise.Games.DaDiShu;

/// <summary>Whack-a-mole (da dishu): tap the moles that carry the pictures shown at the top.</summary>
public sealed class DaDiShuModule : GameModule
{
    public override string Name => "DaDiShu";

    public override int Index => 0;

    public override GameLook Look => new()
    {
        Title = "打地鼠",
        Backdrop = "DaDiShu/garden",
        SideBars = Color.Hex(0x4FA04A),
        LevelPictures = NumberedLevelPictures,
        LevelColors = [Color.Hex(0x4E9A3C), Color.Hex(0x2F8FCB), Color.Hex(0xE07B22), Color.Hex(0x8257DB)],
        Card = LevelCardKind.BestScore,
        Findings = [() => Picture("DaDiShu/levels#helmet"), () => Picture("DaDiShu/levels#sundries")],
    };

    /// <summary>The last two levels are played on the farm; the garden is also behind the level cards.</summary>
    public override string[][] LevelScenery => [[], [], ["DaDiShu/farm"], ["DaDiShu/farm"]];

    public override TemplateModel NewModel(GameModel entry) => new DaDiShuModel(entry);

    public override PlayView NewPlayView() => PlayScene.Build();
}
