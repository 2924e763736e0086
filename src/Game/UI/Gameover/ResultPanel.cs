using Vornwise.Shell.Adapter;
using Vornwise.Shell.Base;

namespace Vornwise.Game.UI.Gameover;

/// <summary>
/// What the three result panels share: one template that lays itself out for either orientation, and as a wide game's
/// where an upright game's window has a wide game's room.
/// </summary>
public abstract class ResultPanel<TBinder> : BaseUIView where TBinder : BaseUIBinder
{
    protected TBinder curBinder => (TBinder)binder!;

    private List<OrientationComponent> orientationComponents => field ??= AllInChildren<OrientationComponent>();

    /// <summary>Whether an upright panel was last laid out as a wide game's; null for a wide one.</summary>
    private bool? laidOutWide;

    protected void Show(PemriOrientation orientation)
    {
        Show();
        curBinder.orientation = orientation;
        LayOut(orientation);
    }

    /// <summary>An upright panel lays itself out again when the window turns under it.</summary>
    protected override void OnFrame()
    {
        if (laidOutWide is { } wide && wide != WindowLayer.HoldsWideRoom())
            LayOut(PemriOrientation.Portrait);
    }

    private void LayOut(PemriOrientation orientation)
    {
        var wide = WindowLayer.HoldsWideRoom();
        laidOutWide = orientation == PemriOrientation.Portrait ? wide : null;
        var laidOut = orientation == PemriOrientation.Portrait && wide ? PemriOrientation.Landscape : orientation;
        foreach (var component in orientationComponents)
            component.InitData(laidOut);
    }
}
