/*
 * Plays the game through TestApp with taps, drags and clock advances, and checks the view's state
 * after them. Each test that needs a chosen board gets it from Start, which stores progress before
 * loading the game, and reads the running question through View. The list fangKuais serves as the
 * solution: its first block is where the monster starts, and tapping the rest in order fills the
 * board. Tests advance the clock by hand between steps, so a check can fall inside an animation as
 * well as after it.
 */
using SkiaSharp;
using Vornwise.Game.Template.Views;
using Vornwise.Games.GuaiShouYiBiHua.Data;
using Vornwise.Games.GuaiShouYiBiHua.Play;

namespace Vornwise.Tests.Games.GuaiShouYiBiHua;

/// <summary>The moves as a child makes them, by taps and drags, and what the clock and the helps do.</summary>
public sealed class PlayTests
{
    private const string Game = "GuaiShouYiBiHua";

    [Fact]
    public void Every_listed_path_tapped_step_by_step_fills_its_board_on_the_last_step()
    {
        // The table gives the number of questions per level, indexed from zero while levels count
        // from one, so level 1 reads timuCount[0].
        var table = new YiBiHuaData();
        foreach (var level in Enumerable.Range(1, 4))
        {
            foreach (var q in Enumerable.Range(0, table.timuCount[level - 1]))
            {
                using var app = Start(level, q);
                var view = View(app);
                var path = view.fangKuais;
                // Block 0 is the monster's own start and needs no tap. The check before each tap
                // proves that no shorter part of the path already counts as a win: at i = 1 the
                // board must not be full after 0 steps.
                for (var i = 1; i < path.Count; i++)
                {
                    Assert.False(view.IsCheckAllFull(), $"L{level} Q{q} full after {i - 1} steps");
                    app.Tap(path[i]);
                }

                Assert.True(view.IsCheckAllFull() && !view.isDianJi, $"L{level} Q{q}");
            }
        }
    }

    /// <summary>
    /// The first four rows sit on both sides of the limits of level 1: 15 seconds still scores 100
    /// and 16 drops to 61, which holds up to 40, while 41 gives 2. Level 4 is more generous, with
    /// 80 seconds still scoring 100.
    /// </summary>
    [Theory]
    [InlineData(1, 15, 100)]
    [InlineData(1, 16, 61)]
    [InlineData(1, 40, 61)]
    [InlineData(1, 41, 2)]
    [InlineData(4, 80, 100)]
    [InlineData(4, 171, 2)]
    public void The_time_on_the_clock_sets_the_score(int level, int seconds, int score)
    {
        using var app = Start(level, 0);
        var view = View(app);
        // One block stays open so that the time can be set while the board is still being played;
        // the last tap then wins with exactly that time.
        TapAllBut(app, view, last: 1);
        view.timeIndex = seconds;

        app.Tap(view.fangKuais[^1]);

        Assert.Equal(score, app.AwaitScore());
        // Only the full score is celebrated, by either of two effects, so the test accepts
        // whichever one shows.
        Assert.Equal(score == 100, app.Shows("cheer") || app.Shows("fireworks"));
    }

    [Fact]
    public void A_won_board_takes_no_more_moves_nor_a_tip_and_its_clock_stands_still()
    {
        using var app = Start(1, 0);
        var results = 0;
        // Counts the results announced, so that a win reported twice would be seen and not merely
        // a win that is missing.
        EventManager.AddListener<GameoverViewInfo>(PemriEventType.successed, _ => results++);
        var view = View(app);
        TapAllBut(app, view, last: 0);
        var time = view.time_text.Value;

        // Stepping back one block would undo the win if the board still took moves, and the second
        // tap would then win again.
        app.Tap(view.fangKuais[^2]);
        app.Tap(view.fangKuais[^1]);
        Assert.False(view.tipButton.Interactable);
        app.Advance(1.5f);

        Assert.True(view.IsCheckAllFull());
        Assert.Equal(time, view.time_text.Value);
        app.AwaitScore();
        // The extra seconds after the score leave time for a late second result to arrive before
        // the count is checked.
        app.Advance(3);
        Assert.Equal(1, results);
    }

    [Fact]
    public void Dragging_back_over_the_body_retreats_and_a_tap_on_the_start_takes_it_all_back()
    {
        using var app = Start(2, 3);
        var view = View(app);
        var path = view.fangKuais;
        // Taps blocks 1 to 4, so the monster stands on path[4] with four body blocks behind it.
        // The body count equals the monster's index on the path, hence 3 after the drag to path[3]
        // and 0 at the start.
        foreach (var block in path.Take(5).Skip(1))
            app.Tap(block);

        app.PressAt(app.PointOn(view.monster));
        app.MoveTo(path[3].Object.WorldRect.Center, 0.1f);
        app.Release();
        app.Advance(0.5f);
        Assert.Equal((path[3], 3), (view.monster.thisFangKuai, view.bodyInFangKaung.Count));

        app.Tap(path[0]);
        app.Advance(0.5f);
        Assert.Equal((path[0], 0), (view.monster.thisFangKuai, view.bodyInFangKaung.Count));
        Assert.True(view.isDianJi);
    }

