namespace Vornwise.DevTests.Drag;

/// <summary>
/// Tries a drag kept inside the screen, which a trigger stops for good. It counts in the units of a parent whose
/// origin is the screen's lower left corner, as screen pixels would be.
/// </summary>
public sealed class ShuZiPD1 : Component, IDragHandler, IContactHandler
{
    /// <summary>How far the element keeps from each edge.</summary>
    private const float Margin = 50;

    public Vector3 offset;
    public SceneObject rt = null!;
    public Vector3 pos;
    public float minWidth, maxWidth, minHeight, maxHeight;
    public float rangeX, rangeY;
    public bool ismove;

    public void OnBeginDrag(PointerEvent e)
    {
        if (rt.Parent!.TryToLocal(e.Position, out var point))
            offset = new Vector3(rt.Position - point, 0);
    }

    public void OnDrag(PointerEvent e)
    {
        if (ismove)
            return;

        var point = rt.Parent!.ToLocal(e.Position);
        pos = new Vector3(point, 0) + offset;
        rt.Position = new Vector2(pos.X, pos.Y);
    }

    public void OnTriggerEnter(Collider other)
    {
        ConsoleLog.Info($"触发器开始出发:{other.Object.Name}");
        ismove = true;
    }

    public void OnCollisionEnter(Collider other) => ConsoleLog.Info($"碰撞器开始出发:{other.Object.Name}");

    protected override void OnFirstFrame()
    {
        rt = Object;
        pos = new Vector3(rt.Position, 0);
        var (half, screen) = (rt.Size / 2, Screen.Size);
        (minWidth, maxWidth) = (half.X + Margin, screen.X - half.X - Margin);
        (minHeight, maxHeight) = (half.Y + Margin, screen.Y - half.Y - Margin);
        (rangeX, rangeY) = (maxWidth - minWidth, maxHeight - minHeight);
    }

    protected override void OnFrame()
    {
        var clamped = new Vector2(Math.Clamp(rt.Position.X, minWidth, maxWidth), Math.Clamp(rt.Position.Y, minHeight, maxHeight));
        pos = new Vector3(clamped, 0);
        rt.Position = clamped;
    }
}
