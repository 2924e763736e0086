/*
 * Checks that the guide and the findings hold up the game when first met and stay away afterwards.
 * Each test opens a question with fresh progress, deals with the interruption, and two then go
 * home and start the level again to see that the saved flag is respected.
 */
using Vornwise.Games.DaDiShu.Play;

namespace Vornwise.Tests.Games.DaDiShu;

/// <summary>The guide and the findings, which a child sees only once.</summary>
public sealed class FirstTimeTests
{
    [Fact]
    public void The_guides_mole_waits_alone_until_it_is_tapped_and_does_not_come_again()
    {
        using var app = TestApp.Playing(MoleGame.Name);
        // Ten seconds would normally bring several waves and run the clock down; a single mole and
        // a full countdown show that both are waiting.
        app.Advance(10);
        var mole = Assert.Single(app.FindAll<Gopher>());
        Assert.True(app.Shows("guide/hand"));
        Assert.Equal("50", app.TextOf("countdown"));

        app.Tap(mole);
        Assert.Equal("X2", app.CountFor(mole));
        Assert.False(app.Shows("guide"));
        app.NextRightMole();
        Assert.Contains("\"hasGuides\":[true]", File.ReadAllText(app.ProgressPath(MoleGame.Name)));

        app.Tap("home");
        app.StartLevel(1);
        app.Advance(1);
        Assert.False(app.Shows("guide"));
    }

    [Fact]
    public void A_tap_before_the_hand_appears_does_not_stall_the_game()
    {
        using var app = TestApp.Playing(MoleGame.Name);
        // At this point the mole is up but the hand is not. The early tap must not count, so X3
        // remains, and the mole must still accept a later one.
        app.Advance(0.3f);
        var mole = app.Find<Gopher>();

        app.Tap(mole);
        app.Advance(2);
        Assert.Equal("X3", app.CountFor(mole));

        app.Tap(mole);
        // A different mole proves that the waves started after the guide ended.
        Assert.NotSame(mole, app.NextRightMole());
    }

    [Theory]
    [InlineData(1, 5, "sundries")]
    [InlineData(2, 9, "helmet")]
    public void A_finding_holds_up_its_question_the_first_time_only(int level, int question, string picture)
    {
        using var app = TestApp.Playing(MoleGame.Name, level, question);
        app.Advance(3);
        Assert.True(app.Shows($"NewFindingView/{picture}"));
        // Three seconds have passed and the countdown is still full, so the finding holds the
        // clock as well as the moles.
        Assert.Equal("60", app.TextOf("countdown"));

        app.CloseFinding();
        app.NextRightMole();
        app.Tap("home");
        app.StartLevel(level);

        Assert.False(app.Shows<NewFindingView>());
    }
}
