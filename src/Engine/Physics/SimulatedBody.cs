/*
 * Carries poses and velocities between a RigidBody with its scene object and a body of the physics
 * library. A step runs FollowObject, BeforeStep, the library's own step and AfterStep; Show then
 * puts the object between the last two poses. Poses are kept in canvas units and radians, and
 * positions become metres only where they are handed to the library. A move made elsewhere is
 * noticed as a difference from Shown, so Show reads the pose back after it has written it.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Vornwise.Engine.Physics;

/// <summary>Keeps a rigid body, its object and its twin in the physics library in step with each other.</summary>
internal sealed class SimulatedBody
{
    private readonly RigidBody owner;
    private (Vector2 Position, float Angle) previous;
    private (Vector2 Position, float Angle) current;
    /// <summary>
    /// Parent and local position as of the last Show. If they still hold while the world position
    /// differs, an ancestor has moved.
    /// </summary>
    private (SceneObject?, Vector2) shownLocally;
    private long teleportFrame;

    public SimulatedBody(RigidBody owner, World world)
    {
        this.owner = owner;
        Shown = previous = current = Pose;
        teleportFrame = Time.Frame;
        Body = world.CreateBody(current.Position.ToMetres(), current.Angle, BodyType.Dynamic);
        Body.Tag = this;
    }

    public Body Body { get; }

    /// <summary>Where the object was last put; a difference from it is somebody else's doing.</summary>
    public (Vector2 Position, float Angle) Shown { get; private set; }

    public bool IsWhereShown => Vector2.Distance(Pose.Position, Shown.Position) < Outline.Tolerance;

    public bool WasTeleported => teleportFrame == Time.Frame;

    private (Vector2 Position, float Angle) Pose => (owner.Object.WorldPosition, float.DegreesToRadians(owner.Object.Rotation));

    private PhysicsSpace Space => owner.InParents<PhysicsSpace>() ?? PhysicsSpace.Default;

    public void Wake() => owner.WakeUp();

    public void FollowObject()
    {
        var (pose, isMoved) = (Pose, !IsWhereShown);
        if (!isMoved && pose.Angle == Shown.Angle)
            return;

        if (isMoved)
        {
            // Carried along by a parent, it keeps the part of a step that has not been shown yet.
            var isCarried = shownLocally == (owner.Object.Parent, owner.Object.Position);
            // With previous 10, current 20 and shown 15, a parent's move to 115 gives 110 and 120;
            // a move by hand gives 115 for both.
            previous.Position = pose.Position + (isCarried ? previous.Position - Shown.Position : default);
            current.Position = pose.Position + (isCarried ? current.Position - Shown.Position : default);
            teleportFrame = Time.Frame;
        }

        if (pose.Angle != Shown.Angle)
            previous.Angle = current.Angle = pose.Angle;
        Shown = pose;
        // The library goes on from the end of the last step, not from the pose between steps that
        // is shown.
        Body.SetTransform(current.Position.ToMetres(), current.Angle);
        Wake();
    }

    public void BeforeStep()
    {
        Body.BodyType = owner.FreezesPosition ? BodyType.Kinematic : BodyType.Dynamic;
        if (Body.FixedRotation != owner.FreezesRotation)
            Body.FixedRotation = owner.FreezesRotation;
        (Body.LinearDamping, Body.AngularDamping) = (owner.Drag, owner.AngularDrag);

        // The library works the mass out from the shapes whenever they change.
        if (!owner.FreezesPosition && Body.Mass != owner.Mass)
            (Body.Mass, Body.Inertia) = (owner.Mass, Body.Inertia * owner.Mass / Body.Mass);

        // Equal values mean disagreement here, as one says awake and the other asleep.
        if (Body.Awake == owner.IsSleeping)
            Body.Awake = !owner.IsSleeping;
        if (owner.IsSleeping)
            return;

        var space = Space;
        // The library's world has no gravity, so it is worked in here, in world units. A force of
        // 10 on a mass of 2 adds 5.
        var acceleration = space.Gravity * owner.GravityScale + owner.PendingForce / owner.Mass;
        var velocity = owner.FreezesPosition ? default : owner.Velocity + acceleration * Clock.PhysicsStep;
        Body.LinearVelocity = (velocity * space.UnitSize).ToMetres();
        Body.AngularVelocity = owner.FreezesPosition || owner.FreezesRotation ? 0 : float.DegreesToRadians(owner.AngularVelocity);
    }

    public void AfterStep()
    {
        (previous, current) = (current, (Body.Position.ToCanvas(), Body.Rotation));
        owner.PendingForce = default;
        owner.Velocity = Body.LinearVelocity.ToCanvas() / Space.UnitSize;
        owner.AngularVelocity = float.RadiansToDegrees(Body.AngularVelocity);
        // Set last, because any velocity but zero clears it in the setters above.
        owner.IsSleeping = !Body.Awake;
    }

    public void Show(float shareOfStep)
    {
        // Takes in moves made since the last Show, which writing the position below would
        // otherwise undo.
        FollowObject();
        var position = Vector2.Lerp(previous.Position, current.Position, shareOfStep);
        var angle = previous.Angle + (current.Angle - previous.Angle) * shareOfStep;

        // Rounding must not ask for a new picture of a body at rest.
        if (Vector2.Distance(position, Shown.Position) >= Outline.Tolerance)
            owner.Object.WorldPosition = position;
        if (angle != Shown.Angle)
            owner.Object.Rotation = float.RadiansToDegrees(angle);
        (Shown, shownLocally) = (Pose, (owner.Object.Parent, owner.Object.Position));
    }
}
