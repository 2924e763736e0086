using Vornwise.Shell.Config;
using Vornwise.Shell.Entry;
using Vornwise.Shell.MainMenu;
using Vornwise.Shell.Scenes;

namespace Vornwise.Shell;

/// <summary>Registers the entry scene and the shell's templates.</summary>
/// <param name="app">The resource name of the entry of the app list to start.</param>
/// <param name="developer">Whether the games' developer reset works.</param>
/// <param name="log">Whether the console log is on.</param>
public sealed class ShellModule(string app, bool developer, bool log) : IModule
{
    private const string Collection = "Vornwise";

    /// <summary>The menu's pictures, which are let go while a game runs.</summary>
    internal static readonly string[] MenuPictures = [$"Shell/{Collection}", "Shell/menu"];

    /// <summary>
    /// The menu's own place in the side bars, which only a window of another shape than the canvas shows: a full picture
    /// each, made when first drawn rather than kept ready in every window.
    /// </summary>
    internal static readonly string[] MenuBands = ["Shell/menu#bands-*"];

    public void Register(Catalog catalog)
    {
        catalog.AddScene(new SceneDefinition(SceneNames.Entry, EntryScene, MenuPictures) { PreparedLater = MenuBands });
        catalog.AddTemplate("AppLaunchUIView", LaunchScenes.Controller);
        catalog.AddTemplate($"{Collection}/AppMainUIView", MenuScene.Menu);
        if (app != Collection && Assets.FindSprite(AppMainUIView.IconName(Collection, app)) is { } tile)
            catalog.AddTemplate(AppConst.HomeBgLogo_Res.Replace("{0}", app), () => WelcomeScenes.HomeLogo(tile));
    }

    private SceneObject EntryScene() => Group("AppEntry").With(
        new EntryBinder
        {
            resourceName = app,
            developEnable = developer,
            logEnable = log,
            launchviewParentTemplate = LaunchScenes.Root,
        },
        new AppEntry());
}
