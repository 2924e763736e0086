using Vornwise.Games.ChaoJiTanTiao.Data;
using Vornwise.Games.ChaoJiTanTiao.Play;

namespace Vornwise.Tests.Games.ChaoJiTanTiao;

/// <summary>Holds, landings, hearts and the end of a run, as a child meets them.</summary>
public sealed class RunTests
{
    /// <summary>A hold that is too long freezes the jumper when its flip ends, in the air, and puts it back.</summary>
    [Theory]
    [InlineData(1.69f, 0)]
    [InlineData(1.7f, 1)]
    public void A_hold_of_the_limit_or_more_costs_a_heart(float hold, int heartsLost)
    {
        using var app = TestApp.Playing(JumpGame.Name, level: 1);
        app.Advance(1);

        app.Jump(hold);

        Assert.Equal(heartsLost == 0, app.Jumper.thisZhuzi.zhuziIndex > 0);
        Assert.Equal(ChaoJiTanTiaoGameView.Hearts - heartsLost, app.Run.lifeCount);
        Assert.Equal(heartsLost, app.FindAll("hearts").Single().Children.Count(heart => !heart.IsActive));
    }

    /// <summary>The child must see what cost the heart: the jumper freezes in the window, however long the hold.</summary>
    [Theory]
    [InlineData(1.7f)]
    [InlineData(2.5f)]
    [InlineData(4f)]
    public void A_too_long_hold_freezes_the_jumper_inside_the_window(float hold)
    {
        using var app = TestApp.Playing(JumpGame.Name, level: 1);
        app.Advance(1);

        var highest = HighestInSight(app, hold, until: () => app.Run.lifeCount < ChaoJiTanTiaoGameView.Hearts);

        Assert.Equal(ChaoJiTanTiaoGameView.Hearts - 1, app.Run.lifeCount);
        Assert.True(highest > 0, "The jumper should still fly high.");
    }

    /// <summary>Every hold that costs no heart keeps the jumper in the window and clear of the hearts and the score, also from the tallest pillar.</summary>
    [Theory]
    [InlineData(1, 1.68f)]
    [InlineData(3, 1.3f)]
    [InlineData(3, 1.5f)]
    [InlineData(3, 1.68f)]
    public void Every_hold_keeps_the_jumper_in_sight(int level, float hold)
    {
        using var app = TestApp.Selecting(JumpGame.Name);
        var row = app.Model.levelTypeConfigs.First(row => row.level == level);
        (row.firstWArrary, row.firstHArrary, row.firstGapArrary) = ("[1,1,1,1]", $"[{level},{level},{level},{level}]", "[360,360,360,360]");
        app.StartLevel(level);
        app.Advance(1);
        var (jumper, startY) = (app.Jumper, app.Jumper.Object.WorldPosition.Y);

        // Followed until it lands or falls past the height it left.
        HighestInSight(app, hold, until: () => jumper.thisZhuzi.zhuziIndex > 0 || jumper._rigidbody.Velocity.Y < 0 && jumper.Object.WorldPosition.Y < startY);
    }

    /// <summary>Holds and lets go, and follows the flight until it is done; it fails once the jumper leaves the child's sight.</summary>
    private static float HighestInSight(TestApp app, float hold, Func<bool> until)
    {
        var canvas = Rect.Between(new Vector2(-960, -540), new Vector2(960, 540));
        var hud = new[] { app.Find("hearts").WorldRect, app.Find("score").WorldRect };
        app.Hold(hold);
        var highest = float.MinValue;
        for (var frame = 0; frame < JumpGame.SettleSeconds / JumpGame.FrameSeconds && !until(); frame++)
        {
            var body = app.Jumper.Object.WorldRect;
            Assert.True(canvas.Contains(body.Min) && canvas.Contains(body.Max), $"The jumper is out of sight at {body}.");
            Assert.DoesNotContain(hud, part => part.Overlaps(body));
            highest = MathF.Max(highest, body.Max.Y);
            app.Step();
        }

        return highest;
    }

    [Fact]
    public void The_first_contact_with_the_first_pillar_scores_nothing_and_a_landing_in_the_centre_scores_most()
    {
        using var app = TestApp.Playing(JumpGame.Name, level: 1);
        app.Advance(1);
        var info = app.Model.curLevelInfo;
        Assert.Equal(0, app.Run.defen);

        app.JumpWell();

        Assert.Equal(info.jumpCentreScore, app.Run.defen);
        Assert.Equal(1, app.Run.zzCount);
        Assert.Equal($"{info.jumpCentreScore}", app.TextOf("score"));
        Assert.Equal(info.jumpCentreScore, app.Model.userData.GetScore(1));
    }

