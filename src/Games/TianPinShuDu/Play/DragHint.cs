namespace Vornwise.Games.TianPinShuDu.Play;

/// <summary>A hand that shows the first move over and over, for a child who has never dragged a piece.</summary>
public sealed class DragHint : Component
{
    private const float FadeSeconds = 0.3f;
    private const float GlideSeconds = 1.1f;
    private const float RestSeconds = 0.5f;

    /// <summary>From the middle of a piece to a spot where the hand does not hide its face.</summary>
    private static readonly Vector2 Grip = new(24, -44);

    public Figure hand = null!;

    private SudokuGame board = null!;

    public void Show(SudokuGame sudokuGame)
    {
        board = sudokuGame;
        if (board.Cells.Find(cell => cell.cellDrag == null) is not { } gap
            || board.TrayPieces.Find(piece => board.GetErrorTargetList(gap, piece.id) == null) is not { } fitting)
        {
            return;
        }

        SetActive(true);
        var start = fitting.Object.WorldPosition + Grip;
        hand.Faded(0).Object.WorldPosition = start;
        new Sequence(this)
            .Then(hand.FadeTo(1, FadeSeconds)).Wait(RestSeconds)
            .Then(hand.MoveWorldTo(gap.Object.WorldPosition + Grip, GlideSeconds).Eased(Ease.InOutSine)).Wait(RestSeconds)
            .Then(hand.FadeTo(0, FadeSeconds))
            .Then(hand.MoveWorldTo(start, RestSeconds))
            .Looped();
    }

    protected override void OnFrame() => hand.SetActive(SudokuCellDrag.curDrag == null && !board.isGameover);
}
