namespace Vornwise.Shell.Base;

/// <summary>The binder of a screen that may lie over a game, and so hands the canvas back as it found it.</summary>
public class OverlayBinder : BaseUIBinder
{
    private PemriOrientation turnedFrom = PemriOrientation.None;

    public override void Show()
    {
        // Only the overlay that turned the canvas turns it back, so that two of them may close in any order.
        if (orientation != PemriOrientation.OfScreen)
            turnedFrom = PemriOrientation.OfScreen;
        base.Show();
    }

    public override void Hide()
    {
        base.Hide();
        parentAdapter?.SetOrientation(turnedFrom);
        turnedFrom = PemriOrientation.None;
    }
}
