namespace Vornwise.Games.ChuanYueXianJing.Data;

/// <summary>The trap game's configuration and progress, and its question builder.</summary>
public sealed class ChuanYueXianJingModel
    : TemplateModel<LevelInfo, ChuanYueXianJingLevelTypeConfig, ChuanYueXianJingLevelData, ChuanYueXianJingUserData>
{
    /// <summary>One for the tutorial of levels 1 and 2, one for that of levels 3 and 4.</summary>
    public const int GuideCount = 2;

    public ChuanYueXianJingModel(GameModel entry) : base(entry)
    {
    }

    protected override ChuanYueXianJingLevelData BuildTimu(List<ChuanYueXianJingLevelTypeConfig> rows, int timuIndex) => new()
    {
        datas = rows.ConvertAll(_ => new ChuanYueXianJingRoundData()),
        config = rows[0],
        board = TrapBoard.Of(rows[0], isFirstOfLevel: timuIndex <= 0),
    };

    protected override void StartExtras() => PadFlags(userData.hasShowNewFindings, newFindingInfos.Count);

    /// <summary>
    /// A stored file keeps its list of findings as it is, so a finding added later is never shown to it; the tutorial
    /// flags are completed, since the opening of a question reads them both.
    /// </summary>
    protected override void FitExtras() => PadFlags(userData.hasShowGuide, GuideCount);
}
