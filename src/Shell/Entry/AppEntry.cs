/*
 * Starts the shell once per run. OnStart calls InitData, which takes the scene's settings and,
 * unless HotFixManager already has hasInit set, passes them to StartUp. That builds a root which
 * outlives the scene, records the chosen app, creates the menu and launch views under the root and
 * ends in a hook for subclasses. On later loads the new instance's appConfig and appMainUIView
 * stay null, so the launch view is reached through the static property.
 */
using Vornwise.Shell.Config;
using Vornwise.Shell.Launch;
using Vornwise.Shell.MainMenu;

namespace Vornwise.Shell.Entry;

/// <summary>Starts the app: picks its entry from the app list, and creates the menu and the launch screens.</summary>
public class AppEntry : PemriMono
{
    public EntryBinder? curBinder;
    public AppConfig? appConfig;
    public AppMainUIView? appMainUIView;

    static AppEntry() => Statics.ResetWith(() => appLaunchUIView = null);

    public static AppLaunchUIView? appLaunchUIView { get; private set; }

    protected override void OnStart()
    {
        base.OnStart();
        InitData();
    }

    protected virtual void InitData()
    {
        if (binder is not EntryBinder entryBinder)
        {
            Log.Error(binder == null ? "请配置Binder" : "请配置EntryBinder");
            return;
        }

        ConsoleLog.Enabled = entryBinder.LogEnable;
        curBinder = entryBinder;

        // The entry scene is loaded again on every return from a game.
        if (!HotFixManager.instance.hasInit)
            StartUp(entryBinder);
    }

    protected virtual void InitMainApp() { }

    protected virtual void InitSubApp() { }

    protected virtual void InitGameApp() { }

    private void StartUp(EntryBinder settings)
    {
        var root = Stage.Current.Root.Add(settings.launchviewParentTemplate());
        root.Object.KeepAcrossScenes();

        var appConfigs = settings.readAppList();
        // An entry with an empty resourceName is never chosen, even when the setting is empty too.
        appConfig = appConfigs.Find(entry => entry.resourceName != "" && entry.resourceName == settings.resourceName);
        if (appConfig == null)
        {
            Log.Error("请检查配置resourceName");
            return;
        }

        HotFixManager.instance.InitData(appConfig, settings.developEnable);

        // A single game never shows a menu, but borrows its collection's to load its scene.
        var isSingleGame = appConfig.type == AppConst.GameAppType;
        // For a "Game" entry with resourceName "A" and appResourceName "B" this loads
        // "B/AppMainUIView"; the other types load "A/AppMainUIView".
        var menuOwner = isSingleGame ? appConfig.appResourceName : appConfig.resourceName;
        appMainUIView = Catalog.Current.Instantiate<AppMainUIView>($"{menuOwner}/AppMainUIView", root.MainUIViewParent);
        if (!isSingleGame)
            root.ShowCamera();

        appLaunchUIView = Catalog.Current.Instantiate<AppLaunchUIView>("AppLaunchUIView", root.uiOverlayParent);
        appLaunchUIView.Show(appConfig, appConfigs, appMainUIView);

        // The hooks run last, so an override finds both views created and the launch view already
        // shown.
        switch (appConfig.type)
        {
            case AppConst.MainAppType: InitMainApp(); break;
            case AppConst.SubAppType: InitSubApp(); break;
            case AppConst.GameAppType: InitGameApp(); break;
        }
    }
}
