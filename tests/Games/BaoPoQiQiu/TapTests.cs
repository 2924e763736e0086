/*
 * Checks which taps on the balloons count and what they do to the counter, the sounds and the
 * score. Each test starts a question, lets the balloons settle through SettledView, and taps them
 * by place with TapBalloon. Where a round only has to be finished, the bot plays it until the
 * view's counters show that it is over.
 */
using Vornwise.Autoplay.Bots;
using Vornwise.Games.BaoPoQiQiu.Play;

namespace Vornwise.Tests.Games.BaoPoQiQiu;

public sealed class TapTests
{
    [Fact]
    public void An_ordering_round_takes_its_balloons_only_in_order_and_each_only_once()
    {
        using var app = TestApp.Playing(BalloonGame.Name);
        var view = app.SettledView();
        // The banner asks for smallest to largest, so this list is the order in which taps are
        // accepted.
        var ascending = view.ballons.OrderBy(b => b.answerOption.number).ToList();
        app.SoundsPlayed.Clear();

        app.TapBalloon(ascending[1]);
        Assert.Equal(("从小到大", "0/3"), (app.TextOf("question"), app.TextOf("counter")));
        Assert.Equal("error", ascending[1].animator.State);

        app.TapBalloon(ascending[0]);
        // A repeated tap on a popped balloon is ignored: the counter stays at 1/3 and the sound
        // list below gains no entry.
        app.TapBalloon(ascending[0]);
        Assert.Equal("1/3", app.TextOf("counter"));
        Assert.False(ascending[0].text.IsRunning);

        app.TapBalloon(ascending[1]);
        app.TapBalloon(ascending[2]);
        Assert.Equal(["BaoPoQiQiu/wrong", "BaoPoQiQiu/pop", "BaoPoQiQiu/pop", "BaoPoQiQiu/lastPop"], app.SoundsPlayed);

        app.SettledView();
        Assert.Equal(("0/3", 3), (app.TextOf("counter"), app.FindAll<Ballon>().Count));
        Assert.Single(app.FindAll<TipImageBallon>());
    }

    [Theory]
    [InlineData(10, 0, 100)]
    [InlineData(0, 1, 93)]
    [InlineData(0, 11, 27)]
    [InlineData(0, 13, 20)]
    public void Only_the_mistakes_of_the_last_round_cost_points(int firstRoundMistakes, int lastRoundMistakes, int score)
    {
        using var app = TestApp.Playing(BalloonGame.Name);
        var view = (ExplodeBallonView)app.Question;
        foreach (var (round, mistakes) in new[] { firstRoundMistakes, lastRoundMistakes }.Index())
        {
            app.SettledView();
            for (var i = 0; i < mistakes; i++)
                app.TapBalloon(view.WrongOne());
            // Waiting for targetIndex to change keeps the mistakes of one round apart from those
            // of the next.
            app.Play(new BaoPoQiQiuBot(), until: () => view.targetIndex != round);
        }

        // The result is there, the music has stopped, and the score reflects the second round
        // alone: ten mistakes in the first still give 100.
        Assert.Equal((true, score, false), (view.HasResult, view.score, view.bgm.IsPlaying));
    }

    [Fact]
    public void Taps_count_neither_in_a_pause_nor_through_a_panel_nor_after_the_last_pop()
    {
        using var app = TestApp.Playing(BalloonGame.Name, level: 2);
        var view = app.SettledView();
        var wrong = view.WrongOne();

        view.PauseGame(showView: false);
        view.ballons.ForEach(balloon => app.TapBalloon(balloon));
        view.ResumeGame();

        var panel = app.Show(Dimmer());
        view.ballons.ForEach(balloon => app.TapBalloon(balloon));
        panel.Destroy();
        // Covers both attempts at once, the taps in the pause and those on the panel.
        Assert.Equal((0, 0), (view.rightCount, view.errorScore));

        app.Play(new BaoPoQiQiuBot(), until: () => view.rightCount == 2);
        // The round was completed by the second right balloon, so even a wrong one no longer
        // counts as a mistake.
        app.TapBalloon(wrong);
        Assert.Equal(0, view.errorScore);
    }
}
