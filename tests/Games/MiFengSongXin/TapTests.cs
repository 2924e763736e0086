/*
 * Plays the choice of a window after the bee has arrived and checks its cost, its sounds and
 * animations, and the way to the result. Most tests start a level 2 question from a made-up row,
 * call Arrive, tap windows and read the score. The row's special code puts a web or a cuttlefish
 * on a window, and the round's tip indexes tell which one. Waits are fixed spans of game time, so
 * these tests also pin down how long the animations last.
 */
namespace Vornwise.Tests.Games.MiFengSongXin;

/// <summary>Choosing a window: the score, the web, the cuttlefish and the delivery of the letter.</summary>
public sealed class TapTests
{
    /// <summary>
    /// A wrong tap takes 20 of the 100 points, but the score stops at 20: four wrong taps give 20,
    /// and so do six. Even then coins are earned, which is what passes the question.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 80)]
    [InlineData(2, 60)]
    [InlineData(3, 40)]
    [InlineData(4, 20)]
    [InlineData(6, 20)]
    public void Each_wrong_tap_costs_two_points_of_ten_and_every_question_is_passed(int wrongTaps, int score)
    {
        using var app = AddressGame.Started(level: 2, AddressGame.Row());
        app.Arrive();

        for (var i = 0; i < wrongTaps; i++)
            app.TapWrong();
        app.Tap(app.RightWindow.skeletonGraphic);

        Assert.Equal(score, app.AwaitScore());
        Assert.True(app.Host.userData.GetCoin(2, 0) > 0);
        // One of three sounds is played, so any of them counts, and without a wrong tap none may
        // be heard.
        Assert.Equal(wrongTaps > 0, app.Heard("wrong0") || app.Heard("wrong1") || app.Heard("wrong2"));
    }

    [Fact]
    public void A_wrong_window_saddens_the_bee_and_stays_tappable()
    {
        using var app = AddressGame.Started(level: 2, AddressGame.Row());
        app.Arrive();
        var wrong = app.WrongWindow;

        app.Tap(wrong.skeletonGraphic);
        // The animation is read in the same moment as the tap; 1.3 seconds later the bee must be
        // idle again, with the window still open to taps.
        Assert.Equal("sad", app.View.mifeng.Animation);
        app.Advance(1.3f);

        Assert.Equal("idle", app.View.mifeng.Animation);
        Assert.True(wrong.TakesTaps);
        Assert.True(app.Heard("door-knock"));
    }

