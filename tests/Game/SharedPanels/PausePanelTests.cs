/*
 * Checks what the pause panel stops, covers and gives back. The shared app plays question 2 of a
 * bare game; the theory on button places starts an app of its own for real games. Tests tap pause,
 * let time pass, leave by resume or restart, and then compare the question, Time.Scale, the
 * reachable buttons or the sounds with what they were before.
 */
using Vornwise.Game.UI.Gameover;
using Vornwise.Game.Widgets;

namespace Vornwise.Tests.Game.SharedPanels;

public sealed class PausePanelTests : IDisposable
{
    private readonly TestApp app = BareGame.Playing(question: 2);

    [Fact]
    public void Pausing_covers_the_game_and_freezes_the_countdown_until_it_is_resumed()
    {
        app.Find<JiShiQi>().PlayDaoJiShi(10, action: null);

        // The second round shows that a resumed countdown can be frozen again. Five seconds pass
        // under each pause and one after each resume, so the text goes 10, 9, 8; a leak of paused
        // time would lower it further.
        foreach (var shown in new[] { "10", "9" })
        {
            app.Tap("pause");
            app.Advance(5);
            Assert.Equal(shown, app.TextOf("countdown"));
            Assert.Equal(["restart", "resume"], app.FindAll<Button>().Where(app.CanTap).Select(button => button.Object.Name));

            app.Tap("resume");
            app.Advance(1);
        }

        Assert.Equal("8", app.TextOf("countdown"));
    }

    // The resume button is larger than its neighbours, so a row centred by its outer edges leaves the pair off-centre.
    [Theory]
    [InlineData("ChuanYueXianJing", 2)]
    [InlineData("KaChaTuXing", 1)]
    public void The_pause_buttons_stand_evenly_about_the_middle_of_their_card(string game, int level)
    {
        using var playing = TestApp.Playing(game, level, question: 0);
        // A real game may not offer its pause button at once, so the test waits until it can be
        // tapped.
        playing.AdvanceUntil(() => playing.CanTap("pause"), 10, "the pause button");

        playing.Tap("pause");
        playing.Advance(1);

        // The centres are measured, not the outer edges: the mean of the leftmost and rightmost
        // centre must lie within 0.5 of the sheet's X, which holds for two buttons as for three.
        var middles = playing.FindAll<Button>().Where(playing.CanTap).Select(button => button.Object.WorldRect.Center.X).ToList();
        Assert.InRange(middles.Count, 2, 3);
        Assert.Equal(playing.Find("PauseView/sheet").WorldPosition.X, (middles.Min() + middles.Max()) / 2, 0.5f);
    }

    /// <summary>
    /// Restart replaces the question object, so a reference taken before it is stale. The index
    /// stays 2 and Time.Scale is 1 again.
    /// </summary>
    [Fact]
    public void Restart_begins_the_same_question_afresh()
    {
        var before = app.Question;

        app.Tap("pause");
        app.Tap("restart");

        Assert.NotSame(before, app.Question);
        Assert.Equal((2, 1f), (app.Question.timuIndex, Time.Scale));
        Assert.True(app.CanTap("toy"));
    }

    // A game may end its question on real time, behind the pause panel, as the dig game's completed picture does.
    [Theory]
    [InlineData("restart", false)]
    [InlineData("resume", true)]
    public void A_result_that_comes_during_the_pause_belongs_to_its_question_only(string button, bool resultShows)
    {
        // The reference is taken before the pause because a restart puts another object in
        // app.Question, while the result must come from the old one.
        var before = app.Question;
        before.score = 100;
        app.Tap("pause");
        before.ShowGameLevelResult();
        app.Advance(1);

        app.Tap($"PauseView/{button}");
        app.Advance(1);

        // After resume the old question is still current, and its result covers the toy. After
        // restart the result is dropped with its question, so the toy can be tapped and no panel
        // shows.
        Assert.Equal(resultShows, app.Shows<GameoverUIView>());
        Assert.Equal(resultShows, ReferenceEquals(before, app.Question));
        Assert.Equal((resultShows, !resultShows), (app.CanTap("GameoverUIView/next"), app.CanTap("toy")));
    }

    /// <summary>
    /// ShowNewFinding stops time by itself, without a tap on pause; the one reachable button, "ok",
    /// shows that the pause panel's buttons are absent.
    /// </summary>
    [Fact]
    public void A_finding_pauses_without_the_panel_and_leaves_only_its_own_button()
    {
        app.Host.ShowNewFinding(0);
        app.Advance(1);

        Assert.Equal(0, Time.Scale);
        Assert.Equal("ok", Assert.Single(app.FindAll<Button>(), app.CanTap).Object.Name);
    }

    /// <summary>
    /// Only the first sound is started. Resume must set that one going again and leave the other
    /// still, so it has to know which was playing. The single "Common/passed" entry shows that the
    /// sound goes on and is not played anew.
    /// </summary>
    [Fact]
    public void A_sound_follows_the_pause_and_a_silent_one_stays_silent()
    {
        var sounding = app.Show(Effect("Common/passed").With(new AudioTimeItem()));
        var silent = app.Show(Effect("Common/failed").With(new AudioTimeItem()));
        sounding.Play();

        app.Tap("pause");
        Assert.False(sounding.IsPlaying);
        app.Tap("resume");

        Assert.Equal((true, false), (sounding.IsPlaying, silent.IsPlaying));
        Assert.Single(app.SoundsPlayed, "Common/passed");
    }

    public void Dispose() => app.Dispose();
}