    /// <summary>The input queue hands on one change of the button a frame, so a tap is a hop and never a missed hold.</summary>
    [Fact]
    public void A_press_and_release_in_one_frame_hop_without_costing_a_heart()
    {
        using var app = TestApp.Playing(JumpGame.Name, level: 1);
        app.Advance(1);

        app.Stage.Input.Press(JumpGame.Field);
        app.Stage.Input.Release(JumpGame.Field);
        app.Step();
        Assert.Equal(PlayerJump.Holding, app.Jumper.skeletonGraphic.Animation);
        app.Advance(JumpGame.SettleSeconds);

        Assert.Equal(ChaoJiTanTiaoGameView.Hearts, app.Run.lifeCount);
        Assert.Equal(0, app.Jumper.thisZhuzi.zhuziIndex);
    }

    /// <summary>A hop that lands on its own pillar while the scenery still moves must not cut the move short.</summary>
    [Fact]
    public void A_hop_during_the_scroll_leaves_the_pillar_where_the_scroll_puts_it()
    {
        using var app = TestApp.Playing(JumpGame.Name, level: 1);
        app.Advance(1);
        var first = app.Run.PillarAt(0)!.Object.WorldPosition.X;

        app.Hold(ChaoJiTanTiaoBot.HoldFor(app.Jumper, app.Run.PillarAt(1)!));
        app.AdvanceUntil(() => app.Jumper.thisZhuzi.zhuziIndex == 1);
        app.Jump(0.25f);

        Assert.Equal(1, app.Jumper.thisZhuzi.zhuziIndex);
        Assert.Equal(first, app.Run.PillarAt(1)!.Object.WorldPosition.X, 0.5f);
    }

    [Fact]
    public void Pillars_out_of_reach_stay_but_leave_the_physics()
    {
        using var app = TestApp.Playing(JumpGame.Name, level: 1);
        app.Advance(1);
        for (var i = 0; i < 3; i++)
            app.JumpWell();

        Assert.Equal(3, app.Jumper.thisZhuzi.zhuziIndex);
        Assert.Equal([false, false, true, true, true], app.Run.zhuZis.Take(5).Select(pillar => pillar.boxCollider2d.Enabled));
        Assert.All(app.Run.zhuZis, pillar => Assert.True(pillar.Object.IsActiveInScene));
    }

    [Fact]
    public void After_the_last_heart_nothing_jumps_and_the_result_is_saved_before_the_panel_shows()
    {
        using var app = TestApp.Playing(JumpGame.Name, level: 1);
        app.Advance(1);
        for (var i = 0; i < 4; i++)
            app.JumpWell();
        var info = app.Model.curLevelInfo;
        var coins = info.GetJinbiByScore(app.Run.defen);
        Assert.True(coins >= 4, "more coins than the panel has stars");

        app.LoseAllHearts();
        var stored = Json.Read<ChaoJiTanTiaoUserData>(File.ReadAllText(app.ProgressPath(JumpGame.Name)))!;
        Assert.Equal(coins, stored.GetSumJinbi(1, 0));
        Assert.Equal(app.Run.defen, stored.GetScore(1));

        var pillar = app.Jumper.thisZhuzi;
        app.Jump(1.2f);
        Assert.Equal(pillar, app.Jumper.thisZhuzi);
        Assert.NotEqual(PlayerJump.Holding, app.Jumper.skeletonGraphic.Animation);
        app.AdvanceUntil(() => app.CanTap("again"));
        Assert.True(app.ShowsText($"跳台数量：{app.Run.zzCount}"));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void Home_just_after_the_last_heart_keeps_the_coins_and_shows_no_panel()
    {
        using var app = TestApp.Playing(JumpGame.Name, level: 1);
        app.Advance(1);
        app.JumpWell();
        var coins = app.Model.curLevelInfo.GetJinbiByScore(app.Run.defen);

        app.LoseAllHearts();
        app.Tap("home");
        app.Advance(2);

        Assert.False(app.CanTap("again"));
        Assert.Equal(coins, Json.Read<ChaoJiTanTiaoUserData>(File.ReadAllText(app.ProgressPath(JumpGame.Name)))!.GetSumJinbi(1, 0));
        Assert.Equal($"{app.Model.curLevelInfo.jumpCentreScore}", app.TextOf("level1/start/progress"));
    }
}
