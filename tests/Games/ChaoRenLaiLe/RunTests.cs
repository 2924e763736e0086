/*
 * Plays whole runs and checks what follows a miss, a fall or a win: score, bubbles, sounds, the
 * finale and the saved result. Most tests start a question, replace its board by one written as
 * text, and then run letters as commands until the view can be read. A miss or a fall takes points
 * and the question goes on, so several runs may follow one another on the same view and their
 * costs add up. The later tests interrupt the flow by a pause or by going home.
 */
using Vornwise.Autoplay.Bots;

namespace Vornwise.Tests.Games.ChaoRenLaiLe;

public sealed class RunTests
{
    /// <summary>
    /// The hero starts on 0, the friend is on 1, the right food on 3 and a wrong one on 6.
    /// </summary>
    private const string WithFood = "HT. F.. D.. ...";

    /// <summary>
    /// The bubble depends on how the run ends. On the friend's window without the right food it is
    /// face0: DUR walks over window 3 but never grabs. After a last step that ends elsewhere it is
    /// face5, as when DGU has the food but stops on 0. A run whose last command is a grab shows no
    /// bubble, even on the friend's window.
    /// </summary>
    [Theory]
    [InlineData("HT. ... ... ...", "RR", "face5")] // Past the friend.
    [InlineData("HT. ... ... ...", "RG", null)] // A grab comes last.
    [InlineData(WithFood, "DUR", "face0")] // Past the food.
    [InlineData(WithFood, "DDGGUUR", "face0")] // With the wrong food.
    [InlineData(WithFood, "DGU", "face5")] // With the food, but not far enough.
    [InlineData(WithFood, "DG", null)]
    public void A_run_that_misses_waits_for_the_reset(string board, string commands, string? bubble)
    {
        using var app = TestApp.Playing(CommandGame.Name, question: 1);
        var view = app.Open(board);

        app.Run(commands);

        var emoji = view.haveTargetWindow.emoji;
        Assert.False(view.HasResult);
        Assert.Equal("reset", view.OKbutton.Get<Image>()!.Sprite!.Name);
        // The sprite is compared only while the bubble shows, since a hidden one may still hold an
        // earlier face.
        Assert.Equal(bubble, emoji.Object.IsActive ? emoji.face.Sprite!.Name : null);
    }

    [Fact]
    public void A_reset_puts_the_food_back_and_it_must_be_grabbed_again()
    {
        using var app = TestApp.Playing(CommandGame.Name, question: 1);
        var view = app.Open(WithFood);
        // Grabs the food on window 3 and then walks off the left side, a fall that brings hero and
        // food back without a tap on reset.
        app.Run("DGL");
        Assert.True(app.Shows("reward"));

        app.Tap(view.clearbutton);
        // Reaches the friend at once, but the food of the earlier run no longer counts.
        app.Run("R");
        Assert.False(view.HasResult);

        app.Play(new ChaoRenLaiLeBot());
        // The fall and the run without food cost twenty points each: 100 - 40 = 60.
        Assert.Equal(60, view.score);
    }

    /// <summary>
    /// From window 1 a step up leaves the building, a step down meets the ^ of window 4, and a step
    /// right meets the monster. Five falls would take all 100 points, but the score stops at 20.
    /// Leaving the building logs no message about being stopped.
    /// </summary>
    [Theory]
    [InlineData("U", 1, 80, null)]
    [InlineData("D", 2, 60, "被障碍物拦住了")]
    [InlineData("R", 5, 20, "被怪兽拦住了")]
    public void Each_fall_costs_twenty_points_down_to_twenty(string step, int falls, int score, string? logged)
    {
        using var app = TestApp.Playing(CommandGame.Name, question: 1);
        var view = app.Open("THM .^. ... ...");

        app.Queue(step);
        // The queue survives a fall, so an empty run repeats the one queued command.
        for (var fall = 0; fall < falls; fall++)
            app.Run("");
        // Single also proves that the falls left exactly one tile. It has to go before the winning
        // step, or the run would begin with another fall.
        app.Tap(view.btnSamples.Single());
        app.Run("L");

        Assert.Equal(score, view.score);
        // Looks for the word that both messages share, and Find gives null when neither was
        // logged.
        Assert.Equal(logged, app.Logged.Find(line => line.Contains("拦住")));
    }

