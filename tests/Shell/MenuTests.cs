/*
 * Drives the menu by swipes, taps and broadcast events, and follows a game from its tile through
 * the loading overlay and back. EditAppList changes the list of games before the menu is built,
 * which lets a test lock games, drop a type or add a broken entry. Tests about loading stop at a
 * chosen percentage or wait with WaitForLoad, since the scene changes part of the way through.
 * Several end by tapping or checking the menu again, to prove that no overlay or pause was left
 * behind.
 */
using Vornwise.Shell.Config;
using Vornwise.Shell.Entry;
using Vornwise.Shell.Launch;
using Vornwise.Shell.MainMenu;
using Vornwise.Shell.Overlays;

namespace Vornwise.Tests.Shell;

/// <summary>The main menu, its messages, and the way into a game and back.</summary>
public sealed class MenuTests
{
    [Theory]
    [InlineData(PemriOrientation.Landscape)]
    [InlineData(PemriOrientation.Portrait)]
    public void Every_game_can_be_swiped_to_and_a_locked_one_only_says_so(PemriOrientation orientation)
    {
        // Marking each entry as not packaged locks its game, so the loop below can expect the same
        // message from all of them.
        using var app = TestApp.AtMenu(new TestAppOptions
        {
            EditAppList = list => list.ForEach(entry => (entry.packagedIn, entry.screenModel) = (false, (int)orientation)),
        });
        var games = AppConfig.ReadList().FindAll(entry => entry.type == AppConst.GameAppType);
        Assert.Equal(18, games.Count);

        foreach (var game in games)
        {
            var tile = app.ScrollToGame(game.resourceName);
            Assert.True(tile.curBinder.lockObject.Object.IsActiveInScene);
            app.Tap(tile);
            Assert.Equal($"{game.iconName}升级更新中，敬请期待！", app.TextOf("alert/content"));
            // The message must cover the tile and must not start a load.
            Assert.False(app.CanTap(tile) || app.IsLoading);
            app.Tap("ok");
        }

        // There are fewer tiles than games, so the scroller does not keep one for each. That is
        // why a tile has to be scrolled to before it is used.
        Assert.InRange(app.Stage.Root.AllInChildren<GameItem>().Count, 1, games.Count - 1);
    }

    [Fact]
    public void Playable_games_come_first_and_what_cannot_be_shown_is_left_out()
    {
        // Three edits, one per claim: a type loses its games, a single game stays playable, and
        // one entry has no picture to show.
        using var app = TestApp.AtMenu(new TestAppOptions
        {
            EditAppList = list =>
            {
                list.RemoveAll(entry => entry.gameType == "图形空间");
                list.ForEach(entry => entry.packagedIn = entry.resourceName == "XingQiuXuanWu");
                list.Add(new AppConfig { resourceName = "NoPicture", gameType = "数感运算" });
            },
        });

        var groups = app.Find<GameGroupScroller>().datas;
        // The type without games must vanish instead of leaving an empty group.
        Assert.Equal(["数感运算", "记忆专注", "逻辑推理"], groups.Select(group => group.gameTypeInfo.gameType));
        // NoPicture has this group's type, so it would be listed here if it were not left out. The
        // only packaged game leads.
        Assert.Equal(
            ["XingQiuXuanWu", "BaoPoQiQiu", "ShuZiPaoDan"],
            groups[0].gameDatas.Select(game => game.appConfig.resourceName));
    }

    [Fact]
    public void The_menu_and_the_settings_are_still_while_untouched()
    {
        using var app = TestApp.AtMenu();
        // A quick swipe sets the list in motion, so the check also covers its coming to rest.
        app.Drag(Vector2.Zero, new Vector2(0, 300), seconds: 0.1f);
        AssertStill();
        app.OpenSettings();
        app.Tap("15分钟");
        AssertStill();

        // Two seconds let motion end, and the render draws what is pending. Anything that still
        // changes in the next five seconds would ask for another drawing.
        void AssertStill()
        {
            app.Advance(2);
            app.Render(longSide: 320).Dispose();
            app.Advance(5);
            Assert.False(app.Stage.NeedsDrawing);
        }
    }

