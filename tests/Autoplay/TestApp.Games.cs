using Vornwise.Autoplay.Bots;

namespace Vornwise.Autoplay;

// Getting into a game and through a question.
public sealed partial class TestApp
{
    public HostView Host => Find<HostView>();

    /// <summary>The running question's view.</summary>
    public PlayView Question => Host.gameView ?? throw new InvalidOperationException("No question is running.");

    /// <summary>A game's select screen, without the shell round it.</summary>
    public static TestApp Selecting(string game, TestAppOptions? options = null)
    {
        var app = new TestApp(options);
        app.LoadGame(game);
        return app;
    }

    /// <summary>
    /// A game's select screen with its pictures prepared as in the window, for a child who has got as far as a
    /// question. The first picture fixes the size they are prepared for.
    /// </summary>
    public static TestApp SelectingPrepared(string game, int level, int question)
    {
        var app = new TestApp(new TestAppOptions { Preloads = true });
        app.Render(320, 180).Dispose();
        app.StoreProgress(game, level, question);
        app.LoadGame(game);
        app.AdvanceUntil(() => app.Host.selectView.Object.IsActiveInScene, 10);
        return app;
    }

    /// <summary>A question just started from its level's card, by a child who has got that far.</summary>
    public static TestApp Playing(string game, int level = 1, int question = 0, TestAppOptions? options = null)
    {
        var app = new TestApp(options);
        if (question > 0)
            app.StoreProgress(game, level, question);
        app.LoadGame(game);
        app.StartLevel(level);
        return app;
    }

    /// <summary>The path of a game's progress file, once every save made so far is written.</summary>
    public string ProgressPath(string game)
    {
        StoredFile.FinishSaves();
        return Path.Combine(DataFolder, game + GameConst.userDataSuffix);
    }

    /// <summary>Writes a progress file in which a question is the furthest open one of its level.</summary>
    public void StoreProgress(string game, int level, int question) => File.WriteAllText(
        ProgressPath(game), $$"""{"userLevelDatas":[{"level":{{level}},"unlockTimuCount":{{question + 1}}}]}""");

    /// <summary>Taps a level's card on the select screen.</summary>
    public void StartLevel(int level) => TapWhenReady($"level{level}/start");

    /// <summary>Taps something as soon as it has appeared and can be reached.</summary>
    public void TapWhenReady(string path, float withinSeconds = 10)
    {
        AdvanceUntil(() => CanTap(path), withinSeconds, $"\"{path}\"");
        Tap(path);
    }

    /// <summary>Closes the card of a finding if one is open.</summary>
    public void CloseFinding()
    {
        if (Time.Scale == 0 && Shows<NewFindingView>())
            TapWhenReady("NewFindingView/ok");
    }

    /// <summary>Lets time pass until the question has its result, and answers its score.</summary>
    public int AwaitScore(float withinSeconds = 30)
    {
        AdvanceUntil(() => Question.HasResult, withinSeconds);
        return Question.score;
    }

    /// <summary>Lets a bot play until something is so; by default, until the question has its result.</summary>
    public void Play(Bot bot, Func<bool>? until = null, float withinSeconds = 900)
    {
        var question = Question;

        // The running question's, since a tutorial may hand over to the question proper.
        until ??= () => Question.HasResult;
        var deadline = Time.UnscaledNow + withinSeconds;
        while (!until())
        {
            if (Time.UnscaledNow > deadline)
            {
                throw new TimeoutException(
                    $"The bot of {bot.Game} is stuck in level {question.level}, question {question.timuIndex} (seed {Options.Seed}).");
            }

            CloseFinding();
            bot.Act(this);
            Step();
        }
    }

    /// <summary>Lets a bot play every question of a fresh level in turn, going on with Next. Answers the scores.</summary>
    public List<int> PlayLevel(Bot bot, int level)
    {
        var scores = new List<int>();
        StartLevel(level);
        while (true)
        {
            Play(bot);
            if (Host.userData.GetCoin(level, Question.timuIndex) == 0)
            {
                throw new InvalidOperationException(
                    $"The bot of {bot.Game} lost level {level}, question {Question.timuIndex} (seed {Options.Seed}).");
            }

            scores.Add(Question.score);
            if (Question.isLastTimu)
                return scores;

            TapWhenReady("next");
        }
    }

    /// <summary>Loads a game's scene afresh, without the shell round it.</summary>
    public void LoadGame(string game)
    {
        Stage.LoadScene(GameModule.SceneOf(game));
        Step();
    }
}
