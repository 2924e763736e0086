using Vornwise.Games.TianPinShuDu.Data;

namespace Vornwise.Games.TianPinShuDu.Play;

/// <summary>A cell of the grid. It holds one piece and, while empty, tells when the dragged piece is over it.</summary>
public sealed class SudokuCellTarget : Component, IContactHandler
{
    /// <summary>The tile in the colour of the cell's box, which shows only under a given piece.</summary>
    public Image image = null!;

    public Color[] colors = [];
    public SceneObject itemParent = null!;
    public SudokuCellInfo info = null!;

    private SudokuGame? mSudokuGame;

    public static event Action<SudokuCellTarget>? OnTargetEnter;

    public static event Action<SudokuCellTarget>? OnTargetExit;

    public SudokuCellDrag? cellDrag { get; private set; }

    private SudokuGame sudokuGame => mSudokuGame ??= InParents<SudokuGame>()!;

    public void InitData(SudokuCellInfo info, SudokuCellDrag? cellDrag, int colorIndex)
    {
        this.info = info;
        image.Color = colors[colorIndex].WithAlpha(info.canTag ? 0 : 1);
        AddCellDrag(cellDrag);
        Object.Name = $"{info.row}-{info.column}-{info.id}";
    }

    public void AddCellDrag(SudokuCellDrag? piece)
    {
        if (piece == null)
            return;

        cellDrag?.Destroy();
        cellDrag = piece;
        piece.MoveTo(itemParent);
        info.AddTag(piece.id);
        sudokuGame.AddTag(this);
    }

    /// <summary>Lets the piece go, without touching it.</summary>
    public void RemoveCellDrag()
    {
        info.RemoveTag();
        cellDrag = null;
    }

    /// <summary>Lets a refused piece drop in, without taking it.</summary>
    public void Error(SudokuCellDrag piece) => piece.MoveTo(itemParent);

    public void ShowError() => cellDrag?.ShowError();

    public void Cheer() => cellDrag?.Cheer();

    void IContactHandler.OnTriggerEnter(Collider other) => Report(OnTargetEnter, other);

    void IContactHandler.OnTriggerExit(Collider other) => Report(OnTargetExit, other);

    // Only the held piece counts: one that glides past or vanishes meanwhile must not change where it would land.
    private void Report(Action<SudokuCellTarget>? listeners, Collider other)
    {
        if (cellDrag == null && other.InParents<SudokuCellDrag>() is { isDrag: true })
            listeners?.Invoke(this);
    }
}
