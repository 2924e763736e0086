using System.Runtime.CompilerServices;
using Vornwise.Autoplay.Rough;

namespace Vornwise.Tests.WholeApp;

/// <summary>A game that has been left is gone, whatever it was doing.</summary>
public sealed class LeavingTests : EveryGame
{
    private static readonly Dictionary<string, Action<TestApp, Bot>> Moments = new()
    {
        ["at the start"] = (app, _) => app.Step(),
        ["in the middle"] = PlayAWhile,
        ["after a restart"] = (app, bot) =>
        {
            PlayAWhile(app, bot);
            if (!app.CanTap("pause"))
                return;

            app.Tap("pause");
            app.TapWhenReady("restart");
        },
        ["at the result"] = (app, bot) => app.Play(bot),
    };

    [Theory]
    [MemberData(nameof(Games))]
    public void Nothing_of_a_game_remains(string game)
    {
        using var app = TestApp.AtMenu();
        app.Advance(seconds: 2);
        var leftovers = new Leftovers(app);

        foreach (var (moment, reach) in Moments)
        {
            var scene = Visit(app, game, reach);

            Assert.Empty(leftovers.Find().Select(thing => $"Left {moment}: {thing}"));
            GC.Collect();
            Assert.False(scene.IsAlive, $"Left {moment}, the game's scene is still held in memory.");
        }
    }

    // Not inlined, so that the test's own variables do not keep the scene.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Visit(TestApp app, string game, Action<TestApp, Bot> reach)
    {
        var bot = GameBots.For(game);
        var level = bot.QuestionsByLevel.Count;
        app.StoreProgress(game, level, question: bot.QuestionsByLevel[^1] - 1);
        app.OpenGame(game);
        var scene = new WeakReference(app.Host);
        app.StartLevel(level);

        reach(app, bot);
        app.Play(bot, until: () => app.CanTap("home"));
        app.Tap("home");
        app.TapWhenReady("exit");
        app.WaitForLoad();

        // Nothing is drawn here, so it takes a pointer on the canvas to renew the list of what shows.
        app.MoveTo(Vector2.Zero, seconds: 1);
        return scene;
    }

    private static void PlayAWhile(TestApp app, Bot bot)
    {
        var end = Time.Now + 4;
        app.Play(bot, until: () => Time.Now > end || app.Question.HasResult);
    }
}
