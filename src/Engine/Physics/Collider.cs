namespace Vornwise.Engine.Physics;

/// <summary>An outline that follows its object's place, turn and scale: a solid, or a trigger that only reports.</summary>
/// <remarks>It belongs to the nearest <see cref="RigidBody"/> at or above it; without one, only its object moves it.</remarks>
public abstract class Collider : Component
{
    private Vector2? offset;

    public bool IsTrigger { get; set; }

    /// <summary>The centre, from the object's pivot; the middle of its rectangle until set.</summary>
    public Vector2 Offset
    {
        get => offset ?? Object.Rect.Center;
        set => offset = value;
    }

    /// <summary>
    /// Meets everything on the straight way between two frames, as a claw or a bullet must. Without it, a move
    /// is a jump. What a body's own motion carries is always swept.
    /// </summary>
    public bool Swept { get; set; }

    public float Friction { get; init; } = 0.4f;

    /// <summary>The share of its speed that a body keeps in a bounce.</summary>
    public float Bounciness { get; init; }

    public RigidBody? Body => InParents<RigidBody>();

    /// <summary>The outline on the canvas.</summary>
    internal abstract Outline Outline { get; }

    internal bool IsLive => IsRunning && !Object.IsDying && Body is not { Enabled: false } && !Outline.IsEmpty;

    /// <summary>The collider that contains a point of the canvas; of several, the one whose centre is nearest.</summary>
    public static Collider? AtPoint(Vector2 point) => Stage.Current.Physics.ColliderAt(point);

    protected internal override void OnEnable() => Stage.Current.Physics.Add(this);

    protected internal override void OnDisable() => Stage.Current.Physics.Remove(this);
}
