using Vornwise.Games.TianPinShuDu.Data;

namespace Vornwise.Games.TianPinShuDu.Play;

/// <summary>The board: it lays out a puzzle, keeps the pool of points, and celebrates when the last cell is filled.</summary>
public sealed partial class SudokuGame : Component
{
    private const int PointsPerCell = 10;
    private const int Penalty = 2;
    private const int LeastScore = 2;

    private const float EffectSeconds = 2.001f;
    private const float CheerSeconds = 1;
    private const float ReportDelay = 0.2f;

    /// <summary>Its children are the slots of the cells, row by row.</summary>
    public SceneObject cellParent = null!;

    public Func<SudokuCellTarget> targetTemplate = null!;

    /// <summary>The tray, with a slot for each kind of piece.</summary>
    public SceneObject itemParent = null!;

    /// <summary>The kinds of piece in the order of the tray.</summary>
    public List<(int id, Func<SudokuCellDrag> create)> dragTemplates = [];

    /// <summary>Holds a piece while it is dragged, above all others.</summary>
    public SceneObject dragParent = null!;

    public SceneObject effectParent = null!;
    public Func<Node> effectTemplate = null!;

    public TianPinShuDuRoundData roundData = null!;
    public TianPinShuDuSudokuInfo sudokuInfo = null!;
    public float idleTime;
    public int leftCount;
    public int maxScore;

    /// <summary>What is left of the pool during play; in the end, that share in percent.</summary>
    public int score;

    /// <summary>The last cell is filled, though the score may not have been reported yet.</summary>
    public bool isGameover;

    /// <summary>Raised once, with the final score.</summary>
    public event Action<int>? OnSudokuGameover;

    public Dictionary<int, Func<SudokuCellDrag>> dragTemplateDic => field ??= dragTemplates.ToDictionary();

    /// <summary>Row by row.</summary>
    public List<SudokuCellTarget> Cells => cellParent.AllInChildren<SudokuCellTarget>();

    public List<SudokuCellDrag> TrayPieces => itemParent.AllInChildren<SudokuCellDrag>();

    public void InitData(TianPinShuDuRoundData roundData, TianPinShuDuSudokuInfo sudokuInfo)
    {
        (this.roundData, this.sudokuInfo) = (roundData, sudokuInfo);
        leftCount = roundData.cellIdList.CountTimes(0);
        score = maxScore = leftCount * PointsPerCell;

        for (var column = 0; column < sudokuInfo.column; column++)
        {
            for (var row = 0; row < sudokuInfo.row; row++)
                AddCell(row, column);
        }

        foreach (var (slot, template) in itemParent.Children.Zip(dragTemplates))
            AddPiece(template.id, slot, dragEnable: true);

        DrawIdleTime();
        SudokuCellDrag.EnableDrag();
    }

    /// <summary>Puts a fresh piece into a slot.</summary>
    public SudokuCellDrag AddPiece(int id, SceneObject slot, bool dragEnable)
    {
        var piece = slot.Add(dragTemplateDic[id]());
        piece.InitData(dragEnable, dragParent);
        return piece;
    }

    /// <summary>Counts one empty cell as filled.</summary>
    public void AddTag()
    {
        if (--leftCount == 0)
            Run(Complete());
    }

    /// <summary>Counts one placed piece as taken out again.</summary>
    public void RemoveTag() => leftCount++;

    /// <summary>Takes the penalty for a refused drop.</summary>
    public void ShowError() => score = Math.Max(LeastScore, score - Penalty);

    public void PlayIdleAudio()
    {
        DrawIdleTime();
        itemParent.InChildren<SudokuCellDrag>()?.PlayIdleAudio();
    }

    private void DrawIdleTime() => idleTime = Rng.Range(3f, 5f);

    private void AddCell(int row, int column)
    {
        var index = row * sudokuInfo.column + column;
        var info = new SudokuCellInfo(sudokuInfo.PalaceOf(row, column), row, column, roundData.cellIdList[index], index);
        var cell = cellParent.Children[index].Add(targetTemplate());
        var given = info.hasTag ? AddPiece(info.id, cell.itemParent, dragEnable: false) : null;
        cell.InitData(info, given, sudokuInfo.ColorOf(info.palaceId));
    }

    private IEnumerable<Wait> Complete()
    {
        isGameover = true;
        effectParent.Add(effectTemplate());
        SudokuCellDrag.DisableDrag();
        yield return Wait.Seconds(EffectSeconds);

        // On one time line: a wait for each cell would be rounded up to whole frames, cell after cell.
        var cells = Cells;
        var singleTime = CheerSeconds / cells.Count;
        foreach (var cell in cells)
            this.To(cell.info.index * singleTime, cell.Cheer);
        yield return Wait.Seconds(CheerSeconds + ReportDelay);

        // Both steps in single precision: a double product makes 89 of 36/40, and costs a star.
        score = (int)((float)score / maxScore * 100f);
        OnSudokuGameover?.Invoke(score);
    }
}
