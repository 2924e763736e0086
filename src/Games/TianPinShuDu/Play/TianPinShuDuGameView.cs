using Vornwise.Game.Widgets;
using Vornwise.Games.TianPinShuDu.Data;

namespace Vornwise.Games.TianPinShuDu.Play;

/// <summary>Plays one question: it lays out the board and turns the board's final score into the result.</summary>
public sealed class TianPinShuDuGameView : PlayView<TianPinShuDuModel, TianPinShuDuLevelData>
{
    public SceneObject sudokuGameParent = null!;

    /// <summary>Builds an empty board from its shape, so that a new shape takes only a row of "Sudoku".</summary>
    public Func<TianPinShuDuSudokuInfo, SudokuGame> sudokuGameTemplate = null!;

    public SudokuGame sudokuGame = null!;
    public SceneObject jindutiaoParent = null!;
    public Func<JinDuTiao> pre_jindutiao = null!;

    private JinDuTiao? jinDuTiao;

    /// <summary>Starts the question afresh, unless it is already solved.</summary>
    public override void Refresh()
    {
        if (!sudokuGame.isGameover)
            view.NextTimu(level, timuIndex);
    }

    protected override void InitData(int level, int timuIndex, TianPinShuDuLevelData data)
    {
        var round = data.datas[0];
        var shape = model.sudokuInfoDic[round.sudokuIndex];
        sudokuGame = sudokuGameParent.Add(sudokuGameTemplate(shape));
        sudokuGame.InitData(round, shape);
        sudokuGame.OnSudokuGameover += OnSudokuGameover;
        InsJinDuTiao();
    }

    private void InsJinDuTiao()
    {
        jinDuTiao = Hud.Renew(jinDuTiao, jindutiaoParent, pre_jindutiao());
        FillProgress(jinDuTiao.TianPinShuDuInit);
    }

    private void OnSudokuGameover(int finalScore)
    {
        score = finalScore;
        ShowGameLevelResult();
    }
}
