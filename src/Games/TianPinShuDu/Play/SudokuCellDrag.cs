namespace Vornwise.Games.TianPinShuDu.Play;

/// <summary>A piece: one dessert in the tray, in the child's hand or in a cell. Its kinds differ in how they are drawn.</summary>
public abstract partial class SudokuCellDrag : Component
{
    private const float GlideSeconds = 0.2f;

    public int id;

    /// <summary>How far up its visual the piece is held, as a share of the height.</summary>
    public float downPos = 0.5f;

    private SudokuGame? mSudokuGame;
    private PemriAnimator? mPemriAnimator;
    private SudokuCellDragAudio? mDragAudio;

    /// <summary>The cell that holds the piece.</summary>
    private SudokuCellTarget? lastTarget;

    /// <summary>The slot that the piece started in.</summary>
    private SceneObject originalParent = null!;

    private SceneObject dragParent = null!;

    /// <summary>False for a given piece.</summary>
    public bool dragEnable { get; private set; }

    protected PemriAnimator pemriAnimator => mPemriAnimator ??= InChildren<PemriAnimator>()!;

    private SudokuGame sudokuGame => mSudokuGame ??= InParents<SudokuGame>()!;

    private SudokuCellDragAudio dragAudio => mDragAudio ??= InChildren<SudokuCellDragAudio>()!;

    public void InitData(bool dragEnable, SceneObject dragParent)
    {
        (this.dragEnable, this.dragParent, originalParent) = (dragEnable, dragParent, Object.Parent!);
        Object.Name = $"{id}";
        SetAnchor(isHeld: false);
        EnableRaycastTarget();
        if (dragEnable)
            Idle();
        else
            Rest();
    }

    /// <summary>Glides into a slot, taking on the slot's scale.</summary>
    public void MoveTo(SceneObject parent, Action? complete = null)
    {
        Enter(parent);
        Object.MoveTo(Vector2.Zero, GlideSeconds).OnComplete(complete);
    }

    /// <summary>Glides back to the tray and vanishes into the piece that has taken its place there.</summary>
    public void Hide() => MoveTo(originalParent, Destroy);

    /// <summary>Flashes, as a piece that is in another's way.</summary>
    public abstract void ShowError();

    public void Cheer() => PlayScaleAnimation();

    public void PlayIdleAudio() => dragAudio.PlayIdleAudio();

    /// <summary>Lets the piece take the child's touch.</summary>
    protected abstract void EnableRaycastTarget();

    protected abstract void DisableRaycastTarget();

    /// <summary>Stands in a cell.</summary>
    protected virtual void Rest() { }

    /// <summary>Waits in the tray.</summary>
    protected virtual void Idle() { }

    /// <summary>Has been picked up.</summary>
    protected virtual void Down()
    {
        dragAudio.PlayDownAudio();
        DisableRaycastTarget();
        if (lastTarget == null)
            sudokuGame.AddPiece(id, originalParent, dragEnable);
        RemoveTarget();
        PlayScaleAnimation();
    }

    /// <summary>Has been let go anywhere but over an empty cell.</summary>
    protected virtual void Up()
    {
        dragAudio.PlayUpAudio();
        Hide();
    }

    /// <summary>Has been accepted by a cell, from which it can be lifted again.</summary>
    protected virtual void Right(SudokuCellTarget cell)
    {
        lastTarget = cell;
        cell.AddCellDrag(this);
        sudokuGame.AddTag();
        EnableRaycastTarget();
        dragAudio.PlayRightAudio();
        PlayScaleAnimation();
    }

    /// <summary>Has been refused by a cell. It shakes there, out of reach, until its kind removes it.</summary>
    protected virtual void Error(SudokuCellTarget cell)
    {
        cell.Error(this);
        sudokuGame.ShowError();
        dragAudio.PlayErrorAudio();
        pemriAnimator.PlayErrorAnimation();
    }

    private void Enter(SceneObject parent)
    {
        Object.SetParent(parent);
        Object.ScaleTo(1, GlideSeconds);
    }

    private void RemoveTarget()
    {
        if (lastTarget == null)
            return;

        sudokuGame.RemoveTag();
        sudokuGame.RemoveTag(lastTarget);
        lastTarget.RemoveCellDrag();
        lastTarget = null;
    }

    /// <summary>The first child is the visual; held, it hangs from the pointer at <see cref="downPos"/>.</summary>
    private void SetAnchor(bool isHeld) => Object.Children[0].Pivot = new Vector2(0.5f, isHeld ? downPos : 0.5f);

    private void PlayScaleAnimation() => pemriAnimator.PlayScaleAnimation();
}
