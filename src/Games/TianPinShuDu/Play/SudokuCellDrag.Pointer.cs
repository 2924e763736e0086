namespace Vornwise.Games.TianPinShuDu.Play;

// Picking up, dragging and letting go.
public abstract partial class SudokuCellDrag : IPressHandler, IDragHandler
{
    /// <summary>The empty cell under the piece while it is dragged.</summary>
    private SudokuCellTarget? target;

    /// <summary>The one piece that is being dragged.</summary>
    public static SudokuCellDrag? curDrag { get; private set; }

    public static bool canDrag { get; private set; }

    public bool isDrag => curDrag == this;

    /// <summary>Opens a new board for play, whatever was held on the last one.</summary>
    public static void EnableDrag() => (canDrag, curDrag) = (true, null);

    public static void DisableDrag() => canDrag = false;

    void IPressHandler.OnPress(PointerEvent e)
    {
        if (!dragEnable || !canDrag || curDrag != null)
            return;

        curDrag = this;
        Object.KillTweens();
        Object.Parent!.BringToFront();
        Enter(dragParent);
        SetAnchor(isHeld: true);
        Down();
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        if (canDrag && isDrag)
            Object.WorldPosition = e.Position;
    }

    void IPressHandler.OnRelease(PointerEvent e)
    {
        if (!canDrag || !isDrag)
            return;

        var cell = target;
        (curDrag, target) = (null, null);
        SetAnchor(isHeld: false);
        if (cell is not { cellDrag: null })
            Up();
        else if (sudokuGame.CanSetNumber(cell, id))
            Right(cell);
        else
            Error(cell);
    }

    protected override void OnCreate()
    {
        SudokuCellTarget.OnTargetEnter += OnTargetEnter;
        SudokuCellTarget.OnTargetExit += OnTargetExit;
    }

    protected override void OnDestroy()
    {
        // A static reference would keep the whole board in memory.
        if (isDrag)
            curDrag = null;
        SudokuCellTarget.OnTargetEnter -= OnTargetEnter;
        SudokuCellTarget.OnTargetExit -= OnTargetExit;
    }

    private void OnTargetEnter(SudokuCellTarget cell)
    {
        if (isDrag)
            target = cell;
    }

    private void OnTargetExit(SudokuCellTarget cell)
    {
        if (target == cell)
            target = null;
    }
}
