/*
 * Drives the Quiz game through a test app and checks what the shared screens show and when time
 * runs. Each test opens an app of its own, acts by taps, calls or broadcast Rest events, and then
 * reads the stage, the question or Time.Scale, where 0 is a paused game and 1 a running one.
 */
namespace Vornwise.Tests.Game.Template;

/// <summary>The way through a game's shared screens: cards, question grid, findings and rests.</summary>
public sealed class ScreenTests
{
    [Fact]
    public void The_card_and_the_grid_show_what_has_been_won_and_only_open_questions_start()
    {
        using var app = TestApp.Playing(Quiz.Game, level: 2, options: Quiz.Options);
        app.Tap("score60");
        app.TapWhenReady("home");
        Assert.True(app.ShowsText("第2关") && app.ShowsText("2/15"));

        app.TapWhenReady("level2/grid");
        // Only the first question has been won, so the third is still closed and the tap must
        // start nothing.
        app.TapWhenReady("timu2");
        Assert.Null(app.Host.gameView);
        // The 60 points earned the first question two stars; the second has none yet.
        Assert.Equal([2, 0], app.FindAll<TimuItem>()[..2].Select(item => item.AllInChildren<TimuStar>().Count(s => s.star.IsActiveInScene)));

        app.Tap("timu0");
        Assert.Equal((2, 0), (app.Question.level, app.Question.timuIndex));

        app.Tap("home");
        app.TapWhenReady("level1/grid");
        Assert.Equal(10, app.FindAll<TimuItem>().Count);
    }

    [Fact]
    public void A_finding_pauses_the_game_covers_its_buttons_and_shows_only_once()
    {
        using var app = TestApp.Playing(Quiz.Game, question: 2, options: Quiz.Options);
        Assert.Equal((0, false, false), (Time.Scale, app.CanTap("home"), app.CanTap("pause")));

        app.CloseFinding();
        Assert.Equal(1, Time.Scale);

        app.LoadGame(Quiz.Game);
        app.StartLevel(1);
        // The level opens at the third question again, this time without its finding.
        Assert.Equal((2, false), (app.Question.timuIndex, app.Shows<NewFindingView>()));
    }

    [Fact]
    public void A_finding_that_comes_with_a_restart_keeps_the_game_paused()
    {
        using var app = TestApp.Playing(Quiz.Game, question: 2, options: Quiz.Options);
        app.CloseFinding();
        ((Quiz.Model)app.Host.model).userData.GetUserTimuData(1, 2)!.hasShowNewFinding = false;
        // A new name tells the finding shown after the restart from the one closed above.
        app.Host.model.newFindingInfos[0].shapeName = "圆形";

        app.Tap("pause");
        app.TapWhenReady("restart");

        Assert.Equal((0, true), (Time.Scale, app.ShowsText("圆形")));
    }

    [Fact]
    public void A_pause_that_ends_or_begins_during_a_rest_counts_once_the_rest_is_over()
    {
        using var app = TestApp.Playing(Quiz.Game, options: Quiz.Options);
        // Runs an action in the middle of a rest and returns the time scale once the rest is over.
        // Whatever the action does, time must stand still until then.
        float ScaleAfterRest(Action meanwhile)
        {
            EventManager.Broadcast(PemriEventType.Rest, true);
            meanwhile();
            Assert.Equal(0, Time.Scale);
            EventManager.Broadcast(PemriEventType.Rest, false);
            return Time.Scale;
        }

        Assert.Equal(0, ScaleAfterRest(() => app.Question.PauseGame(showView: false)));
        // Starts from the pause that the line before left behind, so the order of these two
        // matters.
        Assert.Equal(1, ScaleAfterRest(app.Question.ResumeGame));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_rest_pauses_the_game_and_leaves_it_as_it_found_it(bool wasPaused, float scaleAfterwards)
    {
        using var app = TestApp.Playing(Quiz.Game, options: Quiz.Options);
        if (wasPaused)
            app.Tap("pause");

        // The rest begins in portrait, yet the screen must be out of portrait when it ends.
        Screen.Turn(portrait: true);
        EventManager.Broadcast(PemriEventType.Rest, true);
        Assert.Equal(0, Time.Scale);
        EventManager.Broadcast(PemriEventType.Rest, false);

        Assert.Equal((scaleAfterwards, false), (Time.Scale, Screen.IsPortrait));
    }
}
