using Vornwise.Game.UI;

namespace Vornwise.Games.DaDiShu.Data;

/// <summary>The mole game's configuration and progress, and its question builder.</summary>
public sealed class DaDiShuModel : TemplateModel<LevelInfo, DaDiShuLevelTypeConfig, DaDiShuLevelData, DaDiShuUserData>
{
    public DaDiShuModel(GameModel entry) : base(entry) => guideInfos = ReadRows<GuideInfo>("GuideInfo");

    public List<GuideInfo> guideInfos { get; }

    protected override DaDiShuLevelData BuildTimu(List<DaDiShuLevelTypeConfig> rows, int timuIndex)
    {
        // Refused now, rather than breaking off in the middle of play.
        if (rows.Count > StrikeHamsterLevelData.Rounds[curLevel - 1].Count)
            throw new InvalidDataException($"level {curLevel} has no {rows.Count} rounds");
        if (rows[0].guideIndex >= guideInfos.Count)
            throw new InvalidDataException($"there is no guide {rows[0].guideIndex}");

        return new DaDiShuLevelData
        {
            guideIndex = rows[0].guideIndex,
            datas = rows.ConvertAll(row => new DaDiShuRoundData { roundIndex = row.roundIndex }),
        };
    }

    /// <summary>A level's best is the best score of one of its questions.</summary>
    protected override int MostScoreOf(LevelInfo info) => GameLevelInfo.MostScore;

    protected override void FitExtras()
    {
        PadFlags(userData.hasShowNewFindings, newFindingInfos.Count);
        PadFlags(userData.hasGuides, guideInfos.Count);
    }
}
