/*
 * Walks the app through its screens and adds a picture of each to the album, first as configured
 * and then with each game upright. One running app is carried from first start to a game's loading
 * screen, so each step begins where the last one ended and their order matters. A second app,
 * opened on a single game, gives the final picture.
 */
using Vornwise.Autoplay;
using Vornwise.Shell.Config;
using Vornwise.Shell.MainMenu;

namespace Vornwise.Tools.Shots;

/// <summary>The screens round the games, in the order in which a new user meets them, in both orientations.</summary>
internal static class ShellShots
{
    public const string Name = "Shell";

    private const string Game = "DaDiShu";

    public static void Take(Album album)
    {
        Take(album, "", new TestAppOptions());
        Take(album, "-portrait", new TestAppOptions { EditAppList = list => list.ForEach(TurnUpright) });
    }

    private static void TurnUpright(AppConfig entry) => entry.screenModel = (int)PemriOrientation.Portrait;

    private static void Take(Album album, string suffix, TestAppOptions options)
    {
        using (var app = TestApp.Started(options))
        {
            // As an Action<string, float> this loses its default delay, so the helpers below pass
            // the seconds each time.
            void Add(string screen, float afterSeconds = 1) => album.Add(app, screen + suffix, afterSeconds);
            TakeFirstStart(app, Add);
            TakeParentsScreens(app, Add);
            TakeMenuRows(app, Add);
            app.Tap(app.ScrollToGame(Game));
            Add("loading");
        }

        using var singleGame = TestApp.Returning(options with { App = Game });
        album.Add(singleGame, "single-game-home" + suffix, afterSeconds: 5);
    }

    private static void TakeFirstStart(TestApp app, Action<string, float> add)
    {
        add("notice", 1);
        app.Tap("不同意");
        add("notice-refused", 1);
        app.Tap("ok");
        // The third turn leaves the last numbered page, and only then is the start button tapped.
        for (var page = 1; page <= 3; page++)
        {
            add($"intro{page}", 0.6f);
            app.TurnPage();
        }

        app.Tap("开始玩吧！");
        add("welcome", 2.4f);
        add("menu", 1);
    }

    /// <summary>Each row of the menu at its start and at its end, so that every tile is seen whole.</summary>
    private static void TakeMenuRows(TestApp app, Action<string, float> add)
    {
        foreach (var group in app.Find<GameGroupScroller>().datas)
        {
            // Both indexes need a row that has at least one game.
            foreach (var end in (GameData[])[group.gameDatas[0], group.gameDatas[^1]])
            {
                app.ScrollToGame(end.appConfig.resourceName);
                add($"menu-{end.appConfig.resourceName}", 1);
            }
        }
    }

    private static void TakeParentsScreens(TestApp app, Action<string, float> add)
    {
        app.Tap("settings");
        add("gate", 1);
        app.PassGate();
        app.Tap("15分钟");
        add("settings", 1);
        app.Tap("close");
        // Uses up the 15 minutes chosen above, 900 seconds in one-second frames, to bring on the
        // rest screen.
        app.Advance(15 * 60, frameSeconds: 1);
        add("rest", 2);
        app.Tap("back");
        app.PassGate();
    }
}
