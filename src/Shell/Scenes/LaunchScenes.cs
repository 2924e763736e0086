using Vornwise.Shell.Entry;
using Vornwise.Shell.Launch;

namespace Vornwise.Shell.Scenes;

/// <summary>The two trees that last for the whole run: the shell's root, and the stack of its screens.</summary>
internal static class LaunchScenes
{
    public static LaunchviewParentBinder Root() => Group<LaunchviewParentBinder>("LaunchviewParent", root =>
    [
        root.uiCamera = Group("camera").With(new Camera { SideBars = Color.Hex(0xF6E7C8) }),
        root.mainBg = Picture((root.bgSprites = ShellParts.Day)[0]).Named("mainBg"),
        root.MainUIViewParent = Layer("MainUIViewParent"),
        root.uiOverlayParent = Layer("uiOverlayParent").Ordered(DrawOrders.ShellOverlays),
    ]).With(new Canvas(), new CanvasAdapter());

    /// <summary>From the bottom up: the rest screen covers everything but the gate.</summary>
    public static AppLaunchUIView Controller() => Layer("AppLaunchUIView",
            WelcomeScenes.Home(),
            WelcomeScenes.Welcome(),
            IntroScene.Carousel(),
            PrivacyScene.Notice(),
            SettingsScene.Settings(),
            OverlayScenes.Message(),
            OverlayScenes.Loading(),
            RestScenes.Rest(),
            RestScenes.Gate())
        .With(new AppLaunchUIBinder { audios = ["Shell/home", "Shell/rest"] })
        .As<AppLaunchUIView>();
}
