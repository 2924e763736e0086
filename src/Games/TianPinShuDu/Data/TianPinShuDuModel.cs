namespace Vornwise.Games.TianPinShuDu.Data;

/// <summary>The sudoku's configuration and progress. Its puzzles are all authored.</summary>
public sealed class TianPinShuDuModel
    : TemplateModel<TianPinShuDuLevelInfo, TianPinShuDuLevelTypeConfig, TianPinShuDuLevelData, UserData<UserTimuData>>
{
    public TianPinShuDuModel(GameModel entry) : base(entry) => sudokuInfos = ReadRows<TianPinShuDuSudokuInfo>("Sudoku");

    public List<TianPinShuDuSudokuInfo> sudokuInfos { get; }

    public Dictionary<int, TianPinShuDuSudokuInfo> sudokuInfoDic => field ??= Index(sudokuInfos, info => info.sudokuIndex);

    protected override TianPinShuDuLevelData BuildTimu(List<TianPinShuDuLevelTypeConfig> rows, int timuIndex)
    {
        var data = TianPinShuDuLevelInfo.InitLevelAnswer(rows);

        // Refused now, rather than leaving half a board on the screen.
        var round = data.datas[0];
        sudokuInfoDic[round.sudokuIndex].CheckFits(round.cellIdList);
        return data;
    }
}
