/*
 * Checks the level selection screen and the menu around it: sizes of buttons, scenery at the
 * sides, the corner button, the developer's reset and the preview video. Each test builds its own
 * app, since the orientation, the app type and the stored progress differ.
 * HotFixManager.instance.InitData sets the app type and the developer switch and is called before
 * the tap or scene that depends on them.
 */
using Vornwise.Shell.MainMenu;
using Vornwise.Game.UI;
using Vornwise.Shell.Config;

namespace Vornwise.Tests.Game.SharedPanels;

public sealed class SelectScreenTests
{
    [Theory]
    [InlineData(PemriOrientation.Landscape)]
    [InlineData(PemriOrientation.Portrait)]
    public void Every_button_is_within_reach_and_large_enough_for_a_child(PemriOrientation orientation)
    {
        using var app = BareGame.Selecting(orientation);
        AssertReachable(app.Stage.Root, count: 11);

        app.Tap("level2/grid");
        app.Advance(1);
        AssertReachable(app.Find("DetailPanel"), count: 16);

        // Counts what can be tapped, then measures the enabled buttons in the scope, so one that
        // is covered is still held to the least width of 128. An exact count also catches a button
        // that is hidden by another.
        void AssertReachable(SceneObject scope, int count)
        {
            var buttons = scope.AllInChildren<Button>(includeInactive: false).FindAll(button => button.Enabled);
            Assert.Equal(count, buttons.Count(app.CanTap));
            Assert.All(buttons, button => Assert.True(button.Object.WorldRect.Width >= 128));
        }
    }

    [Fact]
    public void A_game_turned_otherwise_than_the_window_shows_its_scenery_beside_it_and_takes_it_away_again()
    {
        using var app = TestApp.AtMenu();
        app.OpenGame("ShuZiPaoDan");
        // Draws once at the window's size before time goes on; the picture itself is not needed.
        app.Render(1280, 720).Dispose();
        app.Advance(1);

        // Below the exit button, which keeps to the window's corner.
        var sides = Pixels(app, 1280, 720, Enumerable.Range(160, 560).Select(y => (40, y)));

        app.Tap("exit");
        app.WaitForLoad();
        app.Advance(1);

        // The menu's bands show the menu's own place again, not the game's.
        Assert.True(sides.Distinct().Count() > 10, "the game's side bars are plain");
        Assert.Equal(app.Find<MainUIViewBinder>().sideScenery[0], app.Stage.SideScenery);
    }

    /// <summary>Some pixels of a window of that size.</summary>
    private static SkiaSharp.SKColor[] Pixels(TestApp app, int width, int height, IEnumerable<(int X, int Y)> points)
    {
        using var picture = app.Render(width, height);
        return [.. points.Select(point => picture.GetPixel(point.X, point.Y))];
    }

    /// <summary>
    /// A null type leaves the configuration untouched and gives the same corner as the game type,
    /// the settings; with the main type the corner is the exit.
    /// </summary>
    [Theory]
    [InlineData(null, "settings", PemriEventType.OnClickSettingBtn)]
    [InlineData(AppConst.GameAppType, "settings", PemriEventType.OnClickSettingBtn)]
    [InlineData(AppConst.MainAppType, "exit", PemriEventType.OnClickExitGameBtn)]
    public void The_corner_leads_to_the_menu_or_else_to_the_settings(string? appType, string button, string expected)
    {
        using var app = new TestApp();
        if (appType != null)
            HotFixManager.instance.InitData(new AppConfig { type = appType }, developEnable: false);
        var heard = 0;
        // Listening starts before the scene loads, and the count of 1 rules out a tap that is
        // announced twice.
        EventManager.AddListener(expected, () => heard++);
        app.Stage.LoadScene(GameModule.SceneOf("DaDiShu"));

        app.TapWhenReady(button);

        Assert.Equal(1, heard);
        Assert.False(app.Shows("settings") && app.Shows("exit"));
    }

    /// <summary>
    /// Clearing needs a developer, five taps and short gaps together; each of the last three rows
    /// takes away one of these.
    /// </summary>
    [Theory]
    [InlineData(true, 5, 0.1f, true)]
    [InlineData(true, 4, 0.1f, false)]
    [InlineData(true, 5, 0.5f, false)]
    [InlineData(false, 5, 0.1f, false)]
    public void Five_quick_taps_on_the_title_clear_a_developers_progress(bool developer, int taps, float gap, bool clears)
    {
        using var app = BareGame.Playing(question: 3);
        HotFixManager.instance.InitData(new AppConfig(), developer);
        app.Tap("home");

        for (var i = 0; i < taps; i++)
        {
            app.Tap("developer");
            app.Advance(gap);
        }

        // Playing question index 3 means that four questions are open, so 4 is the untouched count
        // and 1 is that of a cleared level. The reset notice shows right after the taps and is
        // gone a second later.
        Assert.Equal(clears ? 1 : 4, app.Host.userData.GetUserLevelData(1)!.unlockTimuCount);
        Assert.Equal(clears, app.Shows("reset"));
        app.Advance(1);
        Assert.False(app.Shows("reset"));
    }

    /// <summary>
    /// The video closes by a tap on the picture itself or by its back button, and both must hand
    /// the time back.
    /// </summary>
    [Theory]
    [InlineData("VideoView/player")]
    [InlineData("VideoView/btn_back")]
    public void The_video_goes_full_screen_and_back_without_losing_its_place(string closer)
    {
        using var app = BareGame.Selecting();
        var (preview, full) = (app.Find<VideoItem>().videoPlayer, app.Find<VideoView>().videoPlayer);
        app.Advance(2);

        app.Tap("preview");
        app.Advance(3);
        // The preview stands still at 2 while the full view plays for 3 seconds. On closing it
        // takes up the full view's time and runs one second more: 2 + 3 + 1 = 6.
        Assert.Equal(2, preview.Time, tolerance: 0.2);
        Assert.False(app.CanTap("level1/start"));

        app.Tap(closer);
        app.Advance(1);
        Assert.Equal(6, preview.Time, tolerance: 0.2);
        Assert.False(full.IsPlaying);
    }

    /// <summary>
    /// Muting and giving way are separate: the switch sets Mute on both players, while music with
    /// needCloseOther stops the preview until that music is made inactive.
    /// </summary>
    [Fact]
    public void The_video_obeys_the_music_switch_and_gives_way_to_other_music()
    {
        using var app = BareGame.Selecting();
        var (preview, full) = (app.Find<VideoItem>().videoPlayer, app.Find<VideoView>().videoPlayer);

        EventManager.Broadcast(PemriEventType.switchMusic, false);
        Assert.True(preview.Mute && full.Mute);

        var other = app.Show(Music("Common/select").Set(music => music.Get<AudioSourceMuteItem>()!.needCloseOther = true));
        Assert.False(preview.IsPlaying);
        other.SetActive(false);
        Assert.True(preview.IsPlaying);
    }
}
