using static Vornwise.Games.DaDiShu.Data.StrikeHamsterLevelData;

namespace Vornwise.Games.DaDiShu.Data;

/// <summary>The round builder: it draws the pictures for a row of the round table.</summary>
public static class SetStrikeHamsterData
{
    /// <summary>The first rounds use plain shapes and fruit; later ones, busier pictures.</summary>
    private const int LastPlainRound = 3;

    public static StrikeHamsterData GetSetStrikeHamsterData(int levelIndex, int roundIndex)
    {
        var row = Rounds[levelIndex][roundIndex];
        var family = (roundIndex <= LastPlainRound ? tp1List_1 : tp1List_2).GetRandomItem();
        var colour = tp2List.GetRandomItem();
        var otherColour = tp2List.First(other => other != colour);
        var shapes = tp3List.GetRandomList(row.targetCount + row.ConfuseType);
        var targetShapes = shapes[..row.targetCount];

        var round = new StrikeHamsterData
        {
            haveSundries = row.Sundries,
            haveHelmet = row.Helmet,
            tiMuCount = levelIndex == 0 ? 8 : 10,
        };
        foreach (var (shape, count) in targetShapes.Zip(row.targetStrikeCount))
        {
            round.targetDatas.Add(new TargetData(family + colour + shape, count));
            round.rightOption.Add(new OptionData(family + colour + shape));
        }

        foreach (var shape in shapes.Except(targetShapes))
            round.wrongOption.Add(new OptionData(family + colour + shape));

        // A target has one twin at most, however many the row asks for.
        foreach (var shape in targetShapes.GetRandomList(row.ConfuseColor))
            round.wrongOption.Add(new OptionData(family + otherColour + shape));

        round.optionDatas.AddRange([.. round.rightOption, .. round.wrongOption]);
        round.optionDatas.RandomSort();
        ConsoleLog.Info($"strikeHamsterData.tiMuCount == {round.tiMuCount}");
        return round;
    }
}
