/*
 * Checks what happens between opening a trap-game question and driving the car. The tests start
 * through TrapGame.Started, with a made-up board from TrapGame.Row or Drone, or with a configured
 * row that Shipped fetches, and then advance the clock until a condition holds. Two of them swap
 * the running opening for another through OpenWith. Progress flags passed in or written by default
 * decide which tutorials and findings count as seen, so they must be in place before the level
 * starts. A finding stops game time until it is closed, so tests that want what follows close it
 * first.
 */
using Vornwise.Games.ChuanYueXianJing;
using Vornwise.Games.ChuanYueXianJing.Data;
using Vornwise.Games.ChuanYueXianJing.Play;

namespace Vornwise.Tests.Games.ChuanYueXianJing;

/// <summary>The start of a question: the radar's sweep, the pits' preview, the tutorials and the aids with their findings.</summary>
public sealed class OpeningTests
{
    [Fact]
    public void The_sweep_shows_each_pit_in_passing_and_is_over_clear_of_the_board_before_the_preview()
    {
        var row = TrapGame.Row();
        // Two pits are needed here, well apart, so that showing just one of them cannot pass.
        row.kengPosArray = "[1,1,0]&[4,3,0]";
        using var app = TrapGame.Started(row);
        var seen = new HashSet<KengController>();

        app.AdvanceUntil(() =>
        {
            // A pit is visible only briefly, so sightings are gathered each time the condition is
            // polled; looking once after the sweep would find none of them.
            seen.UnionWith(app.View.kengDic.Values.Where(keng => keng.image.Color.A > 0));
            return !app.View.radar.Object.IsActive;
        }, 2);

        Assert.Equal(app.View.kengDic.Values.ToHashSet(), seen);
        // The radar has just gone inactive, and full transparency at this moment proves that the
        // preview has not begun yet.
        Assert.All(app.View.kengDic.Values, keng => Assert.Equal(0, keng.image.Color.A));
        Assert.False(app.View.guide);
    }

    [Fact]
    public void The_first_tutorial_keeps_the_pits_in_sight_until_its_ok_then_lets_the_car_go_and_starts_the_clock()
    {
        // An empty progress object holds no tutorial flags, so the tutorial counts as unseen. The
        // list is filled to two entries on the way, and only the first is set by level 1.
        using var app = TrapGame.Started(Shipped(level: 1), progress: "{}");

        app.TapWhenReady("ok");
        // Checked right after the ok tap: the pits may fade only once the hand has appeared, not
        // at the tap itself.
        Assert.All(app.View.kengDic.Values, keng => Assert.True(keng.image.Color.A > 0));
        Assert.True(app.Shows("hand"));

        app.AdvanceUntil(() => app.Car.canDrag, 3, "the car");
        Assert.All(app.View.kengDic.Values, keng => Assert.Equal(0, keng.image.Color.A));
        Assert.True(app.View.countTime);
        Assert.Equal([true, false], app.Model.userData.hasShowGuide);
    }

    [Fact]
    public void The_early_levels_other_opening_shows_its_tutorial_even_when_seen_and_marks_nothing()
    {
        // The first tutorial is stored as seen, so what appears next comes from running Guide2
        // directly and not from the flags. The same flags at the end show that this opening leaves
        // them alone.
        using var app = TrapGame.Started(Shipped(level: 1), progress: """{"hasShowGuide":[true,false],"hasShowNewFindings":[true,true]}""");
        var root = app.OpenWith(root => root.Guide2());

        app.TapWhenReady("ok");
        Assert.All(root.luxianPos, mark => Assert.True(mark.Object.IsActive));
        Assert.False(app.View.showFirstKuai);

        app.AdvanceUntil(() => app.Car.canDrag, 3, "the car");
        Assert.Equal([true, false], app.Model.userData.hasShowGuide);
    }

