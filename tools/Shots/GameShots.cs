using Vornwise.Autoplay;
using Vornwise.Autoplay.Bots;

namespace Vornwise.Tools.Shots;

/// <summary>The screens that every game has, reached by tapping and by letting its bot play.</summary>
internal static class GameShots
{
    /// <summary>Far enough into a question to show it under way, and seldom far enough to end it.</summary>
    private const float SecondsOfPlay = 2;

    public static void Take(Album album, string game)
    {
        var levels = TakeSelectScreen(album, game);
        for (var level = 1; level <= levels; level++)
        {
            using var app = Begin(album, game, level);
            album.Add(app, $"level{level}", afterSeconds: 0);
            var until = Time.UnscaledNow + SecondsOfPlay;
            app.Play(GameBots.For(game), () => Time.UnscaledNow > until || app.Question.HasResult);
            album.Add(app, $"level{level}-playing", afterSeconds: 0);
        }

        TakePanels(album, game);
    }

    /// <summary>Answers how many levels it offers.</summary>
    private static int TakeSelectScreen(Album album, string game)
    {
        using var app = TestApp.AtMenu();

        // Through the menu, since the shell decides which button the corner has.
        app.OpenGame(game);
        album.Add(app, "select");
        var levels = app.FindAll<LevelItem>().Count;
        if (app.CanTap("level1/grid"))
        {
            app.Tap("level1/grid");
            album.Add(app, "questions");
        }

        return levels;
    }

    private static void TakePanels(Album album, string game)
    {
        using (var app = Begin(album: null, game, level: 1))
        {
            // Not every game can be paused.
            if (app.CanTap("pause"))
            {
                app.Tap("pause");
                album.Add(app, "pause");
            }
        }

        using (var app = Begin(album: null, game, level: 1))
        {
            app.Play(GameBots.For(game));
            album.Add(app, "result", afterSeconds: 4);
        }
    }

    /// <summary>A level's first question, once it has been laid out and the card of a finding has been closed.</summary>
    private static TestApp Begin(Album? album, string game, int level)
    {
        var app = TestApp.Playing(game, level);
        app.Advance(seconds: 2);
        if (app.Shows<NewFindingView>())
        {
            album?.Add(app, $"level{level}-finding");
            app.CloseFinding();
            app.Advance(seconds: 2);
        }

        return app;
    }
}
