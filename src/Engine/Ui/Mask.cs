namespace Vornwise.Engine.Ui;

/// <summary>Clips everything below its object to the object's rectangle, for drawing and for hits.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set => SetVisible(ref field, value); }

    internal Mask? Outer { get; set; }

    /// <summary>How a renderer last saw it.</summary>
    [NotCopied] internal MaskState Seen;

    internal bool Shows(Vector2 point) =>
        Object.TryToLocal(point, out var local) && Object.Rect.Contains(local) && (Outer?.Shows(point) ?? true);
}
