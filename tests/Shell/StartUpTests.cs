/*
 * Follows the app from its start to the first screen that stays: the notice to agree to, the
 * carousel of pages, the logo with its sounds, and the menu or a single game's home screen.
 * TestApp.Started begins at the very start, and TestApp.Returning is used where the notice and the
 * carousel are not wanted. What the first start stores decides what the second one skips, so the
 * test of both shares one data folder between two apps. Other tests set up a carousel or a logo
 * directly.
 */
using Vornwise.Shell.Base;
using Vornwise.Shell.Config;
using Vornwise.Shell.Entry;
using Vornwise.Shell.Launch;

namespace Vornwise.Tests.Shell;

/// <summary>From the entry scene through the notice, the intro and the logo to the first screen that stays.</summary>
public sealed class StartUpTests
{
    /// <summary>
    /// Index 0 is 不限, no limit. The first start stores this although nobody has opened the
    /// settings.
    /// </summary>
    private const string DefaultSettings = """{"restTimeIndex":0,"musicIsOn":true,"effectIsOn":true}""";

    [Theory]
    [InlineData(PemriOrientation.Landscape)]
    [InlineData(PemriOrientation.Portrait)]
    public void The_first_start_passes_every_screen_and_the_second_only_the_logo(PemriOrientation orientation)
    {
        using var folder = new Framework.TempFolder();
        // Both starts use these options: the same folder, and a first app in the list that is
        // turned to the orientation under test.
        var options = new TestAppOptions
        {
            DataFolder = folder.Root,
            EditAppList = list => list[0].screenModel = (int)orientation,
        };
        using (var app = TestApp.Started(options))
        {
            Assert.Equal(orientation, PemriOrientation.OfScreen);
            Assert.Equal("Vornwise 益智乐园隐私政策与使用协议概要", app.TextOf("title"));
            // The placeholder must have given way to the app's name wherever text is shown.
            Assert.False(app.ShowsText("#appName"));
            app.Tap("同意");
            // Two turns lead through the three pages; the button to go on is offered only on the
            // last.
            app.TurnPage();
            app.TurnPage();
            app.Tap("开始玩吧！");
            app.TapWhenReady("settings");

            // The notice and the carousel each leave their own word as the mark that they have
            // been passed.
            Assert.Equal(["agreement", "display", DefaultSettings], [Stored("agreement"), Stored("display"), Stored("setting")]);
            Assert.False(app.Shows<PrivacyUIView>() || app.Shows<WelcomeUIView>());
        }

        using var again = TestApp.Started(options);
        Assert.True(again.Shows<LogoSkeleton>());
        // Nothing is tapped here: the logo must give way to the menu by itself within 3.1 seconds.
        again.AdvanceUntil(() => again.CanTap("settings"), withinSeconds: 3.1f);
        Assert.Equal(orientation, PemriOrientation.OfScreen);
    }

    [Theory]
    [InlineData("同意并继续", true)]
    [InlineData("拒绝并退出", false)]
    public void A_refusal_is_asked_about_once_more(string answer, bool goesOn)
    {
        using var app = TestApp.Started();
        app.Tap("不同意");
        Assert.Equal("拒绝后无法进入Vornwise 益智乐园APP！您确定要拒绝吗？", app.TextOf("confirm/content"));
        // The name and the word after it on one line.
        Assert.Contains(app.Find("confirm/content").Get<Text>()!.Lines, line => line.Contains("Vornwise 益智乐园APP！"));
        // The notice lies under the question and must not be agreed to through it.
        Assert.False(app.CanTap("同意"));

        // The button is found by its label: Single fails if the label is missing or there twice,
        // and InParents goes up from the text to the button around it.
        app.Tap(app.FindAll<Text>().Single(text => text.Value == answer).InParents<Button>()!);

        // Going on shows the carousel, stores the agreement and does not quit; refusing again does
        // the opposite in all three.
        Assert.Equal(goesOn, app.CanTap("swipe"));
        Assert.Equal(goesOn, Stored("agreement") != "");
        Assert.Equal(!goesOn, app.Stage.QuitRequested);
    }