    [Fact]
    public void The_late_levels_other_opening_shows_the_whole_route_until_car_and_portal_are_there()
    {
        using var app = TrapGame.Started(Shipped(level: 3));
        // OpenWith lets a moment pass so that the board exists, stops its own routines and then
        // runs this one; without the stop, two openings would move the same objects.
        var root = app.OpenWith(root => root.Guide4());

        app.AdvanceUntil(() => root.luxianPos.All(mark => mark.Object.IsActive), 3, "the route");
        Assert.True(app.Shows("hand"));
        // Car and route take turns: the car stays transparent while the route marks are lit, and
        // the marks are gone once it appears.
        Assert.Equal(0, app.Car.body.Color.A);

        app.AdvanceUntil(() => app.View.guide, 2, "the car");
        Assert.True(app.Car.body.Color.A > 0);
        Assert.True(root.cuansongmen.Object.IsActive);
        Assert.All(root.luxianPos, mark => Assert.False(mark.Object.IsActive));
        Assert.Equal([false, false], app.Model.userData.hasShowGuide);
    }

    /// <summary>The tutorial's lit cells are not the trail of a car already driven, and stand out by lightness as well as hue.</summary>
    [Fact]
    public void The_late_tutorial_lights_the_safe_cells_in_their_own_picture_over_a_darker_board()
    {
        using var app = TrapGame.Started(Shipped(level: 3));
        // The grid has null where a pit lies, so this relies on (0,0) being a safe cell in level
        // 3's first question.
        var safe = app.View.grid[0, 0]!;

        app.AdvanceUntil(() => safe.image.Enabled, 3, "the lit cells");
        Assert.Equal(((Sprite)safe.SafePicture).Name, safe.image.Sprite!.Name);
        Assert.Contains(safe.SafePicture, BaiKuangController.SafePictures);
        // The shade darkens the board, which sets the lit cells apart by lightness for players who
        // cannot tell the hues.
        Assert.True(app.Shows("shade"));

        app.AdvanceUntil(() => app.View.guide, 4, "the car");
        Assert.False(app.Shows("shade"));
        // The same cell later marks the car's trail, so its picture must be back to the trail's
        // before driving begins.
        Assert.Equal(((Sprite)BaiKuangController.TrailPicture).Name, safe.image.Sprite!.Name);
    }

    /// <summary>In a window of another shape the side bars show the level's own land, and Home gives back the select screen's.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_side_bars_show_the_land_of_the_level(int level)
    {
        using var app = TrapGame.Started(TrapGame.Row(level));
        // The select screen's expected scenery and bars, compared by sprite name together with the
        // bar value.
        var select = (((Sprite)ChuanYueXianJingModule.Meadow).Name, ChuanYueXianJingModule.MeadowBars);
        var land = (app.Stage.SideScenery!.Name, app.Stage.SideBars);
        // One assertion covers both cases: level 1 must share the select screen's land, and levels
        // 2 to 4 must differ from it.
        Assert.Equal(level == 1, land == select);

        app.Tap("home");
        Assert.Equal(select, (app.Stage.SideScenery!.Name, app.Stage.SideBars));
    }

    [Fact]
    public void A_finding_named_by_the_question_shows_once_and_is_saved()
    {
        using var app = TrapGame.Started(TrapGame.Row());
        // Set after the start, so the opening itself has no finding to show and the two direct
        // calls below are the only ones.
        app.View.data.newFindingsIndex = AidKind.CarRadar;

        app.View.ShowNewFinding();
        Assert.True(app.Shows<NewFindingView>());
        app.CloseFinding();
        app.View.ShowNewFinding();

        Assert.False(app.Shows<NewFindingView>());
        // Read from disk while the question is still open, so the flag must be written without
        // waiting for Home. CarRadar's flag is the second of the two.
        Assert.Contains("[false,true]", File.ReadAllText(app.ProgressPath(TrapGame.Name)));
    }

    [Fact]
    public void A_progress_file_without_tutorial_flags_still_opens_the_first_question()
    {
        var bot = GameBots.For(TrapGame.Name);
        // The file holds level data but neither flag list, so the missing lists must be filled
        // before the tutorial looks up its flag. Level 3 sets the second flag, where level 1 sets
        // the first.
        using var app = TrapGame.Started(Shipped(level: 3), progress: """{"userLevelDatas":[{"level":3,"unlockTimuCount":1}]}""");

        app.Play(bot);

        Assert.Equal(100, app.View.score);
        Assert.Equal([false, true], app.Model.userData.hasShowGuide);
    }

