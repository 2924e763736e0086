/*
 * Checks the panels that end a question: success, last question passed, and failure. Tests reach
 * them in two ways: Succeed and the failure test broadcast a ready GameoverViewInfo, so the
 * panel's input is exact, while End sets a score on the question and lets ShowGameLevelResult
 * choose the panel. Both helpers then advance two seconds, so that assertions see the panel after
 * its entrance. An app is made inside each test, as the question and the orientation differ.
 */
using Vornwise.Game.UI.Gameover;

namespace Vornwise.Tests.Game.SharedPanels;

public sealed class ResultPanelTests
{
    /// <summary>
    /// Zero-based index of the question after which no "next" is offered: the rows that use it
    /// expect the passed panel with home and again alone.
    /// </summary>
    private const int LastQuestion = 9;

    /// <summary>
    /// Twelve stars sent show as three, with the title for three. Zero stars is still a success
    /// here, with an empty title and no star sound.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "")]
    [InlineData(1, 1, "不错哦！")]
    [InlineData(2, 2, "你真棒！")]
    [InlineData(3, 3, "超厉害！")]
    [InlineData(12, 3, "超厉害！")]
    public void A_success_shows_its_numbers_and_at_most_three_stars(int sent, int shown, string title)
    {
        using var app = BareGame.Playing();

        Succeed(app, new GameoverViewInfo(false, PemriOrientation.Landscape, sent, score: 75, addCoin: 2, exceedPercent: 84, ""));

        // A star counts as shown when it has reached position zero in its parent, so one that is
        // still flying or was never sent is left out.
        Assert.Equal(shown, app.FindAll<FlyingStar>().Count(star => star.Object.Position == Vector2.Zero));
        Assert.Equal(shown, app.SoundsPlayed.Count(sound => sound == "Common/star"));
        Assert.Single(app.SoundsPlayed, sound => sound.StartsWith("Common/success"));
        Assert.Equal(
            [title, "75", "2", "超越<color=#FD8F1E>84%</color>的同龄小朋友"],
            new[] { "title", "score", "coins", "percent" }.Select(name => app.TextOf($"GameoverUIView/{name}")));
    }

    [Theory]
    [InlineData(PemriOrientation.Landscape, 0, 100, "SuccessedUIPanel", "home again next")]
    [InlineData(PemriOrientation.Portrait, 0, 100, "SuccessedUIPanel", "home again next")]
    [InlineData(PemriOrientation.Landscape, LastQuestion, 100, "PassedUIPanel", "home again")]
    [InlineData(PemriOrientation.Portrait, LastQuestion, 100, "PassedUIPanel", "home again")]
    [InlineData(PemriOrientation.Landscape, 0, 0, "FailedUIPaenl", "home again")]
    [InlineData(PemriOrientation.Portrait, 0, 0, "FailedUIPaenl", "home again")]
    public void Each_panel_fits_the_screen_and_offers_only_buttons_that_lead_somewhere(
        PemriOrientation orientation, int question, int score, string panel, string buttons)
    {
        using var app = BareGame.Playing(question, orientation);

        // Score and question index together choose the panel: 100 gives success, or the passed
        // panel on the last question, and 0 gives failure. The extra text is sent in every row, so
        // the overlap check below has a box to measure wherever the panel shows one.
        End(app, score, extraText: "跳台数量：12");

        var reachable = app.FindAll<Button>().FindAll(app.CanTap);
        // Both sides are sorted because the order in which buttons are found does not matter, only
        // which can be tapped.
        Assert.Equal(buttons.Split(' ').Order(), reachable.Select(button => button.Object.Name).Order());
        Assert.All(reachable, button => Assert.True(button.Object.IsWithin(app.Find(panel))));
        // A union equal to the first rectangle means that the second adds nothing outside it, so
        // this says that the image lies wholly on the stage. The owl is held to the card in the
        // same way below.
        Assert.All(app.Find(panel).AllInChildren<Image>(includeInactive: false),
            image => Assert.Equal(app.Stage.Root.Rect, app.Stage.Root.Rect.Union(image.Object.WorldRect)));

        // Off the card, the owl would stand over the game's own characters.
        var card = app.Find($"{panel}/card").WorldRect;
        Assert.Equal(card, card.Union(app.Find<Figure>().Object.WorldRect));

        // The extra text stands beside the card or under it, never over its edge.
        if (app.Shows($"{panel}/text box"))
            Assert.False(card.Overlaps(app.Find($"{panel}/text box").WorldRect));
    }

