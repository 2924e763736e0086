/*
 * Plain value geometry with y pointing up, in which Max, Center and the combining methods are all
 * derived from Min and Size.
 */
namespace Vornwise.Engine.Scenes;

/// <summary>An upright rectangle, given by its lower left corner and its size.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict comparisons: rectangles that only share an edge do not overlap, though Contains
    /// counts points on the edges as inside.
    /// </summary>
    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The upright box round this rectangle after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 m)
    {
        // Adds the extents of both transformed sides. A quarter turn makes 4 by 2 into (0, 4) +
        // (2, 0), so 2 by 4.
        var size = Vector2.Abs(new Vector2(m.M11, m.M12) * Width) + Vector2.Abs(new Vector2(m.M21, m.M22) * Height);
        return new Rect(Vector2.Transform(Center, m) - size / 2, size);
    }
}
