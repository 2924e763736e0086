/*
 * Sets the size by adapterType, then puts both anchors and the pivot on the one point that
 * alignment names.
 */
namespace Vornwise.Framework.UI;

/// <summary>Sizes and anchors its object once, before its first frame; it ignores later turns of the screen.</summary>
public sealed class RectTransformAdapter : PemriMono
{
    public Alignment alignment = Alignment.Center;
    public AdapterType adapterType = AdapterType.None;
    public float safeWidth = 1920;
    public float safeHight = 1080;

    /// <summary>
    /// Without a canvas above the object, the screen's size stands in.
    /// </summary>
    private Vector2 canvasSizeDelta => InParents<Canvas>()?.Object.Size ?? Screen.Size;

    protected override void OnStartBefore()
    {
        SetSizeDelta();
        SetAnchor();
    }

    /// <summary>
    /// None falls to the last arm: an object 300 wide stays 300 wide and gets safeHight.
    /// </summary>
    private void SetSizeDelta() => Object.SizeDelta = adapterType switch
    {
        AdapterType.FullScreen => canvasSizeDelta,
        AdapterType.SafeArea => new Vector2(safeWidth, safeHight),
        AdapterType.ScreenWidth => canvasSizeDelta with { Y = safeHight },
        _ => Object.Size with { Y = safeHight },
    };

    private void SetAnchor()
    {
        Object.AnchorMin = Object.AnchorMax = Object.Pivot = alignment == Alignment.Left ? Anchor.Left : Anchor.Center;
        // The other types keep their offset from the new anchor.
        if (adapterType == AdapterType.None)
            Object.AnchoredPosition = Vector2.Zero;
    }
}
