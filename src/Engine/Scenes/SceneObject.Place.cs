namespace Vornwise.Engine.Scenes;

// Where the object is: y points up, angles are counter-clockwise degrees, and the origin is the pivot.
public sealed partial class SceneObject
{
    private bool isPlaced;
    private Vector2 placedSize;
    private Matrix3x2 placedMatrix;
    private float placedOpacity;

    /// <summary>The corners of the parent, as fractions, that the object hangs from.</summary>
    public Vector2 AnchorMin { get; set => Place(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Place(ref field, value); } = Anchor.Center;

    public Vector2 Pivot { get; set => Place(ref field, value); } = Anchor.Center;

    /// <summary>The size beyond what the anchors span: with both anchors on one point, simply the size.</summary>
    public Vector2 SizeDelta { get; set => Place(ref field, value); }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Place(ref field, value); }

    public float Rotation { get; set => Place(ref field, value); }

    public Vector2 Scale { get; set => Place(ref field, value); } = Vector2.One;

    /// <summary>Turned half round the y axis, to face the other way.</summary>
    public bool Mirrored { get; set => Place(ref field, value); }

    /// <summary>Fades the object together with everything below it.</summary>
    public float Opacity { get; set => Place(ref field, value); } = 1;

    /// <summary>A pressed button's dip, kept apart from <see cref="Scale"/> so that it never fights a tween.</summary>
    internal float Dip { get; set => Place(ref field, value); } = 1;

    /// <summary>The pivot's distance from the parent's pivot.</summary>
    public Vector2 Position
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot's place on the canvas.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 Size
    {
        get => Placed().placedSize;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own coordinates.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    /// <summary>The upright box round the rectangle, on the canvas.</summary>
    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    public Matrix3x2 WorldMatrix => Placed().placedMatrix;

    public float WorldOpacity => Placed().placedOpacity;

    public Vector2 WorldScale => AxisLengths(WorldMatrix);

    private Vector2 AnchorSpan => (AnchorMax - AnchorMin) * (Parent?.Size ?? default);

    private Vector2 AnchorPoint =>
        Parent == null ? default : (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot) * Parent.Size;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A canvas point in the object's own coordinates; the origin while the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) => TryToLocal(world, out var local) ? local : default;

    public bool TryToLocal(Vector2 world, out Vector2 local)
    {
        var invertible = Matrix3x2.Invert(WorldMatrix, out var inverse);
        local = Vector2.Transform(world, inverse);
        return invertible;
    }

    /// <summary>Counts the changes to how the object itself looks, so that a picture can tell what to redraw.</summary>
    internal int Changes { get; private set; }

    /// <summary>Asks for a new picture if this object is on show.</summary>
    public void Invalidate()
    {
        Changes++;
        if (IsActiveInScene)
            Stage.Current.Changed();
    }

    private static Vector2 AxisLengths(in Matrix3x2 m) =>
        new(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    private void Place<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;

        slot = value;
        Moved();
        Invalidate();
    }

    private void Moved()
    {
        // An object is placed only after its parent, so below an unplaced one there is nothing to do.
        if (!isPlaced)
            return;

        isPlaced = false;
        foreach (var child in children)
            child.Moved();
    }

    private SceneObject Placed()
    {
        if (isPlaced)
            return this;

        var local = Matrix3x2.CreateScale(Scale * Dip);
        if (Rotation != 0)
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        if (Mirrored)
            local *= Matrix3x2.CreateScale(-1, 1);
        local.Translation = Position;

        placedSize = SizeDelta + AnchorSpan;
        placedMatrix = Parent == null ? local : local * Parent.WorldMatrix;
        placedOpacity = Opacity * (Parent?.WorldOpacity ?? 1);
        isPlaced = true;
        return this;
    }

    /// <summary>Sets the local values that give the object this place on screen under its new parent.</summary>
    private void TakePlace(Matrix3x2 world, Vector2 size)
    {
        if (!Matrix3x2.Invert(Parent!.WorldMatrix, out var toParent))
            return;

        var local = world * toParent;
        Size = size;
        Position = local.Translation;

        var signs = new Vector2(Scale.X < 0 ? -1 : 1, Scale.Y < 0 ? -1 : 1);
        Scale = AxisLengths(local) * signs / Dip;
        if (local.GetDeterminant() == 0)
            return;

        Mirrored = local.GetDeterminant() * signs.X * signs.Y < 0;
        var xAxis = new Vector2(Mirrored ? -local.M11 : local.M11, local.M12) * signs.X;
        Rotation = float.RadiansToDegrees(MathF.Atan2(xAxis.Y, xAxis.X));
    }
}
