using SkiaSharp;

namespace Vornwise.Engine.Drawing;

/// <summary>How a graphic looked when it was last drawn on a kept picture, and where.</summary>
internal struct DrawnState
{
    public SKRectI Bounds;
    public int Changes;
    public Matrix3x2 Matrix;

    /// <summary>A child stretched by its anchors changes size when a parent does, without a change of its own.</summary>
    public Rect Rect;

    public float Opacity;
    public Mask? Mask;
    public int MaskVersion;

    /// <summary>The number of the picture, and the place in its draw list.</summary>
    public int Picture, Index;

    /// <summary>Drawn in haste, so due again however still it keeps.</summary>
    public bool IsProvisional;

    /// <summary>See <see cref="Painter.Shaped"/>.</summary>
    public SKRectI Shaped;

    /// <summary>See <see cref="Painter.Hides"/>.</summary>
    public SKRectI Hides;

    public readonly bool IsSameAs(in DrawnState now) => Changes == now.Changes && IsPlacedAs(now);

    /// <summary>Whether it lies where it did, with what clips it, and at the same opacity.</summary>
    public readonly bool IsPlacedAs(in DrawnState now) =>
        Matrix == now.Matrix && Rect == now.Rect && Opacity == now.Opacity && Mask == now.Mask && MaskVersion == now.MaskVersion;
}
