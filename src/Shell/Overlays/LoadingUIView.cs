using Vornwise.Shell.Base;
using Vornwise.Shell.Config;

namespace Vornwise.Shell.Overlays;

/// <summary>Covers the screen while a game is loaded or left, and shows the progress.</summary>
public sealed class LoadingUIView : ShellView<LoadingUIViewBinder>
{
    /// <summary>How far the handle travels.</summary>
    public const float BarLength = 1000;

    private PemriOrientation arrangedFor;

    public bool IsShowing => curBinder.parent!.IsActive;

    public void InitData(AppConfig appConfig) => TakeOrientation(appConfig);

    protected override void OnAwakeBefore()
    {
        base.OnAwakeBefore();
        EventManager.AddListener(PemriEventType.LoadSceneStart, OnShowStart);
        EventManager.AddListener<int>(PemriEventType.LoadSceneProgress, ShowProgress);
        EventManager.AddListener(PemriEventType.LoadSceneEnd, OnGameLoaded);
        EventManager.AddListener(PemriEventType.UnloadGameStart, OnShowStart);
        EventManager.AddListener(PemriEventType.UnloadGameEnd, OnShowEnd);
    }

    protected override void OnOnDestroyBefore()
    {
        base.OnOnDestroyBefore();
        EventManager.RemoveListener(PemriEventType.LoadSceneStart, OnShowStart);
        EventManager.RemoveListener<int>(PemriEventType.LoadSceneProgress, ShowProgress);
        EventManager.RemoveListener(PemriEventType.LoadSceneEnd, OnGameLoaded);
        EventManager.RemoveListener(PemriEventType.UnloadGameStart, OnShowStart);
        EventManager.RemoveListener(PemriEventType.UnloadGameEnd, OnShowEnd);
    }

    // The game arrives while the overlay still counts, and may turn the screen beneath it.
    protected override void OnFrame()
    {
        if (!IsShowing || arrangedFor == PemriOrientation.OfScreen)
            return;

        Arrange(PemriOrientation.OfScreen);
        curBinder.parentAdapter?.SetOrientation(arrangedFor);
    }

    protected override void Arrange(PemriOrientation orientation)
    {
        base.Arrange(orientation);
        arrangedFor = orientation;
        curBinder.progressImage.Scale = orientation.Pick(curBinder.scales);
        curBinder.bg.Show(orientation.Pick(curBinder.bgSprites));
    }

    private void OnShowStart()
    {
        Arrange(curBinder.orientation);
        Show();
        ShowProgress(0);
    }

    private void ShowProgress(int progress)
    {
        curBinder.fillImage.FillAmount = progress / 100f;
        curBinder.handle.AnchoredPosition = new Vector2(progress * BarLength / 100, 0);
        curBinder.progressText.Value = $"loading...{progress}%";
    }

    /// <summary>The game needs the memory of the backdrops more than the way out needs their head start.</summary>
    private void OnGameLoaded()
    {
        Hide();
        Assets.Release("Shell/scenery");
    }

    private void OnShowEnd() => Hide();
}
