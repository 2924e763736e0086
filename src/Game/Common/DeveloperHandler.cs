namespace Vornwise.Game.Common;

/// <summary>Clears the progress of the game view on its object when the developer button asks, and says so.</summary>
public sealed class DeveloperHandler : Component
{
    private const float TipSeconds = 1;

    public Func<Image> tipTemplate = null!;

    private DeveloperButton? developerButton;
    private Image? tip;

    protected override void OnFirstFrame()
    {
        developerButton = InChildren<DeveloperButton>();
        developerButton?.OnClearUserdata += OnClearUserdata;
    }

    protected override void OnDestroy() => developerButton?.OnClearUserdata -= OnClearUserdata;

    private void OnClearUserdata()
    {
        if (Get<GameView>() is not { } gameView)
            return;

        gameView.ClearUserData();
        tip.Live()?.Destroy();
        tip = developerButton!.Add(tipTemplate());
        tip.TintTo(Color.White.WithAlpha(0), TipSeconds).Eased(Ease.InCubic);
        tip.Destroy(TipSeconds);
    }
}
