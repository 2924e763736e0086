/*
 * Finds the canvas adapters around and below it once, on waking, and at each Show reveals the
 * content and then passes them its orientation. Until it is destroyed it also records the canvas
 * size from each changeScreen event.
 */
namespace Vornwise.Shell.Base;

/// <summary>A binder that turns the screen to its orientation whenever it is shown.</summary>
public class BaseUIBinder : BaseBinder
{
    /// <summary>
    /// ShellView.TakeOrientation sets this before the screen is shown; a later change reaches the
    /// adapters only at the next Show.
    /// </summary>
    public PemriOrientation orientation = PemriOrientation.None;
    public CanvasAdapter? parentAdapter;
    public List<CanvasAdapter> canvasAdapters = [];

    /// <summary>The canvas size that was last announced.</summary>
    public float cavasWidth, cavasHeight;

    public override void Show()
    {
        base.Show();
        parentAdapter?.SetOrientation(orientation);
        foreach (var adapter in canvasAdapters)
            adapter.SetOrientation(orientation);
    }

    protected override void OnAwakeBefore()
    {
        base.OnAwakeBefore();
        parentAdapter = InParents<CanvasAdapter>();
        // Adapters added below after this are not turned by Show.
        canvasAdapters = AllInChildren<CanvasAdapter>();
        EventManager.AddListener<PemriOrientation, float, float>(PemriEventType.changeScreen, OnScreenChange);
    }

    protected override void OnOnDestroyBefore()
    {
        base.OnOnDestroyBefore();
        EventManager.RemoveListener<PemriOrientation, float, float>(PemriEventType.changeScreen, OnScreenChange);
    }

    private void OnScreenChange(PemriOrientation _, float width, float height) => (cavasWidth, cavasHeight) = (width, height);
}
