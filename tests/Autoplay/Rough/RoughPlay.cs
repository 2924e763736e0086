using Vornwise.Autoplay.Bots;

namespace Vornwise.Autoplay.Rough;

/// <summary>
/// One sitting of a toddler at one level, in the whole app. Between the toddler's spells come interruptions, and
/// spells of the bot, without which few results would be seen. The seed decides everything.
/// </summary>
public sealed partial class RoughPlay
{
    private const int MostGesturesInASpell = 25;
    private const int PictureSide = 320;

    private readonly TestApp app;
    private readonly string game;
    private readonly int level;
    private readonly Random random;
    private readonly Toddler toddler;
    private readonly Referee referee;
    private readonly Leftovers leftovers;
    private int rests;
    private int visits;

    private RoughPlay(TestApp app, string game, int level)
    {
        (this.app, this.game, this.level) = (app, game, level);
        random = new Random(app.Options.Seed);
        toddler = new Toddler(app, random);
        referee = new Referee(app, game);
        EventManager.AddListener<bool>(PemriEventType.Rest, begins => rests += begins ? 1 : 0);

        LimitPlayTime();
        leftovers = new Leftovers(app);
    }

    /// <summary>Plays until every interruption has come up and this much game time has passed in questions.</summary>
    /// <exception cref="RoughPlayException">Something went wrong.</exception>
    public static Tally Run(string game, int level, int seed, float seconds)
    {
        using var app = TestApp.AtMenu(new TestAppOptions { Seed = seed });
        var play = new RoughPlay(app, game, level);
        try
        {
            return play.Run(seconds);
        }
        catch (Exception cause)
        {
            var sitting = $"{game}, level {level}, seed {seed}, frame {app.Stage.Clock.Frame}";
            throw new RoughPlayException($"{sitting} ({play.SavePicture()})", cause);
        }
    }

    private string SavePicture()
    {
        var path = Path.Combine(Path.GetTempPath(), $"vornwise-{game}-{level}-{app.Options.Seed}.png");
        try
        {
            app.SavePng(path);
            return $"see {path}";
        }
        catch (Exception exception)
        {
            // The fault may lie in the drawing itself, and must still be reported with its seed.
            return $"no picture: {exception.Message}";
        }
    }

    private Tally Run(float seconds)
    {
        // Guides and findings are mostly at the start of a level, and the hardest boards at its end.
        var questions = GameBots.For(game).QuestionsByLevel[level - 1];
        app.StoreProgress(game, level, question: random.Next(3) == 0 ? 0 : random.Next(questions));

        Action[] interruptions = [Pause, Restart, GoHome, Rest, LeaveGame, Dawdle, LetBotBegin, LetBotFinish, ShareTheMouse];
        do
        {
            random.Shuffle(interruptions);
            foreach (var interrupt in interruptions)
            {
                ReturnToQuestion();
                LetToddlerPlay(MostGesturesInASpell);
                ReturnToQuestion();
                interrupt();
                LetToddlerPlay(mostGestures: 4);
            }

            app.Render(PictureSide).Dispose();
        }
        while (referee.SecondsPlayed < seconds);

        LetBotWin();
        LeaveGame();
        return new Tally(referee.SecondsPlayed, toddler.Gestures, referee.Won, referee.Lost, rests, visits);
    }

    private void LetToddlerPlay(int mostGestures)
    {
        for (var gestures = random.Next(mostGestures + 1); gestures > 0; gestures--)
        {
            toddler.Act();
            referee.Inspect();
        }
    }

    private void Pause() => TapIfAble("pause");

    private void Restart()
    {
        Pause();
        app.Advance(random.NextSingle());
        _ = TapIfAble("PauseView/restart") || TapIfAble("refresh");
    }

    private void GoHome() => TapIfAble("home");

    /// <summary>The play time runs out in one frame, as it does when a laptop is shut and opened again.</summary>
    private void Rest()
    {
        if (random.Next(2) == 0)
            toddler.HoldThrough(() => app.Step(LongestPlayTime));
        else
            app.Step(LongestPlayTime);
    }

    /// <summary>Long enough, at times, for a countdown to run out, with a touch now and then as it does.</summary>
    private void Dawdle()
    {
        const float SlowFrame = 0.1f;
        var question = app.Question;
        for (var waits = random.Next(20); waits > 0 && question.Live() is { HasResult: false }; waits--)
        {
            app.Advance(seconds: 5, SlowFrame);
            LetToddlerPlay(mostGestures: 1);
        }
    }
}
