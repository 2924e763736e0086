namespace Vornwise.Engine.Physics;

/// <summary>A round collider. Under an uneven scale it takes the larger one.</summary>
public sealed class CircleCollider : Collider
{
    private float? radius;

    /// <summary>In the object's own units; half its width until set.</summary>
    public float Radius
    {
        get => radius ?? Object.Size.X / 2;
        set => radius = value;
    }

    internal override Outline Outline =>
        Outline.Circle(Object.ToWorld(Offset), Radius * Math.Max(Object.WorldScale.X, Object.WorldScale.Y));
}