    [Fact]
    public void The_web_blocks_a_wrong_window_which_then_shows_nothing_and_costs_nothing()
    {
        using var app = AddressGame.Started(level: 2, AddressGame.Row(codes: "[3]"));
        app.Arrive();
        var web = app.Windows[app.Round.errTipIndex];
        Assert.True(web.zhizhuwang.Object.IsActive);
        Assert.Equal("", web.text.Value);
        // The web hides the number, so what the window stands for is read from the round's
        // options, which must not be the target there.
        Assert.NotEqual(app.View.Target, app.Round.options[app.Round.errTipIndex]);

        app.Tap(web.skeletonGraphic);
        app.Advance(1);
        app.Tap(app.RightWindow.skeletonGraphic);

        Assert.Equal(100, app.AwaitScore());
    }

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 80)]
    public void A_tap_on_a_windows_number_plate_answers_as_the_window_does(bool right, int score)
    {
        using var app = AddressGame.Started(level: 2, AddressGame.Row());
        app.Arrive();
        var window = right ? app.RightWindow : app.WrongWindow;

        // Taps the middle of the plate, the parent of the text object, by position instead of
        // naming the window. This shows that the plate passes the tap on.
        app.TapAt(window.text.Object.Parent!.WorldRect.Center);
        app.Advance(0.6f);
        // errorScore counts in points of ten, so the 2 here is the 20 missing from the final 80.
        Assert.Equal(right ? 0 : 2, app.View.errorScore);
        if (!right)
            app.Tap(app.RightWindow.text.Object.Parent!);

        Assert.Equal(score, app.AwaitScore());
    }

    /// <summary>The window takes taps as soon as the cuttlefish has been tapped, while it is still swimming off.</summary>
    [Fact]
    public void The_cuttlefish_takes_the_first_tap_and_its_window_answers_at_once_while_it_swims_off()
    {
        using var app = CuttlefishOnTheRightWindow();
        var right = app.RightWindow;
        Assert.False(right.TakesTaps);

        app.Tap(right.moyu);
        Assert.True(right.TakesTaps);
        Assert.Equal("go2", right.moyu.Animation);
        app.Advance(1);

        // One second after its tap the cuttlefish is still below this height, so the window is
        // answered while it swims; 2.1 seconds after the tap it has passed it.
        Assert.True(right.moyu.Object.WorldRect.Min.Y < 540);
        app.Tap(right.skeletonGraphic);
        Assert.True(app.View.IsAnswered);
        app.Advance(1.1f);
        Assert.True(right.moyu.Object.WorldRect.Min.Y > 540);
        Assert.Equal(100, app.AwaitScore());
        Assert.True(app.Heard("swish0") || app.Heard("swish1") || app.Heard("swish2"));
    }

    /// <summary>
    /// Question indexes count from 0, so 4 and 9 are the fifth and the tenth question, and 3 is the
    /// fourth, which has no dance.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(9, true)]
    public void Every_fifth_question_the_bee_dances_on_the_roof_before_the_result(int timuIndex, bool dances)
    {
        using var app = TestApp.Playing(AddressGame.Name, level: 2, question: timuIndex);
        app.Arrive();
        app.Advance(2);

        app.Tap(app.RightWindow.skeletonGraphic);
        // By 3.1 seconds after the tap an ordinary question has its result. With the dance there
        // is still none after 13.9 seconds, and it must come within the next half second.
        app.Advance(3.1f);

        Assert.Equal(!dances, app.Question.HasResult);
        if (!dances)
            return;
        app.Advance(2);
        Assert.Equal(0, app.View.allFangZi_Trs2.AnchoredPosition.Y);
        Assert.Equal("dance", app.View.mifeng.Animation);
        app.Advance(8.8f);
        Assert.False(app.Question.HasResult);
        Assert.Equal(100, app.AwaitScore(withinSeconds: 0.5f));
    }

    [Fact]
    public void The_right_window_takes_the_letter_from_the_bee()
    {
        using var app = AddressGame.Started(level: 2, AddressGame.Row());
        app.Arrive();
        var right = app.RightWindow;

        app.Tap(right.skeletonGraphic);
        app.Advance(0.6f);
        Assert.True(app.View.xin.WorldScale.X > 0.3f);
        // The letter becomes a child of the window's object on the way, so from here on it moves
        // and scales with the window.
        Assert.Equal(right.Object, app.View.xin.Parent);
        var sheet = app.View.xin.InChildren<Image>()!.Object;
        // The size on the sheet is measured early in the delivery and serves as the measure for
        // the frames that follow.
        var delivered = sheet.WorldScale.X;
        app.Advance(1.5f);

        Assert.True(Vector2.Distance(right.Object.WorldPosition, app.View.xin.WorldPosition) < 1);
        Assert.All(app.Windows, window => Assert.False(window.TakesTaps));

        // It shrinks away in the window at the size it came in, and never shows at full size again.
        for (var t = 0f; t < 1.1f; t += TestApp.FrameSeconds)
        {
            // Looks at each frame, because a jump back to full size could last for just one. The
            // factor lets the sheet grow by up to 13 percent before it shrinks.
            app.Step();
            if (app.View.xin.IsActiveInScene)
                Assert.True(sheet.WorldScale.X <= delivered * 1.13f, $"{t:F2} s after the delivery");
        }

        Assert.False(app.View.xin.IsActive);
    }

    /// <summary>A question whose cuttlefish happens to sit on the right window.</summary>
    private static TestApp CuttlefishOnTheRightWindow()
    {
        // The window under the cuttlefish is drawn at random, so seeds are tried from 1 upwards
        // until it is the right one. The loop has no upper limit and ends only on a match.
        for (var seed = 1; ; seed++)
        {
            var app = AddressGame.Started(level: 2, AddressGame.Row(codes: "[4]"), seed: seed);
            // Checked before the flight, so that only the matching question is played on. The
            // caller has to dispose of the app it gets; the others are disposed of here.
            if (app.Round.options[app.Round.allTipIndex] == app.Round.target)
            {
                app.Arrive();
                return app;
            }

            app.Dispose();
        }
    }
}
