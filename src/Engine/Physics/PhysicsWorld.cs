/*
 * Keeps the list of colliders and passes steps, frames and contact checks on to the code that does
 * them. Overlaps compares triggers with other colliders and Simulation moves the bodies; both add
 * to one ContactReports, which ReportContacts delivers last. A collider goes to Overlaps at once,
 * but reaches the simulation through the list at each Step.
 */
namespace Vornwise.Engine.Physics;

/// <summary>The stage's colliders and bodies. The physics library is only loaded once there is a body.</summary>
internal sealed class PhysicsWorld
{
    private readonly List<Collider> colliders = [];
    private readonly ContactReports reports = new();
    private readonly Overlaps overlaps;
    private Simulation? simulation;

    public PhysicsWorld() => overlaps = new Overlaps(reports);

    public void Add(Collider collider)
    {
        colliders.Add(collider);
        overlaps.Add(collider);
    }

    public void Remove(Collider collider)
    {
        colliders.Remove(collider);
        overlaps.Remove(collider);
        simulation?.Remove(collider);
    }

    public void Add(RigidBody body) => (simulation ??= new Simulation(reports)).Add(body);

    public void Remove(RigidBody body)
    {
        simulation?.Remove(body);
        // Fixed solids go with the simulation, and the next one builds them again from the list on
        // its first step.
        if (simulation is { IsEmpty: true })
            simulation = null;
    }

    public void Step() => simulation?.Step(colliders);

    /// <summary>Puts the bodies' objects between their last two steps, since frames and steps keep different time.</summary>
    public void ShowBodies(float shareOfStep) => simulation?.Show(shareOfStep);

    public void ReportContacts()
    {
        overlaps.Update(simulation);
        reports.Deliver();
    }

    public Collider? ColliderAt(Vector2 point)
    {
        var (nearest, distance) = ((Collider?)null, float.MaxValue);
        foreach (var collider in colliders)
        {
            var outline = collider.Outline;
            // Equal distances pass, so of two colliders with one centre the later added wins.
            if (collider.IsLive && outline.Contains(point) && Vector2.Distance(outline.Center, point) <= distance)
                (nearest, distance) = (collider, Vector2.Distance(outline.Center, point));
        }

        return nearest;
    }
}
