namespace Vornwise.Engine.Drawing;

/// <summary>What a renderer last saw of a mask.</summary>
internal struct MaskState
{
    public static int Versions;

    public int Changes, Version, OuterVersion, Picture;
    public Matrix3x2 Matrix;
    public Rect Rect;
    public Mask? Outer;
}