    [Fact]
    public void A_game_arrives_at_ninety_and_leaving_it_finds_the_menu_as_it_was()
    {
        using var app = TestApp.AtMenu();
        var counts = new List<(int Percent, string? Scene)>();
        // Notes the scene at the moment of each report, which shows on which side of the change a
        // percentage falls.
        EventManager.AddListener<int>(PemriEventType.LoadSceneProgress, percent => counts.Add((percent, app.Stage.SceneName)));
        var tile = app.ScrollToGame("DaDiShu");
        var place = tile.Object.WorldPosition;

        app.Tap(tile);
        app.AdvanceUntil(() => app.ShowsText("loading...45%"));
        var bar = app.Find<LoadingUIViewBinder>();
        // The handle moves 10 units per percent, so 45 percent puts it at 450, level with the end
        // of the fill.
        Assert.Equal((0.45f, 450), (bar.fillImage.FillAmount, bar.handle.AnchoredPosition.X));
        app.WaitForLoad();
        // Each whole percent is reported once and in order, with no jump even where the scene
        // changes.
        Assert.Equal(Enumerable.Range(0, 101), counts.Select(count => count.Percent));
        // 90 is still reported in the old scene and 91 already in the game's.
        Assert.All(counts, count => Assert.Equal(count.Percent > 90, count.Scene == SceneNames.OfGame("DaDiShu")));
        Assert.False(app.Shows("mainBg") || app.Shows("groups"));

        app.Tap(app.Find<Vornwise.Shell.Base.ExitGameButton>());
        app.WaitForLoad();
        Assert.Equal(SceneNames.Entry, app.Stage.SceneName);
        Assert.True(app.Shows("mainBg") && app.CanTap(tile));
        Assert.Equal(place, tile.Object.WorldPosition);
        // A second menu beside the first, or the logo playing again, would mean that the entry
        // scene had started over.
        Assert.Single(app.FindAll<LaunchviewParentBinder>());
        Assert.False(app.Shows<LogoSkeleton>());
    }

    [Fact]
    public void A_paused_game_stays_paused_until_it_is_gone_and_then_time_runs_again()
    {
        using var app = TestApp.AtMenu(UprightGame.Options);
        app.OpenGame(UprightGame.Name);
        Time.Scale = 0;

        app.Tap("exit");
        // One second into the exit the game is still there, so its time must stand still. The load
        // itself has to go on at scale 0, or the wait below would not end.
        app.Advance(1);
        Assert.Equal(0, Time.Scale);
        app.WaitForLoad();

        Assert.Equal(1, Time.Scale);
        Assert.True(app.CanTap("settings"));
    }

    [Fact]
    public void A_second_choice_or_an_exit_during_a_load_is_ignored()
    {
        using var app = TestApp.AtMenu();
        var other = new GameData(new AppConfig { resourceName = "BaoPoQiQiu" });
        app.Tap(app.ScrollToGame("DaDiShu"));

        // Events are broadcast directly, so they arrive even where the loading overlay would stop
        // a tap.
        EventManager.Broadcast(PemriEventType.SelectGame, other);
        app.Advance(0.5f);
        EventManager.Broadcast(PemriEventType.OnClickExitGameBtn);
        // Leaves time for the first load to finish and for a wrongly accepted second one to show
        // itself.
        app.Advance(5);

        Assert.Equal(SceneNames.OfGame("DaDiShu"), app.Stage.SceneName);
        Assert.False(app.IsLoading || app.Shows("groups"));
    }

    [Fact]
    public void The_loading_overlay_turns_with_a_portrait_game_and_the_menu_turns_back()
    {
        using var app = TestApp.AtMenu(UprightGame.Options);
        app.Tap(app.ScrollToGame(UprightGame.Name));
        // 95 lies past the change of scene at ninety, so the overlay must have taken the upright
        // size by then.
        app.AdvanceUntil(() => app.ShowsText("loading...95%"));
        Assert.Equal(Screen.Portrait, app.Find<LoadingUIViewBinder>().bg.Object.WorldRect.Size);
        app.WaitForLoad();
        Assert.True(Screen.IsPortrait);

        app.Tap("exit");
        // Checked straight after the tap: on the way back the overlay is wide from the start,
        // before the menu is there.
        Assert.Equal(Screen.Landscape, app.Find<LoadingUIViewBinder>().bg.Object.WorldRect.Size);
        app.WaitForLoad();
        Assert.False(Screen.IsPortrait);
        // Opening the game again shows that the screen can turn more than once.
        app.OpenGame(UprightGame.Name);
    }

    [Fact]
    public void A_button_answers_only_the_message_that_it_shows()
    {
        using var app = TestApp.AtMenu();
        var answers = new List<string>();
        // The second alert comes before the first is answered and takes its place, so a single ok
        // must run only the second callback.
        foreach (var name in new[] { "replaced", "shown" })
            EventManager.Broadcast(PemriEventType.ShowAlertMessage, new AlertMessage(okCallback: () => answers.Add(name)));
        app.TapWhenReady("ok");

        EventManager.Broadcast(PemriEventType.ShowConfirmMessage, new ConfirmMessage(okCallback: () => answers.Add("confirmed")));
        // Cancelling must not run the ok callback, so "confirmed" stays out of the answers.
        app.TapWhenReady("cancel");

        Assert.Equal(["shown"], answers);
        Assert.True(app.CanTap("settings"));
    }
}
