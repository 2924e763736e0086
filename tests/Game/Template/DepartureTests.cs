/*
 * Plays EndlessRun through the template's ordinary path: start a level, score, end or leave, and
 * come back. The tap "step" adds a point, "fall" ends the run, and Home stores the score from
 * which the next start goes on. The tests read the result on the panel's event, in the progress
 * file and in the running question.
 */
namespace Vornwise.Tests.Game.Template;

/// <summary>What the template offers to a game that is not played for stars, question by question.</summary>
public sealed class DepartureTests : IDisposable
{
    private readonly TestApp app = TestApp.Playing(EndlessRun.Game, options: EndlessRun.Options);

    /// <summary>
    /// The first run ends at score 1. Home keeps it, so the second starts at 1 and ends at 2, and
    /// the panel is sent (1, 1) and then (2, 1).
    /// </summary>
    [Fact]
    public void Gold_coins_show_on_the_panel_and_are_stored_and_read_where_stars_would_be()
    {
        var shown = new List<(int, int)>();
        EventManager.AddListener<GameoverViewInfo>(PemriEventType.successed, info => shown.Add((info.star, info.addCoin)));

        for (var visit = 0; visit < 2; visit++)
        {
            app.Tap("step");
            app.Tap("fall");
            app.TapWhenReady("GameoverUIView/home");
            app.LoadGame(EndlessRun.Game);
            app.StartLevel(1);
        }

        // The file adds up what the runs paid, 1 + 2 = 3 coins, while the score is the last one,
        // 2. The level's own jinbi and sumJinbi stay 0, as AddJinbi is called for the question.
        Assert.Equal([(1, 1), (2, 1)], shown);
        Assert.Contains(
            """
            "highestScore":0,"jinbi":0,"unlocked":true,"unlockTimuCount":1,"sumJinbi":0,"timuDatas":[{"timuIndex":0,"unlocked":true,"jinbi":3,"score":2},
            """,
            File.ReadAllText(app.ProgressPath(EndlessRun.Game)));
    }

    /// <summary>
    /// Home stores score 1 and the level's start brings it back. Restart gives 0, the score that
    /// BuildTimu puts in a new Start.
    /// </summary>
    [Fact]
    public void A_card_without_a_grid_goes_on_with_the_kept_run_and_a_restart_does_not()
    {
        app.Tap("step");
        app.Tap("home");
        Assert.False(app.Shows("level1/grid"));

        app.StartLevel(1);
        Assert.Equal(1, app.Question.score);

        app.Tap("pause");
        app.TapWhenReady("restart");
        Assert.Equal(0, app.Question.score);
    }

    /// <summary>
    /// Choosing the tutorial calls Newguide once and also ends the pause: time runs again and the
    /// panel is gone.
    /// </summary>
    [Fact]
    public void The_pause_panel_can_offer_the_tutorial()
    {
        app.Tap("pause");
        app.TapWhenReady("tutorial");

        Assert.Equal((1, 1f, false), (app.Find<EndlessRun.View>().TutorialsShown, Time.Scale, app.Shows("resume")));
    }

    public void Dispose() => app.Dispose();
}
