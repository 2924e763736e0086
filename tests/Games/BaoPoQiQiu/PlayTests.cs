/*
 * Plays the balloon game from start to result, by bot and by single taps, and checks counting,
 * sounds, scores and movement. Tests that need balloons at rest first call Settled, which lets the
 * climb finish and returns the play view; WrongOne and Tap then pick a balloon and touch it where
 * it hangs. The view's rightCount, errorScore and targetIndex show how a tap was taken and when a
 * round is over.
 */
using Vornwise.Autoplay.Bots;
using Vornwise.Games.BaoPoQiQiu.Play;

namespace Vornwise.Tests.Games.BaoPoQiQiu;

public sealed class PlayTests
{
    private const string Game = "BaoPoQiQiu";
    private const float SettleSeconds = 6;

    /// <summary>
    /// The second number is the count of questions in the level, and PlayLevel must return a score
    /// of 100 for each of them.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 15)]
    [InlineData(3, 15)]
    [InlineData(4, 15)]
    public void The_bot_wins_every_question_with_full_marks(int level, int questions)
    {
        using var app = TestApp.Selecting(Game);

        Assert.Equal(Enumerable.Repeat(100, questions), app.PlayLevel(new BaoPoQiQiuBot(), level));
    }

    [Fact]
    public void An_ordering_round_takes_its_balloons_only_in_order_and_each_only_once()
    {
        using var app = TestApp.Playing(Game);
        var view = Settled(app);
        var ascending = view.ballons.OrderBy(b => b.answerOption.number).ToList();
        // Drops what has sounded so far, so that the list checked below holds the taps' sounds
        // alone.
        app.SoundsPlayed.Clear();

        // The second smallest number comes too early, so the counter stays at 0.
        Tap(app, ascending[1]);
        Assert.Equal(("从小到大", "0/3"), (app.TextOf("question"), app.TextOf("counter")));
        Assert.Equal("error", ascending[1].animator.State);

        Tap(app, ascending[0]);
        // The balloon has already popped; a second tap must neither raise the counter nor make a
        // sound.
        Tap(app, ascending[0]);
        Assert.Equal("1/3", app.TextOf("counter"));
        Assert.False(ascending[0].text.IsRunning);

        Tap(app, ascending[1]);
        Tap(app, ascending[2]);
        // Five taps give four sounds: the early one is wrong, the repeated one is silent, and the
        // third right one closes the round with a sound of its own.
        Assert.Equal(["BaoPoQiQiu/wrong", "BaoPoQiQiu/pop", "BaoPoQiQiu/pop", "BaoPoQiQiu/lastPop"], app.SoundsPlayed);

        Settled(app);
        // By now the next round has come up with three balloons and a counter back at 0.
        Assert.Equal(("0/3", 3), (app.TextOf("counter"), app.FindAll<Ballon>().Count));
        Assert.Single(app.FindAll<TipImageBallon>());
    }

    /// <summary>
    /// The expected scores fit a cost of about 6.67 points a mistake: one leaves 93 and eleven
    /// leave 27. Thirteen would leave 13, but the score stops at 20. Ten mistakes in the first
    /// round cost nothing.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 100)]
    [InlineData(0, 1, 93)]
    [InlineData(0, 11, 27)]
    [InlineData(0, 13, 20)]
    public void Only_the_mistakes_of_the_last_round_cost_points(int firstRoundMistakes, int lastRoundMistakes, int score)
    {
        using var app = TestApp.Playing(Game);
        var view = (ExplodeBallonView)app.Question;
        foreach (var (round, mistakes) in new[] { firstRoundMistakes, lastRoundMistakes }.Index())
        {
            Settled(app);
            for (var i = 0; i < mistakes; i++)
                Tap(app, WrongOne(view));
            // The bot finishes the round with right taps only, and stops as soon as targetIndex
            // moves on.
            app.Play(new BaoPoQiQiuBot(), until: () => view.targetIndex != round);
        }

        Assert.Equal((true, score, false), (view.HasResult, view.score, view.bgm.IsPlaying));
    }