    [Fact]
    public void Every_link_of_the_notice_opens_a_page_that_ships_and_an_empty_one_nothing()
    {
        string[] links = ["privacy", "privacy again", "agreement", "agreement again", "declaration"];
        using (var app = TestApp.Started())
        {
            Array.ForEach(links, app.Tap);
            var resources = app.Stage.Options.ResourceFolder;
            // Select runs only when the assertion below reads it, which must happen while the app
            // still exists.
            var pages = app.OpenedAddresses.Select(address => Vornwise.Desktop.Browser.Resolve(address, resources));
            // "privacy again" is a second link to the same page, so the part before the space
            // names the file: privacy.html. An address that resolves to null gives null here and
            // fails the comparison.
            Assert.Equal(links.Select(link => link.Split(' ')[0] + ".html"), pages.Select(page => page?.Segments[^1]));
        }

        using var bare = TestApp.Started(new TestAppOptions { EditAppList = list => list[0].privacyUrl = "" });
        bare.Tap("privacy");
        Assert.Empty(bare.OpenedAddresses);
    }

    [Fact]
    public void Where_nothing_opens_it_a_link_of_the_notice_says_where_the_page_is()
    {
        using var app = TestApp.Started(new TestAppOptions { OpensAddresses = false });
        app.Tap("privacy");

        var page = Path.Combine(app.Stage.Options.ResourceFolder, "Shell", "pages", "privacy.html");
        Assert.Contains(page, app.TextOf("alert/content").Replace("\u200B", ""));
        app.Tap("alert/ok");
        Assert.True(app.CanTap("同意"));
    }

    [Fact]
    public void The_carousel_turns_one_page_a_swipe_and_offers_to_go_on_only_at_rest_on_the_last()
    {
        using var app = TestApp.Started();
        app.Tap("同意");
        string Centred() => app.Find("center/page").Get<Image>()!.Sprite!.Name;

        // There is nothing before the first page, so a swipe backwards stays on it.
        app.TurnPage(forward: false);
        Assert.Equal("play", Centred());

        // A long, quick swipe with another right behind it, before the page has settled, still
        // turns only one page: from "play" to "grow".
        app.Drag(Vector2.Zero, new Vector2(-900, 0), seconds: 0.1f);
        app.TurnPage();
        Assert.Equal("grow", Centred());
        Assert.True(app.Shows<SwipeHint>());

        app.Drag(Vector2.Zero, new Vector2(-300, 0), seconds: 0.1f);
        // The last page is still gliding into place, and the button must wait until it rests.
        Assert.False(app.Shows("开始玩吧！"));
        app.Advance(0.5f);
        // One more swipe on the last page finds nothing to turn to and must not take the button
        // away.
        app.TurnPage();
        Assert.True(app.CanTap("开始玩吧！"));
        // One dot for each page, and only the last has the colour of the current page.
        Assert.Equal([false, false, true], app.FindAll<DisPlayProgressItem>().Select(dot => dot.image.Color == dot.enableColor));
        Assert.Equal(Vector2.Zero, app.Find("center/owl").Position);

        app.TurnPage(forward: false);
        Assert.Equal("grow", Centred());
        Assert.False(app.Shows("开始玩吧！"));
    }

