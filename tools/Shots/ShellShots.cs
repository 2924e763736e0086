using Vornwise.Autoplay;
using Vornwise.Autoplay.Bots;
using Vornwise.Shell.MainMenu;

namespace Vornwise.Tools.Shots;

/// <summary>The screens round the games, in the order in which a new user meets them.</summary>
internal static class ShellShots
{
    public const string Name = "Shell";

    public static void Take(Album album)
    {
        TakeFirstStart(album);
        TakeParentsScreens(album);

        using var singleGame = TestApp.Returning(new TestAppOptions { App = GameBots.All[0].Game });
        album.Add(singleGame, "single-game-home", afterSeconds: 6);
    }

    private static void TakeFirstStart(Album album)
    {
        using var app = TestApp.Started();
        album.Add(app, "notice");
        app.Tap("不同意");
        album.Add(app, "notice-refused");
        app.Tap("ok");
        album.Add(app, "intro1");
        for (var page = 2; page <= app.FindAll("dot").Count(); page++)
        {
            app.Drag(TestApp.PageTurn.From, TestApp.PageTurn.To);
            album.Add(app, $"intro{page}");
        }

        app.Tap("立即体验");
        album.Add(app, "welcome");
        app.AdvanceUntil(app.Shows<GameGroupScroller>);
        album.Add(app, "menu");
        app.Tap(app.ScrollToGame(GameBots.All[0].Game));
        album.Add(app, "loading", afterSeconds: 1);
    }

    private static void TakeParentsScreens(Album album)
    {
        using var app = TestApp.AtMenu();
        app.TapWhenReady("settings");
        album.Add(app, "gate");
        app.PassGate();
        app.TapWhenReady("15分钟");
        album.Add(app, "settings");
        app.Advance(seconds: 15 * 60, frameSeconds: 1);
        album.Add(app, "rest");
    }
}
