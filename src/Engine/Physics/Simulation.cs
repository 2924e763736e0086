/*
 * Runs the library's world for the bodies and reports solids that newly touch. Step first brings
 * in what was changed outside: bodies take up their objects' poses, and only then does Mirror
 * make, move or drop the colliders' solids, since a carried solid is placed against its body's
 * pose. After the library's step each body takes its results back, and its contacts are compared
 * with those of the step before.
 */
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;

namespace Vornwise.Engine.Physics;

/// <summary>Mirrors bodies and solid colliders into the physics library and steps it.</summary>
internal sealed class Simulation(ContactReports reports)
{
    /// <summary>Canvas units a step. Sweeping for a fast body's first touch allocates, so slow ones do without.</summary>
    private const float FastMove = 8;

    private readonly World world = new(Vector2.Zero.ToMetres());
    private readonly Dictionary<RigidBody, SimulatedBody> bodies = [];
    private readonly Dictionary<Collider, Solid> solids = [];
    private HashSet<(Collider, Collider)> touching = [];
    private HashSet<(Collider, Collider)> touchingBefore = [];

    public bool IsEmpty => bodies.Count == 0;

    public void Add(RigidBody body) => bodies[body] = new SimulatedBody(body, world);

    public void Remove(RigidBody body)
    {
        if (!bodies.Remove(body, out var simulated))
            return;

        // Copied first, because Remove takes entries out of solids. Colliders that are still solid
        // get a new one at the next Mirror.
        foreach (var (collider, _) in solids.Where(pair => pair.Value.Carrier == simulated).ToArray())
            Remove(collider);
        world.Remove(simulated.Body);
    }

    public void Remove(Collider collider)
    {
        if (solids.Remove(collider, out var solid))
            solid.Remove();
    }

    /// <summary>Whether the body's last move was the simulation's, and no teleport.</summary>
    public bool MovedItself(RigidBody body) => bodies.GetValueOrDefault(body) is { IsWhereShown: true, WasTeleported: false };

    public void Step(List<Collider> colliders)
    {
        foreach (var body in bodies.Values)
            body.FollowObject();
        foreach (var collider in colliders)
            Mirror(collider);

        var fastest = 0f;
        foreach (var body in bodies.Values)
        {
            body.BeforeStep();
            fastest = Math.Max(fastest, body.Body.LinearVelocity.ToCanvas().Length());
        }

        // Speed is in canvas units a second, so times the step it is the way of one step: 10 units
        // turn sweeping on, 8 do not.
        Settings.ContinuousPhysics = fastest * Clock.PhysicsStep > FastMove;
        world.Step(Clock.PhysicsStep);

        (touching, touchingBefore) = (touchingBefore, touching);
        // The swap left the older set here, to be emptied and filled again instead of making a new
        // one.
        touching.Clear();
        foreach (var body in bodies.Values)
        {
            body.AfterStep();
            FindCollisions(body.Body);
        }
    }

    public void Show(float shareOfStep)
    {
        foreach (var body in bodies.Values)
            body.Show(shareOfStep);
    }

    private void Mirror(Collider collider)
    {
        var carrier = collider.Body is { } body ? bodies.GetValueOrDefault(body) : null;
        var isSolid = !collider.IsTrigger && collider.IsLive;
        // A solid keeps the body it was made on, so another carrier calls for a new solid.
        if (!isSolid || solids.GetValueOrDefault(collider)?.Carrier != carrier)
            Remove(collider);
        if (!isSolid)
            return;

        if (!solids.TryGetValue(collider, out var solid))
            solids[collider] = solid = new Solid(collider, carrier, world);
        solid.FollowCollider();
    }

    private void FindCollisions(Body body)
    {
        for (var edge = body.ContactList; edge != null; edge = edge.Next)
        {
            var (a, b) = ((Collider)edge.Contact.FixtureA.Tag, (Collider)edge.Contact.FixtureB.Tag);
            // Two moving bodies both list their contact, and Add lets only the first of them
            // through.
            var isNew = edge.Contact.IsTouching && touching.Add((a, b));
            // A pair that touched as (a, b) may come back as (b, a), which is no new collision.
            if (isNew && !touchingBefore.Contains((a, b)) && !touchingBefore.Contains((b, a)))
                reports.Add(ContactReports.Kind.Collision, a, b);
        }
    }
}
