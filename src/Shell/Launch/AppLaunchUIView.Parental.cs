namespace Vornwise.Shell.Launch;

// The gate in front of the settings, and the beginning and end of a rest.
public sealed partial class AppLaunchUIView
{
    /// <summary>The play time has run out.</summary>
    public void ShowRestView()
    {
        // A game that is still loading would miss the announcement, and run on behind the rest screen.
        if (loadingView.IsShowing)
        {
            AfterUnscaled(0, ShowRestView);
            return;
        }

        unlockView.Hide();
        restView.Show(curBinder.restMinute, OnRestViewCountdownOver);
        EventManager.Broadcast(PemriEventType.Rest, true);
    }

    public void UnlockToHideRest() => ShowUnlockView(restView.Hide);

    protected override void OnAwakeBefore()
    {
        base.OnAwakeBefore();
        EventManager.AddListener(PemriEventType.OnClickSettingBtn, ShowSettinView);
    }

    protected override void OnOnDestroyBefore()
    {
        base.OnOnDestroyBefore();
        EventManager.RemoveListener(PemriEventType.OnClickSettingBtn, ShowSettinView);
        StoredFile.CannotKeep -= TellThatProgressIsNotKept;
    }

    private void ShowSettinView() => ShowUnlockView(settingView.Show);

    private void ShowUnlockView(Action passCallback) => unlockView.Show(appConfig, passCallback);

    private void OnRestViewCountdownOver()
    {
        unlockView.Hide();
        settingView.UpdateLeftSeconds();
        EventManager.Broadcast(PemriEventType.Rest, false);
    }
}