    /// <summary>The stars stay below a wide game's top bar, where its question shows, and "+0" is never shown.</summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(0, false)]
    public void A_success_keeps_below_the_top_bar_and_shows_new_coins_only(int addCoin, bool showsCoins)
    {
        using var app = BareGame.Playing();

        Succeed(app, new GameoverViewInfo(false, PemriOrientation.Landscape, 3, score: 80, addCoin, exceedPercent: 84, ""));

        var topBar = app.Find("pause").WorldRect;
        // Y grows upwards here, so a star lies below the bar when its top is under the bar's lower
        // edge.
        Assert.All(app.FindAll<FlyingStar>(), star => Assert.True(star.Object.WorldRect.Max.Y < topBar.Min.Y));
        Assert.Equal(showsCoins, app.Shows("GameoverUIView/coins"));
        var score = app.Find("GameoverUIView/score").WorldRect.Center.X;
        // With coins beside it the score stands left of -50; without them it must not, so that no
        // gap is left where the coins would be.
        Assert.Equal(showsCoins, score < -50);
    }

    /// <summary>
    /// The question index after the tap tells where the button led: 3 again, 4 for next, and null
    /// for home, where gameView is gone and the level's start button can be tapped.
    /// </summary>
    [Theory]
    [InlineData("again", 3)]
    [InlineData("next", 4)]
    [InlineData("home", null)]
    public void A_button_removes_the_panel_and_leads_on(string button, int? question)
    {
        using var app = BareGame.Playing(question: 3);
        End(app, score: 100);

        app.Tap($"GameoverUIView/{button}");

        Assert.False(app.Shows<GameoverUIView>());
        Assert.Equal(question, app.Host.gameView?.timuIndex);
        Assert.True(app.CanTap(question == null ? "level1/start" : "toy"));
    }

    /// <summary>
    /// An empty string means that the sender has no text of its own, so the panel's default stays;
    /// any other text replaces it. Tip and title are taken separately from the info.
    /// </summary>
    [Theory]
    [InlineData("", "", "别着急，再试一次吧！", "差一点点！")]
    [InlineData("先找最大的数", "时间到", "先找最大的数", "时间到")]
    public void A_failure_keeps_the_panels_texts_unless_it_brings_its_own(
        string tip, string title, string shownTip, string shownTitle)
    {
        using var app = BareGame.Playing();

        EventManager.Broadcast(PemriEventType.failed, new GameoverViewInfo(false, PemriOrientation.None, tip, title));

        Assert.Equal((shownTip, shownTitle), (app.TextOf("tip"), app.TextOf("FailedUIPaenl/title")));
        Assert.Contains("Common/failed", app.SoundsPlayed);
    }

    /// <summary>
    /// Two lines fit the box, so there is no sign and the same drag moves nothing. Eight do not
    /// fit: the sign shows, and it goes once the end is reached.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(8, true)]
    public void A_long_extra_text_says_that_it_scrolls_until_its_last_line_shows(int lines, bool scrolls)
    {
        using var app = BareGame.Playing();
        End(app, score: 100, extraText: string.Join('\n', Enumerable.Repeat("1+2=3\t\t初学", lines)));
        var box = app.Find<ScrollView>();
        var middle = box.Object.WorldRect.Center;
        Assert.Equal(scrolls, app.Shows("more below"));

        // Dragging up by 400 pulls later lines into view, and the two seconds let the movement
        // settle before Offset is read.
        app.Drag(middle, middle + new Vector2(0, 400));
        app.Advance(2);

        Assert.Equal(scrolls, box.Offset > 0);
        Assert.False(app.Shows("more below"));
        // The text's lower edge may not lie more than 1 below the box's, or the last line would
        // still be cut off.
        Assert.True(app.Find("extra text").WorldRect.Min.Y >= box.Object.WorldRect.Min.Y - 1);
    }

    /// <summary>
    /// Beside a wide game's card, drawn smaller, and under an upright one's, the extra text keeps a child's least size,
    /// within the well of a box that is no taller than its lines.
    /// </summary>
    [Theory]
    [InlineData(PemriOrientation.Landscape)]
    [InlineData(PemriOrientation.Portrait)]
    public void An_extra_text_is_large_enough_for_a_child_in_a_box_that_fits_its_lines(PemriOrientation orientation)
    {
        const float leastText = 40;
        // ToList runs the lambda to its end for one line and then for three, so the first app is
        // disposed before the second is made.
        var heights = new[] { 1, 3 }.Select(lines =>
        {
            using var app = BareGame.Playing(orientation: orientation);
            End(app, score: 100, extraText: string.Join('\n', Enumerable.Repeat("跳台数量：12", lines)));
            var text = app.Find("extra text").Get<Text>()!;

            // What the child sees is the font size times the world scale: the same FontSize comes
            // out smaller on a panel that is drawn reduced.
            Assert.True(text.FontSize * text.Object.WorldScale.Y >= leastText, $"{text.FontSize * text.Object.WorldScale.Y}");
            // As many laid-out lines as were sent means that none was wrapped to fit.
            Assert.Equal(lines, text.Lines.Count);
            var well = app.Find("text box/well").WorldRect;
            var (shown, within) = (text.Object.WorldRect, new Vector2(0.5f));
            // Max returns shown.Min only if the text's lower corner is not below the well's on
            // either axis, and Min does the same for the upper corner. The 0.5 allows for
            // rounding.
            Assert.True(
                Vector2.Max(shown.Min, well.Min - within) == shown.Min && Vector2.Min(shown.Max, well.Max + within) == shown.Max,
                $"{shown} leaves {well}");
            return app.Find("text box").WorldRect.Height;
        }).ToList();

        Assert.True(heights[0] < heights[1], $"{heights[0]} is not less than {heights[1]}");
    }

