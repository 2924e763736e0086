namespace Vornwise.Games.ChuanYueXianJing.Play;

// Pressing the car and dragging it on. Nothing counts once the car is through the portal, or the points that it has
// won could still be lost in a pit during the arrival.
public sealed partial class CarController : IPressHandler, IDragHandler
{
    /// <summary>Lets the car be dragged, and starts the clock the first time.</summary>
    public void AllowDrag()
    {
        if (gameView.curTimuDone)
            return;

        canDrag = true;
        gameView.countTime = true;
    }

    public void OnPress(PointerEvent e)
    {
        chongshenDrag = false;
        if (gameView.curTimuDone)
            return;

        if (gameView.guide)
        {
            AllowDrag();
            guankaRoot.hideHand = true;
        }
        else if (canDrag)
        {
            guankaRoot.hideHand = true;
        }

        gameView.showFirstKuai = true;
    }

    public void OnRelease(PointerEvent e)
    {
        if (gameView.guide)
            AllowDrag();
        chongshenDrag = false;
    }

    public void OnBeginDrag(PointerEvent e) => DragTo(e.Position);

    public void OnDrag(PointerEvent e) => DragTo(e.Position);

    private void DragTo(Vector2 point)
    {
        if (!canDrag || !reViewDrag || chongshenDrag || gameView.curTimuDone)
            return;

        if (GetCurBaiKuai(point) is not { } cell)
            return;

        // Only the car's own cell or a side neighbour.
        if (gameView.curGrid.Live() is { } current)
        {
            var (dr, dc) = (Math.Abs(cell.row - current.row), Math.Abs(cell.col - current.col));
            if (dr > 1 || dc > 1 || (dr == 1 && dc == 1))
                return;
        }

        // Back along the trail only by one step.
        var trail = gameView.kuaiList;
        if (trail.Contains(cell) && trail.Count > 2 && cell != trail[^2] && cell != gameView.lastKuai)
            return;

        Object.WorldPosition = cell.Object.WorldPosition;
    }
}
