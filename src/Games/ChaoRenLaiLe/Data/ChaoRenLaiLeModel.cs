using Vornwise.Games.ChaoRenLaiLe.Data.Layouts;

namespace Vornwise.Games.ChaoRenLaiLe.Data;

/// <summary>Builds the questions: generated at level 1, from the layouts above it.</summary>
public sealed class ChaoRenLaiLeModel(GameModel entry)
    : TemplateModel<LevelInfo, ChaoRenLaiLeLevelTypeConfig, ChaoRenLaiLeLevelData, UserData<FindingTimuData>>(entry)
{
    /// <summary>The picture of the finding that a question introduces, if it does, and those of the finale, if it ends in it.</summary>
    public override IEnumerable<string> SceneryOf(object timu)
    {
        var data = (ChaoRenLaiLeLevelData)timu;
        var names = new List<string>();
        if (data.newFindingsIndex >= 0)
            names.Add(ChaoRenLaiLeModule.FindingName(data.newFindingsIndex));
        if (data.endsInTheSky)
            names.AddRange(ChaoRenLaiLeModule.Finale);
        return names;
    }

    protected override ChaoRenLaiLeLevelData BuildTimu(List<ChaoRenLaiLeLevelTypeConfig> rows, int timuIndex)
    {
        ConsoleLog.Info($"model.curLevel {curLevel}");
        return new ChaoRenLaiLeLevelData
        {
            newFindingsIndex = rows[0].newFindingsIndex,
            endsInTheSky = ChaoRenLaiLeLevelData.EndsInTheSky(timuIndex),
            datas = curLevel switch
            {
                1 => rows.ConvertAll(RoundGenerator.Generate),
                2 => [ChaoRenLaiLeTest.instance.GetRoundDataL2(timuIndex)],
                3 => [ChaoRenLaiLeTest.instance.GetRoundDataL3(timuIndex)],
                4 => [ChaoRenLaiLeTest.instance.GetRoundDataL4(timuIndex)],
                _ => throw new InvalidDataException($"Level {curLevel} has no boards."),
            },
        };
    }
}
