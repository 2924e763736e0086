/*
 * Runs the launch as a chain of callbacks. Show prepares the views and then enters CheckPrivacy;
 * from there CheckDisplay and ShowWelcomeView follow, and a step that needs the player hands its
 * view the method that carries on. A step already done in an earlier run is passed over at once.
 * The chain ends in the menu or in the home screen, depending on appConfig.type, which Show stores
 * before anything else because the later steps read it.
 */
using Vornwise.Shell.Base;
using Vornwise.Shell.Config;
using Vornwise.Shell.MainMenu;
using Vornwise.Shell.Overlays;
using Vornwise.Shell.Parental;

namespace Vornwise.Shell.Launch;

/// <summary>The shell's conductor: leads from the privacy notice to the menu, then guards the play time.</summary>
public sealed partial class AppLaunchUIView : ShellView<AppLaunchUIBinder>
{
    public AppConfig appConfig = null!;
    public MainUIView? appMainUIView;

    // The first three destroy themselves when they are done.
    private PrivacyUIView privacyView => field ??= InChildren<PrivacyUIView>()!;
    private WelcomeUIView welcomeView => field ??= InChildren<WelcomeUIView>()!;
    private HomeUIView homeView => field ??= InChildren<HomeUIView>()!;
    private DisPlayUIView disPlayView => field ??= InChildren<DisPlayUIView>()!;
    private SettingUIView settingView => field ??= InChildren<SettingUIView>()!;
    private RestUIView restView => field ??= InChildren<RestUIView>()!;
    private UnlockUIView unlockView => field ??= InChildren<UnlockUIView>()!;
    private MessageUIView messageView => field ??= InChildren<MessageUIView>()!;
    private LoadingUIView loadingView => field ??= InChildren<LoadingUIView>()!;

    /// <summary>Prepares every screen and starts the launch flow.</summary>
    public void Show(AppConfig appConfig, List<AppConfig> appConfigs, MainUIView? appMainUIView)
    {
        this.appConfig = appConfig;
        this.appMainUIView = appMainUIView;
        // The number in screenModel must match a PemriOrientation value; DisPlayUIView compares
        // the same number with Landscape.
        curBinder.orientation = (PemriOrientation)appConfig.screenModel;

        disPlayView.InitData(appConfig);
        // Comes before the two calls below, which hand settingInfo on.
        ReadSettingInfo();
        settingView.InitData(appConfig, settingInfo, ShowRestView, UpdateSettingInfo);
        AudioManager.instance.InitData(settingInfo.musicIsOn, settingInfo.effectIsOn);
        restView.InitData(appConfig, curBinder.audios[appConfig.restBgmIndex], UnlockToHideRest);
        // Null when the app has no menu. AppMainUIView sorts the list it is given in place, so the
        // caller's list changes order.
        appMainUIView?.InitData(appConfig, appConfigs);
        messageView.InitData(appConfig);
        loadingView.InitData(appConfig);
        // Stays behind the InitData calls: with consent given and the intro seen, this one call
        // runs straight on to the welcome screen.
        CheckPrivacy();

        StoredFile.CannotKeep += TellThatProgressIsNotKept;
        // A folder may have been found unusable before the handler above was added, so the stored
        // result is checked as well.
        if (StoredFile.UnusableFolder is { } folder)
            TellThatProgressIsNotKept(folder);
    }

    private void CheckPrivacy()
    {
        if (HasAgreed())
            CheckDisplay();
        else
            privacyView.Show(appConfig, OnClickPrivacyViewYesBtn, OnClickPrivacyViewNoBtn);
    }

    /// <summary>
    /// Serves the notice's own button and the accepting button of the refusal question. Close is
    /// needed here for the second way, on which PrivacyUIView.OnClickYesBtn does not run.
    /// </summary>
    private void OnClickPrivacyViewYesBtn()
    {
        SetAgreed(true);
        CheckDisplay();
        privacyView.Close();
    }

    /// <summary>
    /// Refusing only asks again: the ok side of the question accepts, the cancel side quits, and
    /// the notice stays open beneath it.
    /// </summary>
    private void OnClickPrivacyViewNoBtn() => EventManager.Broadcast(
        PemriEventType.ShowConfirmMessage,
        new ConfirmMessage(
            "提示", $"拒绝后无法进入{appConfig.name}APP！您确定要拒绝吗？", "同意并继续", "拒绝并退出",
            OnClickPrivacyViewYesBtn, Stage.Current.Quit, TextAnchor.MiddleLeft, fontSize: 48));

    private void CheckDisplay()
    {
        if (HasDisplay())
            ShowWelcomeView();
        else
            disPlayView.Show(OnClickDisplayGoBtn);
    }

    /// <summary>
    /// The carousel has hidden itself before this runs, so its pictures can be released. On later
    /// starts HasDisplay skips both the carousel and this step.
    /// </summary>
    private void OnClickDisplayGoBtn()
    {
        SetDisplay(true);
        ShowWelcomeView();
        Assets.Release("Shell/intro");
    }

    private void ShowWelcomeView() => welcomeView.Show(appConfig, OnShowWelcomeViewEnd);

    private void OnShowWelcomeViewEnd()
    {
        // Main and sub apps share the menu, and a game app gets the home screen; another type
        // opens nothing. WelcomeUIView closes only after this returns.
        if (appConfig.type is AppConst.MainAppType or AppConst.SubAppType)
            ShowAppMainView();
        else if (appConfig.type is AppConst.GameAppType)
            ShowHomeView();
    }

    private void ShowAppMainView()
    {
        appMainUIView?.Show();
        // In a game app this call waits for the go button, in OnClickHomeViewGoBtn.
        settingView.UpdateLeftSeconds();
    }

    private void ShowHomeView()
    {
        // The resource name takes the place of "{0}" in the path. HomeUIView accepts a null
        // template and then shows no logo.
        var logo = Catalog.Current.FindTemplate<LogoSkeleton>(AppConst.HomeBgLogo_Res.Replace("{0}", appConfig.resourceName));
        homeView.Show(appConfig, curBinder.audios[appConfig.homeBgmIndex], logo, OnClickHomeViewGoBtn);
    }

    private void OnClickHomeViewGoBtn()
    {
        // The same event as a menu tile sends, but without a picture; AppMainUIView answers it by
        // queueing the scene load.
        EventManager.Broadcast(PemriEventType.SelectGame, new GameData(appConfig));
        settingView.UpdateLeftSeconds();
    }
}