    /// <summary>The sign looks like a button, so a tap on it brings the next lines into view, a page at a time.</summary>
    [Fact]
    public void A_tap_on_the_sign_shows_the_next_lines_until_the_last()
    {
        using var app = BareGame.Playing();
        End(app, score: 100, extraText: string.Join('\n', Enumerable.Range(1, 9).Select(n => $"{n}+1={n + 1}")));
        var box = app.Find<ScrollView>();

        var taps = 0;
        // The limit of five taps makes a sign that never goes away fail at the count below instead
        // of looping for ever.
        for (; app.Shows("more below") && taps < 5; taps++)
        {
            var before = box.Offset;
            app.Tap("more below");
            Assert.True(box.Offset > before);
        }

        Assert.Equal(2, taps);
        // Nine lines take two taps, and the last stops exactly at the end of the range although a
        // full page may be more than what is left.
        Assert.Equal(box.MaxOffset, box.Offset);
    }

    /// <summary>
    /// Each line is parted at its tabs: "3+4=7" goes to the left text and "初学" to the column.
    /// Without tabs the column is empty.
    /// </summary>
    [Theory]
    [InlineData("3+4=7\t\t初学\n2+3+4+1=10\t\t熟练", "3+4=7\n2+3+4+1=10", "初学\n熟练")]
    [InlineData("跳台数量：12", "跳台数量：12", "")]
    public void An_extra_text_with_tabs_shows_as_a_table(string extraText, string left, string right)
    {
        using var app = BareGame.Playing();

        End(app, score: 100, extraText);

        Assert.Equal((left, right), (app.TextOf("extra text"), app.TextOf("extra text/column")));
        // Two separate texts make one table, so they must fill the same rectangle, or the words
        // would not stand level with their sums.
        Assert.Equal(app.Find("extra text").WorldRect, app.Find("extra text/column").WorldRect);
    }

    /// <summary>
    /// The prize is shown in both rows; the flag decides only whether the mascot stays beside it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_extra_object_joins_the_panel_and_may_displace_its_decoration(bool hideDecoration)
    {
        using var app = BareGame.Playing();
        var prize = Picture(Art.Coin).Named("prize").Object;

        Succeed(app, new GameoverViewInfo(false, PemriOrientation.Landscape, 1, 10, 1, 5, prize, hideDecoration, ""));

        Assert.True(app.Shows("SuccessedUIPanel/prize"));
        Assert.Equal(!hideDecoration, app.Shows("SuccessedUIPanel/mascot"));
    }

    [Fact]
    public void A_quiet_moment_builds_a_result_frame_unseen_and_leaves_nothing_of_it()
    {
        using var app = BareGame.Playing();
        using var kept = new KeptPicture(app, 640, 360);
        // The sound count is taken before the rehearsal, so a sound that the unseen frame makes
        // would show as a difference.
        var (handler, sounds) = (app.Find<GameoverViewHandler>(), app.SoundsPlayed.Count);
        // Rehearsal waits for quiet frames, so the loop steps until it is done; 60 frames is the
        // limit, after which IsRehearsed fails below.
        for (var frame = 0; frame < 60 && !handler.IsRehearsed; frame++)
        {
            kept.Update();
            app.Step();
        }

        // Pictures that earlier drawing made for another window size get rasters of this one as the frame is drawn
        // unseen, and then the next picture is drawn whole: either way it shows nothing of the frame.
        kept.Update();
        Assert.True(handler.IsRehearsed);
        Assert.Null(kept.DifferenceFromWhole());
        Assert.False(app.Shows<GameoverUIView>());
        Assert.Equal(sounds, app.SoundsPlayed.Count);

        End(app, score: 100);
        // A panel left over from the rehearsal would be found here as a second one.
        Assert.Single(app.FindAll<SuccessedUIPanel>());
        Assert.Equal(["超厉害！", "100"], new[] { "title", "score" }.Select(name => app.TextOf($"GameoverUIView/{name}")));
    }

    /// <summary>
    /// Sends the info straight to the panel, past the question's own scoring, so star and coin
    /// counts can be ones that no score would give.
    /// </summary>
    private static void Succeed(TestApp app, GameoverViewInfo info)
    {
        EventManager.Broadcast(PemriEventType.successed, info);
        app.Advance(2);
    }

    /// <summary>
    /// Goes the way a played question goes: the score must be set first, because the result is
    /// worked out from it.
    /// </summary>
    private static void End(TestApp app, int score, string extraText = "")
    {
        app.Question.score = score;
        app.Question.ShowGameLevelResult(otherPortrait: extraText);
        app.Advance(2);
    }
}
