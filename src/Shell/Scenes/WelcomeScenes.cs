/*
 * Lays out two screens and fills their binders. Welcome hands its binder a method that builds the
 * logo, along with hidden chimes and the pictures to preload. Home leaves an empty layer as its
 * logo's parent, and HomeLogo builds a logo from a game's tile, which ShellModule registers as a
 * template under the app's name. Lettering is the animated title that the welcome logo shows
 * together with the owl.
 */
using Vornwise.Shell.Config;
using Vornwise.Shell.Launch;
using static Vornwise.Shell.Scenes.ShellParts;

namespace Vornwise.Shell.Scenes;

/// <summary>The layout of the welcome screen and of a single game's home screen, with their logos.</summary>
internal static class WelcomeScenes
{
    private static readonly string[] Sounds = ["wings", "hoot", "first", "second", "third", "fourth", "word", "sparkle"];

    /// <summary>Each block drops in on its own note of the welcome tune.</summary>
    public static readonly FigureData Lettering = new("Shell/logo",
        new Clip("animation", 3f,
            Pop("first", 0.7f), Pop("second", 0.85f), Pop("third", 1f), Pop("fourth", 1.15f), Pop("word", 1.25f),
            Pop("leftGlints", 2.05f), Pop("rightGlints", 2.15f)),
        new Clip("animation2", 1.6f,
            Part("leftGlints").Scale(1, 0.7f, 1),
            Part("rightGlints").Scale(1, 1.2f, 1)));

    public static WelcomeUIView Welcome() => ScreenOf<WelcomeUIView, WelcomeUIViewBinder>(binder =>
    {
        // The method itself is handed over, not a built logo, so nothing of it is made until the
        // template is called.
        binder.logoTemplate = WelcomeLogo;
        binder.preloads = ShellModule.MenuPictures;
        return [binder.audioParent = Group("sounds", [.. Sounds.Select(name => Chime($"Shell/welcome-{name}").Hidden())])];
    });

    public static HomeUIView Home() => ScreenOf<HomeUIView, HomeUIViewBinder>(binder =>
    {
        binder.poss = [new(180, -380), new(0, -130)];
        return
        [
            binder.bgm = Music(),
            binder.bgParent = Layer("logo"),
            binder.goButton = RoundButton(Icons.Play, Tone.Green, 230).PoppingIn(),
        ];
    });

    /// <summary>The game's tile from the menu, presented by the owl.</summary>
    public static LogoSkeleton HomeLogo(Sprite tile) => Group("home logo",
            Actor(Mascot.Waving).Scaled(1.1f).AtEither(new(-560, -400), new(0, -850)),
            Group("tile", MenuScene.Framed(Picture(tile), Label(HotFixManager.instance.appConfig!.name, 48)).PoppingIn())
                .Scaled(1.7f).AtEither(new(180, 130), new(0, 400)))
        .As(new LogoSkeleton { showAnimationName = Mascot.Entrance, idleAnimationName = Mascot.Idle });

    private static LogoSkeleton WelcomeLogo() => Group("logo",
            Actor(Lettering).AtEither(new(0, 240), new(0, 260)),
            Actor(Mascot.Greeting).Set(owl => owl.PlayThenLoop("animation", "animation2"))
                .AtEither(new(0, -470), new(0, -760)).ScaledEither(1, 1.3f))
        .As<LogoSkeleton>();

    /// <summary>
    /// The part starts to grow just before the given time and overshoots after it: for 0.7 it is at
    /// 0 at 0.64, at 1.2 at 0.8, at 0.95 at 0.92 and at rest at 1.02. The last pop, at 2.15, ends
    /// at 2.47, inside the clip's 3 seconds.
    /// </summary>
    private static Motion Pop(string part, float at) =>
        Part(part).Scale((at - 0.06f, 0), (at + 0.1f, 1.2f), (at + 0.22f, 0.95f), (at + 0.32f, 1));
}
