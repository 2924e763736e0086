namespace Vornwise.Engine.Input;

/// <summary>The one pointer: it finds what is under it and sends presses, drags and hovers there.</summary>
public sealed class Pointer
{
    private const float DragThreshold = 10;

    /// <summary>The span over which <see cref="Velocity"/> is measured, in real seconds.</summary>
    public const float VelocitySpan = 0.1f;

    private const int KeptMoves = 32;

    private readonly DrawList drawList;
    private readonly Clock clock;
    private readonly (double Time, Vector2 From)[] moves = new (double, Vector2)[KeptMoves];
    private int moveCount;

    /// <summary>The count of moves at the last press: the way to it is no part of a flick.</summary>
    private int movesBeforePress;
    private readonly List<SceneObject> hovered = [];
    private Vector2 pressPosition;
    private Vector2 delta;
    private SceneObject? pressHit;
    private SceneObject? pressed;
    private SceneObject? dragged;

    internal Pointer(DrawList drawList, Clock clock) => (this.drawList, this.clock) = (drawList, clock);

    /// <summary>Raised just before a release is delivered, so that contacts can catch up with the last move.</summary>
    internal event Action? Releasing;

    public static Pointer Current => Stage.Current.Input.Pointer;

    /// <summary>Far off the canvas until the pointer first moves.</summary>
    public Vector2 Position { get; private set; } = new(-100_000);

    public bool IsDown { get; private set; }

    /// <summary>The pointer was pressed in this frame.</summary>
    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    /// <summary>The topmost object under the pointer that takes hits.</summary>
    public SceneObject? Hit { get; private set; }

    /// <summary>The last press landed on something that takes hits, even if that has gone since.</summary>
    public bool PressHitSomething { get; private set; }

    /// <summary>
    /// Canvas units a second over the last <see cref="VelocitySpan"/> of real time since the last press, so that a drag
    /// that rests before its release is no flick, nor a tap of a hand that sped to where it pressed.
    /// </summary>
    public Vector2 Velocity
    {
        get
        {
            var since = clock.UnscaledNow - VelocitySpan;
            var then = Position;
            for (var i = 1; i <= Math.Min(moveCount - movesBeforePress, KeptMoves); i++)
            {
                var move = moves[(moveCount - i) % KeptMoves];
                if (move.Time <= since)
                    break;
                then = move.From;
            }

            return (Position - then) / VelocitySpan;
        }
    }

    private PointerEvent Event => new(Position, delta, pressPosition, Velocity);

    public SceneObject? HitAt(Vector2 point) => drawList.HitAt(point);

    /// <summary>The object that a press at this point would go to.</summary>
    public SceneObject? PressTargetAt(Vector2 point) => Nearest<IPressHandler>(HitAt(point));

    internal void BeginFrame() => WentDown = WentUp = false;

    internal void MoveTo(Vector2 position)
    {
        if (position == Position)
            return;

        delta = position - Position;
        // The first move comes from nowhere, and is no motion.
        moves[moveCount % KeptMoves] = (clock.UnscaledNow, moveCount == 0 ? position : Position);
        moveCount++;
        Position = position;
        if (pressHit != null && Vector2.Distance(position, pressPosition) >= DragThreshold)
            BeginDrag();
        Send<IDragHandler>(dragged, static (h, e) => h.OnDrag(e));
    }

    internal void Press()
    {
        if (IsDown)
            return;

        IsDown = WentDown = true;
        pressPosition = Position;
        movesBeforePress = moveCount;
        RefreshHover();
        pressHit = Hit;
        PressHitSomething = Hit != null;
        pressed = Nearest<IPressHandler>(Hit);
        Send<IPressHandler>(pressed, static (h, e) => h.OnPress(e));
    }

    internal void Release(bool mayClick)
    {
        if (!IsDown)
            return;

        IsDown = false;
        WentUp = true;
        RefreshHover();
        Releasing?.Invoke();

        var (target, drag) = (pressed, dragged);
        pressHit = pressed = dragged = null;
        Send<IPressHandler>(target, static (h, e) => h.OnRelease(e));

        // Tested after the release, when a dipped button has its full size again.
        if (mayClick && drag == null && target != null && PressTargetAt(Position) == target)
            Send<IPressHandler>(target, static (h, e) => h.OnClick(e));
        Send<IDragHandler>(drag, static (h, e) => h.OnEndDrag(e));
    }

    internal void Wheel(Vector2 notches) =>
        Stage.Guard(() => Nearest<IWheelHandler>(HitAt(Position), handler => handler.OnWheel(notches)));

    internal void RefreshHover()
    {
        Hit = HitAt(Position);
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var left = hovered[i];
            if (Hit != null && Hit.IsWithin(left))
                continue;

            hovered.RemoveAt(i);
            Send<IHoverHandler>(left, static (h, e) => h.OnPointerExit(e));
        }

        for (var o = Nearest<IHoverHandler>(Hit); o != null; o = Nearest<IHoverHandler>(o.Parent))
        {
            if (hovered.Contains(o))
                continue;

            hovered.Add(o);
            Send<IHoverHandler>(o, static (h, e) => h.OnPointerEnter(e));
        }
    }

    private static SceneObject? Nearest<T>(SceneObject? from, Func<T, bool>? accepts = null)
    {
        for (var o = from; o != null; o = o.Parent)
        {
            for (var i = 0; i < o.Components.Count; i++)
            {
                if (o.Components[i] is T handler and Component { IsRunning: true } && (accepts?.Invoke(handler) ?? true))
                    return o;
            }
        }

        return null;
    }

    private void BeginDrag()
    {
        delta = Position - pressPosition;
        dragged = Nearest<IDragHandler>(pressHit, handler => handler.AcceptsDrag(Event));
        pressHit = null;
        if (dragged != null && dragged != pressed)
        {
            // A list has taken the gesture from a button inside it.
            Send<IPressHandler>(pressed, static (h, e) => h.OnRelease(e));
            pressed = null;
        }

        Send<IDragHandler>(dragged, static (h, e) => h.OnBeginDrag(e));
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> call)
    {
        if (target is not { IsDying: false })
            return;

        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is T handler and Component { IsRunning: true })
                Stage.Guard((call, handler, Event), static s => s.call(s.handler, s.Event));
        }
    }
}