    [Theory]
    [InlineData("Vornwise", "十八个益智小游戏", "数一数，拼一拼，记一记，想一想")]
    [InlineData("ShuZiPaoDan", "数字炮弹", "数一数、算一算的小游戏")]
    [InlineData("DaDiShu", "打地鼠", "锻炼观察力和空间感的小游戏")]
    [InlineData("ZuoBingJiLing", "做冰激凌", "锻炼记忆力和专注力的小游戏")]
    [InlineData("ChaoRenLaiLe", "小英雄来了", "动脑筋、学推理的小游戏")]
    public void The_carousel_begins_with_what_the_app_holds(string name, string title, string line)
    {
        using var app = TestApp.Started(new TestAppOptions { App = name });
        app.Tap("同意");

        Assert.Equal((title, line), (app.TextOf("center/page/title"), app.TextOf("center/page/line")));
        app.TurnPage();
        // Lets the turned page settle. The second page is the same for each app; only the first
        // depends on what the app holds.
        app.Advance(0.5f);
        Assert.Equal("一关一关摘星星", app.TextOf("center/page/title"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_carousel_with_nothing_to_turn_offers_to_go_on_at_once(int pages)
    {
        using var app = new TestApp();
        var carousel = Catalog.Current.Instantiate<AppLaunchUIView>("AppLaunchUIView", app.Stage.Root).InChildren<DisPlayUIView>()!;
        // Cut to no page or one before InitData and Show, so that the carousel is set up with just
        // that many.
        carousel.curBinder.sprites0 = carousel.curBinder.sprites0[..pages];
        carousel.InitData(AppConfig.ReadList()[0]);
        // No callback is needed, as the button is only looked at and not tapped.
        carousel.Show(goCallback: null);

        app.TurnPage();

        Assert.True(app.CanTap("开始玩吧！"));
        Assert.False(app.Shows<SwipeHint>());
    }

    [Fact]
    public void The_eight_welcome_sounds_fall_on_their_beats()
    {
        using var app = TestApp.Returning();
        // The first sound has started before the handler below can be attached, so its beat is
        // entered by hand; the event adds the other seven.
        var beats = new List<double> { 0 };
        var start = Time.Now;
        app.Stage.Mixer.Started += (_, _) => beats.Add(Time.Now - start);
        app.Advance(2.5f);

        // A sound can start only on a frame, so each beat may be off by up to 0.03 seconds.
        Assert.Equal([0, 0.2, 0.7, 0.85, 1, 1.15, 1.25, 2.05], beats, (a, b) => Math.Abs(a - b) < 0.03);
        Assert.Equal(8, app.SoundsPlayed.Distinct().Count());
    }

    [Fact]
    public void A_logo_without_a_figure_is_over_at_once()
    {
        var isOver = false;
        // No figure is given to the logo and no time passes, so Show itself must call back;
        // otherwise a start would wait at the logo for ever.
        Group("logo").As<LogoSkeleton>().Show(() => isOver = true);
        Assert.True(isOver);
    }

    [Fact]
    public void A_single_game_starts_at_its_home_screen_and_has_settings_in_place_of_a_way_out()
    {
        using var app = TestApp.Returning(new TestAppOptions { App = "DaDiShu" });
        app.AdvanceUntil(() => app.ShowsText("打地鼠"));
        Assert.False(app.Shows("play"));
        Assert.Contains("Shell/home", app.SoundsPlayed);

        app.TapWhenReady("HomeUIView/play");
        app.WaitForLoad();
        Assert.Equal(SceneNames.OfGame("DaDiShu"), app.Stage.SceneName);
        // There is no menu to go back to in an app of one game, so neither the exit button nor the
        // groups may appear.
        Assert.False(app.Shows<ExitGameButton>() || app.Shows("groups"));

        app.OpenSettings();
        app.Tap("30分钟");
        // Settings are stored under the app's own name, here DaDiShu, and 30分钟 is index 2.
        Assert.Contains("\"restTimeIndex\":2", Preferences.Current["DaDiShu_setting"]);
    }

    [Theory]
    [InlineData("vornwise")]
    [InlineData("")]
    public void An_app_that_is_not_in_the_list_starts_nothing(string name)
    {
        // "vornwise" differs from a listed name only in the case of its first letter, so names
        // must match exactly. The blank entry added to the list must not be started either.
        using var app = TestApp.Started(new TestAppOptions { App = name, EditAppList = list => list.Add(new AppConfig()) });
        Assert.Null(AppEntry.appLaunchUIView);
        Assert.False(HotFixManager.instance.hasInit);
    }

    /// <summary>
    /// Only for the app named Vornwise: "agreement" is read from "Vornwise_agreement".
    /// </summary>
    private static string Stored(string word) => Preferences.Current[$"Vornwise_{word}"];
}
