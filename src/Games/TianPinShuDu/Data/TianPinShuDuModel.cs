namespace Vornwise.Games.TianPinShuDu.Data;

/// <summary>The sudoku's configuration and progress. Its puzzles are all authored.</summary>
public sealed class TianPinShuDuModel
    : TemplateModel<LevelInfo, TianPinShuDuLevelTypeConfig, TianPinShuDuLevelData, UserData<UserTimuData>>
{
    public TianPinShuDuModel(GameModel entry) : base(entry) => sudokuInfos = ReadRows<TianPinShuDuSudokuInfo>("Sudoku");

    public List<TianPinShuDuSudokuInfo> sudokuInfos { get; }

    public Dictionary<int, TianPinShuDuSudokuInfo> sudokuInfoDic => field ??= Index(sudokuInfos, info => info.sudokuIndex);

    protected override TianPinShuDuLevelData BuildTimu(List<TianPinShuDuLevelTypeConfig> rows, int timuIndex)
    {
        var rounds = rows.ConvertAll(row => new TianPinShuDuRoundData
        {
            sudokuIndex = row.sudokuIndex,
            cellIdList = Json.Read<List<int>>(row.cellIdArrary) ?? [],
        });

        // Refused now, rather than leaving half a board on the screen.
        sudokuInfoDic[rounds[0].sudokuIndex].CheckFits(rounds[0].cellIdList);
        return new TianPinShuDuLevelData { datas = rounds };
    }
}
