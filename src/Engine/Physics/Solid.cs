/*
 * Holds one collider's shape in the library's world, on the body that carries it or on a fixed
 * body that the solid makes and removes itself. FollowCollider runs before each step: it moves a
 * fixed body along, and makes a new fixture only when the outline has changed relative to its
 * body.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Vornwise.Engine.Physics;

/// <summary>A solid collider inside the physics library: a shape on its carrier's body, or on a fixed one of its own.</summary>
internal sealed class Solid(Collider collider, SimulatedBody? carrier, World world)
{
    /// <summary>Any will do, since a body's mass is set outright.</summary>
    private const float Density = 1;

    private readonly Body body = carrier?.Body ?? world.CreateBody();
    private Fixture? fixture;
    private Outline shape;
    private Outline placed;

    public SimulatedBody? Carrier => carrier;

    public void FollowCollider()
    {
        var outline = collider.Outline;
        // The object stands at the pose shown, so measured from there the shape stays the same
        // while the body moves.
        var (origin, angle) = carrier?.Shown ?? (outline.Center, outline.Angle);
        if (carrier == null && !outline.IsCloseTo(placed))
        {
            placed = outline;
            body.SetTransform(origin.ToMetres(), angle);
            // Bodies asleep against it would otherwise stay as they are when it moves away.
            for (var edge = body.ContactList; edge != null; edge = edge.Next)
                ((SimulatedBody)edge.Other.Tag).Wake();
        }

        var wanted = outline.RelativeTo(origin, angle);
        if (fixture != null && wanted.IsCloseTo(shape))
            return;

        if (fixture != null)
            body.Remove(fixture);
        fixture = body.CreateFixture(ShapeOf(shape = wanted));
        (fixture.Tag, fixture.Friction, fixture.Restitution) = (collider, collider.Friction, collider.Bounciness);
    }

    public void Remove()
    {
        // Done before the removal, which takes the contacts away. A fixed neighbour has no tag and
        // is passed over.
        for (var edge = body.ContactList; edge != null; edge = edge.Next)
        {
            if (edge.Contact.IsTouching)
                (edge.Other.Tag as SimulatedBody)?.Wake();
        }

        if (carrier == null)
            world.Remove(body);
        else
            body.Remove(fixture);
    }

    private static Shape ShapeOf(Outline outline)
    {
        // Half sizes of 50 and 0 become 50 and 1, so that a flat rectangle still has an area.
        var (center, half) = (outline.Center.ToMetres(), Vector2.Max(outline.HalfSize, Vector2.One).ToMetres());
        return outline.IsCircle
            ? new CircleShape(outline.Radius / LibraryUnits.Metre, Density) { Position = center }
            : new PolygonShape(PolygonTools.CreateRectangle(half.X, half.Y, center, outline.Angle), Density);
    }
}
