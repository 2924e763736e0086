namespace Vornwise.Engine.Ui;

/// <summary>Slides a long content through its object's rectangle, by drag, glide and wheel, on real time.</summary>
/// <remarks>Its object needs a mask and a hit area; <see cref="Build.Scrolling"/> adds both.</remarks>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    /// <summary>How fast a glide dies away, a second: it covers its speed divided by this.</summary>
    private const float Friction = 5;

    private const float SpringRate = 16;
    private const float WheelNotch = 200;
    private const float MostOverscroll = 160;
    private const float RestingSpeed = 12;
    private const float RestingDistance = 0.5f;

    /// <summary>How fast the measured speed of a drag forgets earlier frames, a second.</summary>
    private const float SpeedSmoothing = 25;

    private float offset;
    private float speed;
    private float offsetAtPress;
    private float offsetLastFrame;
    private bool isDragged;

    /// <summary>The child that moves. Its own size says how far, and it starts flush with the left or top edge.</summary>
    public SceneObject Content { get; set; } = null!;

    public bool IsVertical { get; set; }

    /// <summary>How far the content has moved from its start. Setting it ends a glide.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            speed = 0;
            MoveTo(Math.Clamp(value, 0, MaxOffset));
        }
    }

    public float MaxOffset => Math.Max(0, LengthOf(Content.Size) - LengthOf(Object.Size));

    public bool IsAtRest => !isDragged && speed == 0 && Overscroll == 0;

    /// <summary>The way from the start of the content to its end.</summary>
    private protected Vector2 Forward => IsVertical ? -Vector2.UnitY : Vector2.UnitX;

    private float Overscroll => offset - Math.Clamp(offset, 0, MaxOffset);

    private ScrollView? Outer => Object.Parent?.InParents<ScrollView>();

    // The outermost view takes any drag, so that a swipe in the wrong direction never ends as a click.
    bool IDragHandler.AcceptsDrag(PointerEvent e) =>
        Outer == null || Math.Abs(e.Delta.Y) > Math.Abs(e.Delta.X) == IsVertical;

    void IDragHandler.OnBeginDrag(PointerEvent e) =>
        (isDragged, speed, offsetAtPress, offsetLastFrame) = (true, 0, offset, offset);

    void IDragHandler.OnDrag(PointerEvent e)
    {
        var wanted = offsetAtPress - Vector2.Dot(Object.ToLocal(e.Position) - Object.ToLocal(e.PressPosition), Forward);
        var allowed = Math.Clamp(wanted, 0, MaxOffset);
        var excess = wanted - allowed;
        MoveTo(allowed + MostOverscroll * excess / (Math.Abs(excess) + 2 * MostOverscroll));
    }

    void IDragHandler.OnEndDrag(PointerEvent e) => isDragged = false;

    bool IWheelHandler.OnWheel(Vector2 notches)
    {
        // Most wheels only turn up and down; a row takes that too, unless a column round it has a use for it.
        var rowTakesBoth = Outer is not { IsVertical: true, MaxOffset: > 0 };
        var turn = IsVertical ? -notches.Y : notches.X - (rowTakesBoth ? notches.Y : 0);
        if (!(turn < 0 && offset > 0) && !(turn > 0 && offset < MaxOffset))
            return false;

        speed = (speed * turn > 0 ? speed : 0) + turn * WheelNotch * Friction;
        return true;
    }

    protected internal override void OnEnable() => Offset = offset;

    protected internal override void OnDisable() => isDragged = false;

    protected internal override void OnAnimate()
    {
        var delta = Time.UnscaledDelta;
        if (Pointer.Current is { WentDown: true, Hit: { } hit } && hit.IsWithin(this))
            speed = 0;

        if (!isDragged)
            Glide(delta);
        else if (delta > 0)
            speed = float.Lerp((offset - offsetLastFrame) / delta, speed, MathF.Exp(-SpeedSmoothing * delta));
        offsetLastFrame = offset;
    }

    private protected float LengthOf(Vector2 size) => IsVertical ? size.Y : size.X;

    /// <summary>Also called at rest, since the view or its content may have changed size.</summary>
    private protected virtual void MoveTo(float newOffset)
    {
        offset = newOffset;
        var (view, content) = (Object.Rect, Content.Rect);
        Content.Position = IsVertical
            ? Content.Position with { Y = view.Max.Y - content.Max.Y + offset }
            : Content.Position with { X = view.Min.X - content.Min.X - offset };
    }

    private void Glide(float delta)
    {
        var rate = Overscroll == 0 ? Friction : 2 * SpringRate;
        var kept = MathF.Exp(-rate * delta);
        var next = offset + speed * (1 - kept) / rate;
        speed = Math.Abs(speed * kept) < RestingSpeed ? 0 : speed * kept;

        var allowed = Math.Clamp(next, 0, MaxOffset);
        var excess = Math.Clamp(next - allowed, -MostOverscroll, MostOverscroll) * MathF.Exp(-SpringRate * delta);
        MoveTo(speed == 0 && Math.Abs(excess) < RestingDistance ? allowed : allowed + excess);
    }
}
