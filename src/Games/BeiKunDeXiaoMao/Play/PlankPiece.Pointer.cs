namespace Vornwise.Games.BeiKunDeXiaoMao.Play;

// Pressing, dragging and letting go.
public abstract partial class PlankPiece : IPressHandler, IDragHandler
{
    /// <summary>The span of time over which the pointer's last movement is measured.</summary>
    public const float FlickWindow = 0.1f;

    /// <summary>A last movement longer than this, in canvas units, is a flick that sends the piece to the end of its range.</summary>
    public const float FlickDistance = 10;

    /// <summary>The press was taken, so its drags and release are too.</summary>
    private bool isHeld;

    /// <summary>Where the piece was along its axis when the pointer went down, in board units.</summary>
    private float heldAlong;

    void IPressHandler.OnPress(PointerEvent e)
    {
        if (!view.CanTouch(this))
            return;

        isHeld = true;
        heldAlong = Along;
        pointerDownX = SnappedPos;
        Object.BringToFront();
        OnPress();
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        if (!isHeld)
            return;

        // The finger's way from the press, turned from canvas units into the board's own: the piece keeps under it as
        // far as its room goes, and comes back with it from a stop as soon as it turns.
        var moved = e.Position - e.PressPosition;
        Along = Math.Clamp(heldAlong + (isHeng ? moved.X : moved.Y) * geziSize / view.CellOnScreen, RangeMin, RangeMax);
        if (routine == null)
            PlayDragSound();
    }

    void IPressHandler.OnRelease(PointerEvent e)
    {
        if (!isHeld)
            return;

        isHeld = false;
        OnLetGo();
        var delta = (isHeng ? e.Velocity.X : e.Velocity.Y) * FlickWindow;
        BuChongWeiZhi(delta > 0 ? 1 : -1, MathF.Abs(delta) > FlickDistance);
    }

    protected virtual void OnPress() { }

    protected virtual void OnLetGo() { }
}
