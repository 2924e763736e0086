namespace Vornwise.Game.UI;

/// <summary>The overlay that points a first-time player at one object.</summary>
public sealed class GuideView : VwBaseView
{
    public static event Action? OnShowGuide;

    public override void Show()
    {
        base.Show();
        OnShowGuide?.Invoke();
    }
}
