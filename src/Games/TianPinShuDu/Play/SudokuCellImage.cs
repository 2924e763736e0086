namespace Vornwise.Games.TianPinShuDu.Play;

/// <summary>A piece that is a plain picture.</summary>
public sealed class SudokuCellImage : SudokuCellDrag
{
    /// <summary>Long enough for the shake and both its sounds.</summary>
    private const float RefusedSeconds = 1;

    private Image image => field ??= InChildren<Image>()!;

    public override void ShowError() => pemriAnimator.PlayBlinkAnimation();

    protected override void EnableRaycastTarget() => image.TakesHits = true;

    protected override void DisableRaycastTarget() => image.TakesHits = false;

    // Left lying in the cell, it would make an unfinished board look full.
    protected override void Error(SudokuCellTarget cell)
    {
        base.Error(cell);
        Destroy(RefusedSeconds);
    }
}
