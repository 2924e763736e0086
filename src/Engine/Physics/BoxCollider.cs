namespace Vornwise.Engine.Physics;

/// <summary>A rectangular collider.</summary>
public sealed class BoxCollider : Collider
{
    private Vector2? size;

    /// <summary>In the object's own units; the object's size until set.</summary>
    public Vector2 Size
    {
        get => size ?? Object.Size;
        set => size = value;
    }

    internal override Outline Outline => Outline.Box(
        Object.ToWorld(Offset), Size * Object.WorldScale / 2, MathF.Atan2(Object.WorldMatrix.M12, Object.WorldMatrix.M11));
}
