namespace Vornwise.Engine.Ui;

/// <summary>Clips everything below its object to the object's rectangle, for drawing and for hits.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set => SetVisible(ref field, value); }

    /// <summary>
    /// Lets what lies in it reach beyond the canvas, over the side bars of a window of another shape: the outermost mask
    /// of a <see cref="WindowLayer"/>.
    /// </summary>
    public bool OverWindow { get; init; }

    internal Mask? Outer { get; set; }

    /// <summary>Whether what this mask clips may show beyond the canvas.</summary>
    internal bool ReachesWindow => Outer?.ReachesWindow ?? OverWindow;

    /// <summary>How a renderer last saw it.</summary>
    [NotCopied] internal MaskState Seen;

    internal bool Shows(Vector2 point) =>
        Object.TryToLocal(point, out var local) && Object.Rect.Contains(local) && (Outer?.Shows(point) ?? true);
}
