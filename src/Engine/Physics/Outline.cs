namespace Vornwise.Engine.Physics;

/// <summary>A circle or a turned box, in canvas units and radians. A circle is a box of no size with a radius.</summary>
internal readonly record struct Outline(Vector2 Center, Vector2 HalfSize, float Angle, float Radius)
{
    /// <summary>Less than this is rounding, neither a size nor a move nor an overlap.</summary>
    public const float Tolerance = 0.02f;

    public bool IsCircle => Radius > 0;

    /// <summary>Half the width at the narrowest.</summary>
    public float Thickness => Radius + Math.Min(HalfSize.X, HalfSize.Y);

    public bool IsEmpty => Thickness < Tolerance;

    private float Reach => Radius + HalfSize.Length();

    public static Outline Circle(Vector2 center, float radius) => new(center, default, 0, radius);

    public static Outline Box(Vector2 center, Vector2 halfSize, float angle) => new(center, halfSize, angle, 0);

    /// <summary>The smallest upright box around it.</summary>
    public (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            var extent = Vector2.Abs(Turned(HalfSize with { Y = 0 }, Angle)) + Vector2.Abs(Turned(HalfSize with { X = 0 }, Angle))
                + new Vector2(Radius);
            return (Center - extent, Center + extent);
        }
    }

    public bool Contains(Vector2 point) => DistanceToBox(point) <= Radius;

    /// <summary>Outlines that merely share an edge, like the cells of a board, do not overlap.</summary>
    public bool Overlaps(in Outline other)
    {
        if (Vector2.Distance(Center, other.Center) > Reach + other.Reach)
            return false;
        if (other.IsCircle)
            return DistanceToBox(other.Center) < Radius + other.Radius - Tolerance;
        return IsCircle ? other.Overlaps(this) : !HasSideClearOf(other) && !other.HasSideClearOf(this);
    }

    /// <summary>The same outline as seen from an origin that is turned by an angle.</summary>
    public Outline RelativeTo(Vector2 origin, float angle) =>
        this with { Center = Turned(Center - origin, -angle), Angle = IsCircle ? 0 : Angle - angle };

    public bool IsCloseTo(in Outline other) =>
        Vector2.Distance(Center, other.Center) + Vector2.Distance(HalfSize, other.HalfSize) + Math.Abs(Radius - other.Radius)
        + Math.Abs(MathF.IEEERemainder(Angle - other.Angle, MathF.Tau)) * Reach < Tolerance;

    private static Vector2 Turned(Vector2 vector, float angle) => Vector2.Transform(vector, Matrix3x2.CreateRotation(angle));

    private float DistanceToBox(Vector2 point) =>
        Vector2.Max(Vector2.Abs(Turned(point - Center, -Angle)) - HalfSize, Vector2.Zero).Length();

    private bool HasSideClearOf(in Outline box)
    {
        var seen = box.RelativeTo(Center, Angle);
        var extent = Vector2.Abs(Turned(seen.HalfSize with { Y = 0 }, seen.Angle))
            + Vector2.Abs(Turned(seen.HalfSize with { X = 0 }, seen.Angle));
        var gap = Vector2.Abs(seen.Center) - extent - HalfSize;
        return Math.Max(gap.X, gap.Y) > -Tolerance;
    }
}