    [Fact]
    public void A_drone_shows_its_finding_once_then_lights_the_safe_cells_that_it_flies_over()
    {
        using var app = TrapGame.Started(Drone());

        app.AdvanceUntil(() => app.Shows<NewFindingView>(), 3, "the finding");
        // Game time stands still behind the finding, so the drone cannot set off until it is
        // closed.
        Assert.Equal(0, Time.Scale);
        app.CloseFinding();
        app.AdvanceUntil(() => app.Shows<Wurenji>(), 1, "the drone");
        // Cell (2,0) ends the drone's path, so by the time it is lit (0,1), the second cell, must
        // be lit as well. Cell (4,3) is off the path and must stay dark.
        app.AdvanceUntil(() => app.View.grid[2, 0]!.image.Enabled, 4, "the lit cells");
        Assert.True(app.View.grid[0, 1]!.image.Enabled);
        Assert.False(app.View.grid[4, 3]!.image.Enabled);
        Assert.True(app.Model.userData.hasShowNewFindings[AidKind.Drone]);
    }

    [Fact]
    public void Going_home_before_an_aid_is_due_leaves_its_finding_for_another_time()
    {
        using var app = TrapGame.Started(Drone());
        // One second is too early for the finding, so its wait is still pending when Home is
        // tapped. The three seconds afterwards would let a leftover wait run out, open the finding
        // over the select screen and freeze time there.
        app.Advance(1);

        app.Tap("home");
        app.Advance(3);

        Assert.False(app.Shows<NewFindingView>());
        Assert.NotEqual(0, Time.Scale);
        Assert.False(app.Model.userData.hasShowNewFindings[AidKind.Drone]);
    }

    [Fact]
    public void With_the_car_radar_only_the_pit_straight_ahead_flashes()
    {
        // The pits lie two cells to the right of the car and two cells above it, so the direction
        // of the last step decides which one is straight ahead. The portal moves to (2,1) because
        // a pit takes its usual place.
        var row = TrapGame.Row();
        (row.kengPosArray, row.targetPosArray, row.newFindType) = ("[2,0,0]&[0,2,0]", "[2,1,0]", AidKind.CarRadar);
        using var app = TrapGame.Started(row);
        app.AdvanceUntil(() => app.Shows<NewFindingView>(), 3, "the finding");
        app.CloseFinding();
        app.AwaitCar();
        var (right, up) = (app.View.kengDic["2_0"], app.View.kengDic["0_2"]);

        // Stepping right to (1,0) leaves the pit at (2,0) directly in front.
        app.DriveThrough((1, 0));
        Assert.True(right.flash);
        Assert.False(up.flash);

        // Going back through (0,0) and up to (0,1) turns the car towards (0,2), and the first pit
        // must stop flashing.
        app.DriveThrough((0, 0), (0, 1));
        Assert.True(up.flash);
        Assert.False(right.flash);
    }

    /// <summary>A level's first shipped question, which carries its tutorial.</summary>
    private static ChuanYueXianJingLevelTypeConfig Shipped(int level)
    {
        // This app is opened only to load the configuration and is disposed on return; the row
        // outlives it and is put into a second app by Started.
        using var app = TestApp.Selecting(TrapGame.Name);
        return app.Model.levelTypeConfigDic[level][0][0];
    }

    /// <summary>A drone's question: it flies up the left side and along the top row to the portal.</summary>
    private static ChuanYueXianJingLevelTypeConfig Drone()
    {
        // Seven cells lead from the car at (0,0) around the pit at (1,1) to the portal at (2,0).
        // The drone test depends on (0,1) being among them and (4,3) not.
        var row = TrapGame.Row();
        (row.newFindType, row.path) = (AidKind.Drone, "[0,0,0]&[0,1,0]&[0,2,0]&[1,2,0]&[2,2,0]&[2,1,0]&[2,0,0]");
        return row;
    }
}
