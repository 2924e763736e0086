namespace Vornwise.Games.XiaoTuZaiNa.Data;

/// <summary>A level of the shell game, which builds its questions.</summary>
public sealed class XiaoTuZaiNaLevelInfo : LevelInfo
{
    /// <summary>How many houses the field of each level has room for.</summary>
    private static readonly int[] PlacesByLevel = [3, 4, 5, 6];

    public int Places => PlacesByLevel.ElementAtOrDefault(level - 1);

    /// <summary>Gives the rabbits distinct houses at random.</summary>
    public static List<XiaoTuZaiNaItemInfo> InitItemInfoList(int optionCount, int targetCount)
    {
        var positions = Enumerable.Range(0, optionCount).ToList();
        var homes = positions.GetRandomList(targetCount);
        return positions.ConvertAll(index => new XiaoTuZaiNaItemInfo(index, homes.Contains(index)));
    }

    /// <summary>Builds a question from its rows; one that could not be played to its end is logged and refused.</summary>
    public XiaoTuZaiNaLevelData? InitLevelAnswer(XiaoTuZaiNaModel model, List<XiaoTuZaiNaLevelTypeConfig> levelTypeConfigs) =>
        TryBuild(() =>
        {
            var rounds = levelTypeConfigs.ConvertAll(row => BuildRound(row, model.swapDic[row.swapIndex]));
            return rounds[0].FaultOn(Places) is { } fault
                ? throw new InvalidDataException(fault)
                : new XiaoTuZaiNaLevelData { datas = rounds };
        });

    private static XiaoTuZaiNaRoundData BuildRound(XiaoTuZaiNaLevelTypeConfig row, XiaoTuZaiNaSwapInfo plan)
    {
        var swaps = Json.Read<List<int>>(plan.swapArrary)
            ?? throw new InvalidDataException($"plan {plan.swapIndex} is no list");
        swaps.FisherYatesShuffle();
        return new XiaoTuZaiNaRoundData
        {
            optionCount = row.optionCount,
            targetCount = row.targetCount,
            itemInfos = InitItemInfoList(row.optionCount, row.targetCount),
            swapList = swaps,
            hintWrongCount = row.hintWrongCount,
            hintRightCount = row.hintRightCount,
        };
    }
}
