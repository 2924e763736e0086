namespace Vornwise.Game.UI.Gameover;

/// <summary>The panel of a lost question, which encourages another try.</summary>
public sealed class FailedUIPaenl : ResultPanel<FailedUIPaenlBinder>
{
    /// <summary>An empty text keeps the panel's own.</summary>
    public void Show(PemriOrientation orientation, string? failedTip, string? title)
    {
        Show(orientation);
        if (!string.IsNullOrEmpty(title))
            curBinder.titleText.Value = title;
        if (!string.IsNullOrEmpty(failedTip))
            curBinder.failedTipText.Value = failedTip;
    }
}
