namespace Vornwise.Games.TianPinShuDu.Data;

/// <summary>A row of "Config": one level, whose questions are read from their rows as they stand.</summary>
public sealed class TianPinShuDuLevelInfo : LevelInfo
{
    /// <summary>Makes a round of each row. Throws if a row is malformed.</summary>
    public static TianPinShuDuLevelData InitLevelAnswer(List<TianPinShuDuLevelTypeConfig> levelTypeConfigs) => new()
    {
        datas = levelTypeConfigs.ConvertAll(row => new TianPinShuDuRoundData
        {
            sudokuIndex = row.sudokuIndex,
            cellIdList = Json.Read<List<int>>(row.cellIdArrary) ?? [],
        }),
    };
}