    [Fact]
    public void A_monster_that_stopped_the_hero_still_answers_a_tap_but_not_a_second_while_it_shows()
    {
        using var app = TestApp.Playing(CommandGame.Name, question: 1);
        var view = app.Open("THM ... ... ...");
        var window = view.windows[2];
        app.Run("R");
        // Waits until the monster of the run has gone and then forgets its sounds, so that what
        // follows is due to the taps alone.
        app.AdvanceUntil(() => !window.monster.Object.IsActive);
        app.SoundsPlayed.Clear();

        app.Tap(window.button);
        app.Advance(1.5f);
        Assert.True(window.monster.Object.IsActive);
        app.Tap(window.button);
        // This is 2.1 seconds after the first tap but 0.6 after the second. A second tap that
        // started the showing anew would leave the monster visible here or add another closing
        // sound.
        app.Advance(0.6f);

        Assert.False(window.monster.Object.IsActive);
        Assert.Single(app.SoundsPlayed, sound => sound.EndsWith("monster-closes"));
    }

    [Fact]
    public void The_friend_wears_only_those_parts_of_a_dress_that_are_chosen_and_drawn()
    {
        using var app = TestApp.Playing(CommandGame.Name, question: 1);
        var window = app.Open("HT .. .. ..").haveTargetWindow;
        // Of the four parts, the one with index -1 puts nothing on, and the name crown never
        // reaches the log or the figure. An index of 1 beside a single name shows that skinIndex
        // is not a position in skinNames.
        window.skinPartInfos =
        [
            new() { skinNames = ["body"], skinIndex = -1 },
            new() { skinNames = ["body"], skinIndex = 1 },
            new() { skinNames = ["crown"] },
            new() { skinNames = ["crown", "body"], skinIndex = 1 },
        ];
        app.Logged.Clear();

        window.ChangeSkin(stateIndex: 2);

        Assert.Equal(["装扮 back/body", "装扮 形态 back/body"], app.Logged);
        // The same skin may be worn by more than one part, so repeats are folded before comparing.
        Assert.Equal(["back/body"], window.skeleton_target.Skins.Distinct());
    }

    /// <summary>
    /// Questions count from 0, so the fifth is number 4.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(4, true)]
    public void Every_fifth_question_ends_in_the_sky(int question, bool hasFinale)
    {
        using var app = TestApp.Playing(CommandGame.Name, question: question);
        var view = app.Open("HT .. .. ..");

        app.Run("R");

        Assert.Equal(hasFinale, app.SoundsPlayed.Contains("ChaoRenLaiLe/fireworks"));
        Assert.Equal(hasFinale, view.haveTargetWindow.skeleton_target.Object.IsWithin(view.floor.targetParent));
        // The hero of the finale counts as present when his height lies within half a screen of
        // the middle; otherwise he stays out of view.
        Assert.Equal(hasFinale, Math.Abs(view.floor.outHero.Object.WorldPosition.Y) < Screen.Landscape.Y / 2);
    }

    /// <summary>
    /// Question 4 is used for both sounds because it ends in the finale, where the fireworks are
    /// heard.
    /// </summary>
    [Theory]
    [InlineData("ChaoRenLaiLe/walk")]
    [InlineData("ChaoRenLaiLe/fireworks")]
    public void A_long_sound_waits_during_a_pause(string sound)
    {
        using var app = TestApp.Playing(CommandGame.Name, question: 4);
        app.Open("HT .. .. ..");
        app.Queue("R");
        app.Tap(app.View.OKbutton);
        // Stops as soon as the sound is heard, so that the pause falls in the middle of it.
        app.AdvanceUntil(IsHeard, 20);

        app.Tap("corners/pause");
        app.Advance(0.5f);
        Assert.False(IsHeard());

        app.TapWhenReady("PauseView/resume");
        // The sound must come back within a second of the resume.
        app.AdvanceUntil(IsHeard, 1);

        bool IsHeard() => app.Stage.Mixer.Audible.Any(clip => clip.Name == sound);
    }

    [Fact]
    public void Going_home_during_the_closing_slide_saves_no_result()
    {
        using var app = TestApp.Playing(CommandGame.Name, question: 1);
        var view = app.Open("HT .. .. ..");
        // The bot wins the question, and play stops once the console has begun to slide, before
        // the result is due.
        app.Play(new ChaoRenLaiLeBot(), until: () => view.console.Position.X > 0);

        app.Tap("corners/home");
        // Leaves time for a late save, which would show up as coins below.
        app.Advance(3);

        Assert.Equal(0, app.Host.userData.GetCoin(1, 1));
    }

    [Fact]
    public void A_question_shows_its_finding_only_the_first_time()
    {
        using var app = TestApp.Playing(CommandGame.Name, level: 3);
        Assert.True(app.ShowsText("小手"));

        app.CloseFinding();
        app.TapWhenReady("corners/home");
        // The same app and progress are used again, so the finding has to be remembered as seen.
        app.StartLevel(3);

        Assert.False(app.Shows<NewFindingView>());
    }
}