    [Fact]
    public void Taps_count_neither_in_a_pause_nor_through_a_panel_nor_after_the_last_pop()
    {
        using var app = TestApp.Playing(Game, level: 2);
        var view = Settled(app);
        // Picked now, while the round is open, because it is tapped again after the last pop.
        var wrong = WrongOne(view);

        // Without the pause view nothing lies over the balloons, so it is the pause itself that
        // must stop the taps.
        view.PauseGame(showView: false);
        view.ballons.ForEach(balloon => Tap(app, balloon));
        view.ResumeGame();

        // Here the game is running and only the panel is in the way. It is removed before the bot
        // plays on.
        var panel = app.Show(Dimmer());
        view.ballons.ForEach(balloon => Tap(app, balloon));
        panel.Destroy();
        Assert.Equal((0, 0), (view.rightCount, view.errorScore));

        // Two right balloons complete this round, so the tap that follows falls between the last
        // pop and the next round.
        app.Play(new BaoPoQiQiuBot(), until: () => view.rightCount == 2);
        Tap(app, wrong);
        Assert.Equal(0, view.errorScore);
    }

    [Theory]
    [InlineData(-25, 25, 0)]
    [InlineData(-60, 60, 26)]
    public void Pushes_differ_from_one_to_the_next_where_their_range_allows(int min, int max, int leastChange)
    {
        using var app = new TestApp();
        // NextPush needs only the two limits, so the view is made by hand and no question is
        // started.
        var view = new ExplodeBallonView { minRotationZ = min, maxRotationZ = max };
        var pushes = Enumerable.Range(0, 200).Select(_ => view.NextPush()).ToList();

        Assert.All(pushes, push => Assert.InRange(push, min, max));
        // Pairs each push with its successor, giving 199 pairs from 200 pushes.
        Assert.All(pushes.Zip(pushes.Skip(1)), pair => Assert.True(Math.Abs(pair.First - pair.Second) >= leastChange));
    }

    [Fact]
    public void Seven_of_the_largest_balloons_come_to_rest_in_reach_and_clear_of_banner_and_buttons()
    {
        for (var seed = 1; seed <= 12; seed++)
        {
            using var app = TestApp.Playing(Game, level: 4, question: 14, new TestAppOptions { Seed = seed });
            var view = (ExplodeBallonView)app.Question;
            view.Round.options[0].options.ForEach(option => option.scale = 0.7);
            view.NextTarget();
            app.Advance(12);

            Assert.Equal(7, view.ballons.Count);
            foreach (var picture in view.ballons.Select(balloon => balloon.picture))
            {
                // A square of 155 units to each side of the balloon's centre stands for its
                // rubber.
                var rubber = new Rect(picture.WorldPosition, default).Grown(155);
                var isClear = app.Stage.Root.Rect.Contains(rubber.Min) && rubber.Max.X < 960 && rubber.Max.Y < 300;
                Assert.True(isClear && Collider.AtPoint(rubber.Center)?.Object == picture, $"{rubber} (seed {seed})");
            }
        }
    }

    [Theory]
    [InlineData(-200, true)]
    [InlineData(-600, false)]
    public void A_wrong_balloon_halts_on_its_way_up_but_never_out_of_sight(float tappedAtY, bool halts)
    {
        using var app = TestApp.Playing(Game);
        var view = (ExplodeBallonView)app.Question;
        // Waits for a wrong balloon to climb past the given height, as a settled one could no
        // longer be halted.
        app.AdvanceUntil(() => view.ballons.Exists(b => !view.IsRight(b) && b.picture.WorldPosition.Y > tappedAtY));
        var wrong = WrongOne(view);

        app.TapAt(wrong.picture.WorldPosition + new Vector2(0, 90));
        app.Advance(SettleSeconds);

        // The middle of the screen is at 0: a balloon that halted stays below it, and one that was
        // tapped too low to halt ends above it.
        Assert.Equal((2, halts), (view.errorScore, wrong.picture.WorldPosition.Y < 0));
    }

    private static ExplodeBallonView Settled(TestApp app)
    {
        app.Advance(SettleSeconds);
        return (ExplodeBallonView)app.Question;
    }

    /// <summary>
    /// In an ordering round the answer depends on how far the round has come, so ask again after
    /// each pop. First throws if no wrong balloon is left.
    /// </summary>
    private static Ballon WrongOne(ExplodeBallonView view) => view.ballons.First(balloon => !view.IsRight(balloon));

    private static void Tap(TestApp app, Ballon balloon) => app.TapAt(balloon.picture.WorldPosition);
}
