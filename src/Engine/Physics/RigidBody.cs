namespace Vornwise.Engine.Physics;

/// <summary>Lets gravity, pushes and solids move its object, on game time. Moving the object by hand teleports it.</summary>
/// <remarks>
/// Its figures are in world units (see <see cref="PhysicsSpace"/>). Disabled, it keeps its velocity and takes its
/// colliders out of play.
/// </remarks>
public sealed class RigidBody : Component
{
    /// <summary>The same whatever the size of the colliders.</summary>
    public float Mass { get; set; } = 1;

    public float GravityScale { get; set; } = 1;

    /// <summary>How fast the air takes speed away, a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool FreezesRotation { get; set; }

    /// <summary>Pins the body where it is, unturned too; others still bump into it.</summary>
    public bool FreezesPosition { get; set; }

    public Vector2 Velocity
    {
        get;
        set
        {
            field = value;
            IsSleeping &= value == default;
        }
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get;
        set
        {
            field = value;
            IsSleeping &= value == 0;
        }
    }

    /// <summary>It has come to rest, or was put to sleep, and gravity leaves it alone.</summary>
    public bool IsSleeping { get; internal set; }

    internal Vector2 PendingForce { get; set; }

    /// <summary>Pushes during the next fixed step only.</summary>
    public void AddForce(Vector2 force)
    {
        PendingForce += force;
        WakeUp();
    }

    /// <summary>Changes the momentum at once.</summary>
    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    /// <summary>Stops the body where it is, until it is touched, pushed or moved.</summary>
    public void Sleep() => (Velocity, AngularVelocity, PendingForce, IsSleeping) = (default, 0, default, true);

    public void WakeUp() => IsSleeping = false;

    protected internal override void OnEnable() => Stage.Current.Physics.Add(this);

    protected internal override void OnDisable() => Stage.Current.Physics.Remove(this);
}
