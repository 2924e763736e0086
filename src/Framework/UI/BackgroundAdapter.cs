namespace Vornwise.Framework.UI;

/// <summary>Stretches a background, before its first frame, to at least the design size of its canvas.</summary>
public sealed class BackgroundAdapter : Component
{
    public bool adapterWidth = true;
    public bool adapterHeight = true;

    protected override void OnFirstFrame()
    {
        var design = InParents<Canvas>()?.ReferenceResolution ?? Screen.Size;
        var least = new Vector2(adapterWidth ? design.X : 0, adapterHeight ? design.Y : 0);
        Object.Size = Vector2.Max(Object.Size, least);
    }
}
