/*
 * Covers the help shown to a child: the finding that opens a question, the hand that drags a
 * hinted pair together and the hand that taps a sum too large to use. The tests set up a pit with
 * one possible sum, leave it alone until the hint shows and then check how it ends or what it
 * shares the screen with. Two of them watch through FrameEnded, because a fault of a single frame
 * would slip past a check at the end.
 */
using Vornwise.Games.ShuZiPaoDan.Data;
using static Vornwise.Tests.Games.ShuZiPaoDan.MergingGame;

namespace Vornwise.Tests.Games.ShuZiPaoDan;

/// <summary>The help that a child gets: findings, and the hint after a while of doing nothing.</summary>
public sealed class HintTests
{
    [Fact]
    public void A_finding_pauses_its_question_the_first_time_only()
    {
        using var app = TestApp.Playing(Name, level: 1, question: 2);
        app.Advance(3);
        Assert.True(app.ShowsText("点一下") && app.Shows("pictures/split"));
        // The time still stands at its full two minutes after three seconds, so the clock waits
        // for the finding.
        Assert.Equal("02:00", app.TextOf("time"));

        app.CloseFinding();
        app.TapWhenReady("corners/home");
        // The same app is used again, so that it can still know the finding was seen.
        app.StartLevel(1);

        Assert.False(app.Shows<NewFindingView>());
    }

    [Fact]
    public void An_idle_child_is_shown_one_sum_and_can_take_over_at_once()
    {
        // The pit gets a 1 and then fours, so 4+4 is the only pair that makes 8.
        using var app = Pit(level: 1, [1], Monster(8, options: "4"));

        app.AdvanceUntil(() => app.Shows("hint"), withinSeconds: 7);
        Assert.Equal("4+4=8", app.TextOf("equation"));
        app.Press(app.Find("hinted").Children[0]);
        Assert.False(app.Shows("hint") || app.Shows("drag hand"));

        app.Release();
        // The view's list and the balloons on screen must agree, so the broken-off hint may
        // neither leave a balloon behind nor lose one.
        Assert.Equal(app.View.numberBalloonList.Count, app.Balloons.Count);
    }

    [Fact]
    public void Taps_on_a_sleeper_never_leave_a_second_hint_behind()
    {
        // The ones take requests 0 to 2, so the sleeper comes at request 3, right after them.
        using var app = Pit(level: 1, [1, 1, 1], Monster(8, options: "4").With(BallKind.Sleeper, request: 3));

        app.Tap("sleeper");
        app.Tap("sleeper");
        app.AdvanceUntil(() => app.Shows("hint"), withinSeconds: 8.1f);
        app.Advance(1);
        Assert.Single(app.FindAll("hint"));

        app.Advance(2);
        Assert.False(app.Shows("hint"));
    }

    [Fact]
    public void Only_one_hand_shows_at_a_time()
    {
        using var app = Pit(level: 1, [3, 4, 3, 4], Monster(6, options: "3"));
        // Each merge makes a 7, too large for the only target 6, and so gives the tapping hand
        // something to do. The threes that drop later allow 3+3 for the dragging hand.
        app.Merge(3, 4);
        app.Merge(3, 4);
        var (taps, drags, crowded) = (0, 0, 0);
        app.FrameEnded += () =>
        {
            var (tapHands, dragHands) = (app.FindAll("tap hand").Count(), app.FindAll("drag hand").Count());
            (taps, drags) = (taps + Math.Sign(tapHands), drags + dragHands);
            // Counts frames with more than one hand, whichever kinds they are.
            crowded += tapHands + dragHands > 1 ? 1 : 0;
        };

        app.Advance(20);
        // Both hands must have shown at some time, or finding no crowded frame would prove
        // nothing.
        Assert.True(taps > 0 && drags > 0, $"{taps} frames with a tapping hand, {drags} with a dragging one");
        Assert.Equal(0, crowded);
    }

    [Fact]
    public void The_first_hint_lasts_its_time_in_a_picture_kept_between_frames()
    {
        using var app = Pit(level: 1, [1], Monster(8, options: "4"));
        using var kept = new KeptPicture(app, 640, 360);
        var (shown, wrong) = (0f, new List<string>());
        app.FrameEnded += () =>
        {
            // The kept picture is updated in each frame, even before the hint, because it builds
            // on the frames before it.
            kept.Update();
            if (!app.Shows("hint"))
                return;

            shown += TestApp.FrameSeconds;
            // No difference is reported as null, so only real ones reach the list, with the time
            // at which they showed.
            if (kept.IsFinal && kept.DifferenceFromWhole() is { } difference)
                wrong.Add($"{shown:0.00} s: {difference}");
        };

        app.AdvanceUntil(() => app.Shows("hint"), withinSeconds: 7);
        app.AdvanceUntil(() => !app.Shows("hint"), withinSeconds: 4);

        // A pair is shown for the hand's two stays, of 1.4 and 1.2 s.
        Assert.True(shown > 2, $"the hint showed for {shown} s");
        Assert.Empty(wrong);
    }
}