    [Fact]
    public void A_wall_stops_the_step_both_ways_and_a_tap_afar_shows_only_free_open_neighbours()
    {
        using var app = Start(2, 10);
        var view = View(app);
        var (below, above) = (view.fangkuangDic["3_2"], view.fangkuangDic["3_3"]);

        Assert.False(view.IsCanDown(below, above, isDrag: true));
        Assert.False(view.IsCanDown(above, below, isDrag: true));

        // From the start, 27, the only free neighbour without a wall between is 21.
        app.Press(view.fangkuangDic["0_2"]);
        // The hint is read from the block's colour while the finger is still down, because letting
        // go clears it.
        Assert.Equal(["3_3"], view.fangKuais.Where(block => block.image.Color == Color.Hex(0x2555D4)).Select(block => block.pos));
        app.Release();
        Assert.DoesNotContain(view.fangKuais, block => block.image.Color == Color.Hex(0x2555D4));
    }

    [Fact]
    public void The_tip_walks_the_path_once_and_hands_the_board_back_at_the_start_but_not_during_a_retreat()
    {
        using var app = Start(1, 2);
        var view = View(app);
        foreach (var block in view.fangKuais.Take(6).Skip(1))
            app.Tap(block);

        // Starts a retreat from block 5 to block 2. The tip is then called directly while the
        // monster is still going back, and the button staying enabled shows that the call was
        // turned down.
        app.Tap(view.fangKuais[2]);
        view.TipButton();
        Assert.True(view.tipButton.Interactable);

        // Lets the retreat end first; a tip asked for sooner would be refused and the rest of the
        // test would prove nothing.
        app.Advance(1);
        app.Tap("tip");
        app.Advance(view.fangKuais.Count * 0.15f + 2);

        Assert.Equal((view.fangKuais[0], 0, true, true),
            (view.monster.thisFangKuai, view.bodyInFangKaung.Count, view.isDianJi, view.tipButton.Interactable));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_tip_waits_a_step_after_every_cell_and_then_its_pause_before_the_monster_goes_back()
    {
        using var app = Start(1, 0);
        var view = View(app);
        var cells = view.fangKuais.Count;
        // The tip takes 0.15 seconds for each block, the start included, and then pauses 1.2
        // seconds. With 10 blocks the return would fall at 2.7 seconds, and the two checks at 2.62
        // and 2.78 enclose it.
        var back = cells * 0.15f + 1.2f;

        app.Tap("tip");
        app.Advance(back - 0.08f);
        Assert.Equal((view.fangKuais[^1], cells - 1), (view.monster.thisFangKuai, view.bodyInFangKaung.Count));

        app.Advance(0.16f);
        Assert.Equal((view.fangKuais[0], 0), (view.monster.thisFangKuai, view.bodyInFangKaung.Count));
    }

    [Fact]
    public void The_first_finding_shows_once_at_its_question_and_the_guide_ends_after_four_steps()
    {
        using (var app = new TestApp())
        {
            // The progress is written by hand, before the game loads it, with the ninth question
            // unlocked and no finding shown yet. Start is not used here because it closes the
            // finding that this test must see.
            File.WriteAllText(app.ProgressPath(Game),
                """{"userLevelDatas":[{"level":1,"unlockTimuCount":9}],"hasShowNewFindings":[false,false,false]}""");
            app.LoadGame(Game);
            app.StartLevel(1);
            app.Step();
            Assert.True(app.Shows<NewFindingView>());
            app.CloseFinding();
            Assert.True(((GuaiShouYiBiHuaModel)app.Host.model).userData.hasShowNewFindings[0]);

            // Winning and playing the same question again shows that the stored flag, and not the
            // question number alone, decides whether the finding appears.
            TapAllBut(app, View(app), last: 0);
            app.AwaitScore();
            app.TapWhenReady("again");
            app.Step();
            Assert.False(app.Shows<NewFindingView>());
        }

        using var first = Start(1, 0);
        var view = View(first);
        Assert.True(first.Shows("guideHand"));
        // Four taps, on blocks 1 to 4, are the steps after which the guide hand must be gone.
        foreach (var block in view.fangKuais.Take(5).Skip(1))
            first.Tap(block);
        first.Step();

        Assert.False(first.Shows("guideHand"));
        Assert.True(((GuaiShouYiBiHuaModel)first.Host.model).userData.hasShowGuide);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_bands_beside_the_canvas_show_the_level_s_own_place_and_the_select_screen_s_again_at_home(int level)
    {
        using var app = Start(level, 0);
        string NameOf(string picture) => ((Sprite)picture).Name;
        Assert.Equal(NameOf($"GuaiShouYiBiHua/backdrops#{level}"), app.Stage.SideScenery!.Name);

        app.Tap("home");
        Assert.Equal(NameOf("GuaiShouYiBiHua/backdrops#1"), app.Stage.SideScenery!.Name);
    }

    /// <summary>
    /// The sun of the meadow and the beach and the moon of the night garden each sit in a glow; where a glow ends on a
    /// rim, it shows as a disc of another colour round them.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void The_glow_round_the_sun_or_the_moon_fades_into_the_sky_without_a_rim(int level)
    {
        // Along the row through the middle of the glow, from the disc's edge to well past the glow.
        const int Row = 210, From = 1526, To = 1640, MostStep = 6;
        using var app = TestApp.Selecting(Game);
        using var place = ((Sprite)$"GuaiShouYiBiHua/backdrops#{level}").ToBitmap(1920, 1080);

        // The largest difference in any one colour channel: from (100, 120, 140) to (103, 118,
        // 140) it is 3.
        static int Step(SKColor a, SKColor b) => new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue }.Max(Math.Abs);
        // Tuples compare by their first item, so Max finds the largest step and carries its x
        // along for the message; among equal steps it gives the rightmost.
        var (step, x) = Enumerable.Range(From, To - From).Select(x => (Step(place.GetPixel(x, Row), place.GetPixel(x + 1, Row)), x)).Max();
        Assert.True(step <= MostStep, $"At level {level} the glow changes by {step} between x {x} and {x + 1}.");
    }

    [Fact]
    public void No_two_neighbouring_blocks_offer_the_same_snack()
    {
        using var app = Start(4, 5);
        var view = View(app);
        string? SnackOf(GuaiShouYiBiHuaFangKuai block) => block.shiwus[block.shiwuIndex].Get<Image>()!.Sprite?.Name;

        // The monster's block is left out on both sides of the comparison, and neighbour keys that
        // have no block on the board are passed over.
        foreach (var block in view.fangKuais.Where(block => block != view.monster.thisFangKuai))
        {
            foreach (var next in view.NeighboursOf(block).ToArray())
            {
                if (view.fangkuangDic.TryGetValue(next, out var other) && other != view.monster.thisFangKuai)
                    Assert.NotEqual(SnackOf(block), SnackOf(other));
            }
        }
    }

    [Fact]
    public void A_tap_out_of_reach_makes_the_monster_shake_its_head_but_not_while_it_chews_and_then_it_hums_again()
    {
        using var app = Start(1, 2);
        var view = View(app);
        var skele = view.monster.monster_skele;
        var afar = view.fangKuais[^1];

        app.Tap(view.fangKuais[1]);
        // No time is advanced between the two taps, so the far one arrives while the monster is
        // still chewing and must not replace that animation.
        app.Tap(afar);
        Assert.StartsWith(GuaiShouYiBiHuaMonster.Chomp, skele.Animation);

        app.Advance(1.5f);
        // Forgets the sounds so far, so that the idle sound found at the end must have been played
        // after the head shake.
        app.SoundsPlayed.Clear();
        app.Tap(afar);
        Assert.Equal(GuaiShouYiBiHuaMonster.Puzzled, skele.Animation);

        app.Advance(1);
        Assert.NotEqual(GuaiShouYiBiHuaMonster.Puzzled, skele.Animation);
        Assert.Contains("GuaiShouYiBiHua/idle", app.SoundsPlayed);
    }

    /// <summary>
    /// Progress has to be stored before the game loads, since loading reads it. A finding that
    /// opens with the question is closed, so tests begin at the board itself. The caller disposes
    /// the app.
    /// </summary>
    private static TestApp Start(int level, int question)
    {
        var app = new TestApp();
        app.StoreProgress(Game, level, question);
        app.LoadGame(Game);
        app.StartLevel(level);
        if (app.Shows("finding"))
            app.CloseFinding();
        return app;
    }

    private static GuaiShouYiBiHuaGameView View(TestApp app) => (GuaiShouYiBiHuaGameView)app.Question;

    /// <summary>
    /// Taps the path in order from the block after the start, leaving the given number of blocks at
    /// its end: 0 wins the board, 1 stops a tap short of it.
    /// </summary>
    private static void TapAllBut(TestApp app, GuaiShouYiBiHuaGameView view, int last)
    {
        foreach (var block in view.fangKuais.Skip(1).SkipLast(last))
            app.Tap(block);
    }
}
