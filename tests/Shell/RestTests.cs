/*
 * Drives the app through simulated time to check that a chosen play-time limit leads into a rest,
 * and the rest back to play. Each test starts from WithLimit, which picks the 15-minute limit, has
 * each rest event written to announced (true as a rest begins, false as it ends) and notes the
 * moment in limitChosenAt. Pass then moves time on by a duration, while PassAlmost moves it to a
 * moment counted from that choice. xUnit makes a new instance for each case, so announced starts
 * empty.
 */
using Vornwise.Shell.Parental;

namespace Vornwise.Tests.Shell;

/// <summary>The play-time limit, and the rest that follows it.</summary>
public sealed class RestTests
{
    /// <summary>
    /// In seconds, and it must match the "15分钟" that WithLimit taps.
    /// </summary>
    private const int Limit = 15 * 60;
    private const int RestLength = 5 * 60;

    private readonly List<bool> announced = [];
    /// <summary>
    /// Read from the unscaled clock, which goes on while a rest in a game holds Time.Scale at 0.
    /// </summary>
    private double limitChosenAt;

    [Fact]
    public void A_rest_in_the_menu_counts_down_and_the_play_time_then_starts_again()
    {
        using var app = WithLimit();
        Pass(app, Limit - 1);
        Assert.Empty(announced);

        app.AdvanceUntil(() => announced is [true], withinSeconds: 1);
        Assert.Equal("05:00", Clock(app));
        Assert.False(app.CanTap("settings") || app.CanTap("groups"));
        Assert.Equal(["Shell/rest"], Music(app));
        // 300 - 61.5 leaves 238.5 seconds, shown as 03:59 (239), so a part of a second counts as a
        // whole one.
        app.Advance(61.5f);
        Assert.Equal("03:59", Clock(app));

        // Makes 300.5 seconds of rest in all, just past its end.
        Pass(app, RestLength - 61);
        Assert.Equal([true, false], announced);
        Assert.True(app.CanTap("settings"));
        Assert.Equal(["Shell/home"], Music(app));
        Pass(app, Limit + 1);
        Assert.Equal([true, false, true], announced);
    }

    [Theory]
    [InlineData("30分钟", 1)]
    [InlineData("不限", 0)]
    public void A_new_choice_replaces_the_running_limit(string choice, int rests)
    {
        using var app = WithLimit();
        Pass(app, 600);
        app.OpenSettings();
        app.Tap(choice);

        // The 600 seconds already played do not count: of the new 1800, 1799 pass quietly and two
        // more go over. Had the old limit run on, a rest would have come after 300.
        Pass(app, 2 * Limit - 1);
        Assert.Empty(announced);
        Pass(app, 2);
        Assert.Equal(rests, announced.Count);
        Assert.Equal(rests == 0, app.CanTap("close"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_parent_ends_a_rest_in_a_game_once_and_finds_the_game_as_it_was(bool wasPaused)
    {
        using var app = WithLimit();
        app.OpenGame("DaDiShu");
        Pass(app, Limit - 15);
        app.StartLevel(1);
        app.Advance(3);
        app.CloseFinding();
        if (wasPaused)
            app.TapWhenReady("pause");

        app.AdvanceUntil(() => announced is [true]);
        Assert.Equal(0, Time.Scale);
        app.Tap("RestUIView/back");
        app.PassGate();

        // The rest gives back the time scale that it found, so a game paused before it stays
        // paused.
        Assert.Equal(wasPaused ? 0 : 1, Time.Scale);
        Assert.Equal(wasPaused, app.CanTap("PauseView"));
        // Waits out the whole length of the rest that the parent cut short: its countdown must not
        // announce a second end.
        Pass(app, RestLength + 1);
        Assert.Equal([true, false], announced);
    }

    [Fact]
    public void An_answer_given_just_as_a_rest_begins_or_ends_has_no_late_effect()
    {
        using var app = WithLimit();
        app.Tap("settings");
        // The gate opens a moment after the right answer. Given 0.2 seconds before the limit, the
        // answer is still on its way when the rest begins.
        PassAlmost(app, Limit);
        app.AnswerGate();
        app.Advance(1);
        Assert.Equal([true], announced);
        Assert.False(app.Shows("equation") || app.Shows("music switch"));

        app.Tap("back");
        // The same at the other end: the rest runs out by itself at 1200 seconds, and the late
        // pass must not end it again.
        PassAlmost(app, Limit + RestLength);
        app.AnswerGate();
        app.Advance(1);
        Assert.Equal([true, false], announced);
        Assert.True(app.CanTap("settings"));
    }

    [Fact]
    public void A_rest_that_falls_due_during_a_load_waits_for_the_game_and_pauses_it()
    {
        using var app = WithLimit();
        var tile = app.ScrollToGame("DaDiShu");
        // The tile is already in view, so the tap comes right at the limit and the limit runs out
        // while the game loads.
        PassAlmost(app, Limit);
        app.Tap(tile);
        app.Advance(3);

        Assert.True(app.CanTap("RestUIView/back"));
        Assert.Equal(0, Time.Scale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_portrait_game_is_upright_again_after_a_rest_even_with_the_gate_left_open(bool parentEndsIt)
    {
        using var app = WithLimit(UprightGame.Options);
        app.OpenGame(UprightGame.Name);
        Pass(app, Limit);
        Assert.Equal(Screen.Size, app.Find<RestUIViewBinder>().bg.Object.WorldRect.Size);

        app.Tap("back");
        if (parentEndsIt)
            app.PassGate();
        else
            Pass(app, RestLength);

        Assert.True(Screen.IsPortrait);
        Assert.True(app.CanTap("exit"));
    }

    /// <summary>
    /// Half-second frames keep 15 minutes to 1800 frames; a change may therefore be seen up to half
    /// a second late.
    /// </summary>
    private static void Pass(TestApp app, int seconds) => app.Advance(seconds, frameSeconds: 0.5f);

    private static string Clock(TestApp app) => $"{app.TextOf("minutes")}:{app.TextOf("seconds")}";

    private static IEnumerable<string> Music(TestApp app) =>
        app.FindAll<AudioSource>().Where(source => source is { Loop: true, IsPlaying: true }).Select(source => source.Clip!.Name);

    /// <summary>At the menu, just after a parent has chosen the shortest limit.</summary>
    private TestApp WithLimit(TestAppOptions? options = null)
    {
        var app = TestApp.AtMenu(options);
        EventManager.AddListener<bool>(PemriEventType.Rest, announced.Add);
        app.OpenSettings();
        app.Tap("15分钟");
        // Taken before the settings close, because the limit runs from the choice.
        limitChosenAt = Time.UnscaledNow;
        app.Tap("close");
        return app;
    }

    /// <summary>Goes to a fifth of a second before that much time has passed since the limit was chosen.</summary>
    private void PassAlmost(TestApp app, int seconds) => app.Step((float)(limitChosenAt + seconds - 0.2 - Time.UnscaledNow));
}
