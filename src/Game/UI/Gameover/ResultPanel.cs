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

    protected void Show(PemriOrientation orientation)
    {
        Show();
        curBinder.orientation = orientation;
        var laidOut = orientation == PemriOrientation.Portrait && WindowLayer.HoldsWideRoom() ? PemriOrientation.Landscape : orientation;
        foreach (var component in orientationComponents)
            component.InitData(laidOut);
    }
}
