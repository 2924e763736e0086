using Vornwise.Games.KaoGuZhuanJia.Play;

namespace Vornwise.Tests.Games.KaoGuZhuanJia;

/// <summary>Sending the claw, and what a right or wrong fragment does to the picture and the score.</summary>
public sealed class DigTests
{
    [Fact]
    public void A_right_fragment_fills_its_slot_and_a_wrong_one_goes_back_and_costs_twenty()
    {
        using var app = TestApp.Playing(DigGame.Name, level: 1, question: 1);
        app.AwaitTaking();
        var right = app.Fragment(right: true);
        app.Dig(right);
        Assert.Null(right.Live());
        Assert.Equal("1/3", app.View.curJuanZhou!.pieceCountText.Value);

        var wrong = app.Fragment(right: false);
        var slot = wrong.originalParent;
        app.Dig(wrong);

        Assert.Same(slot, wrong.Object.Parent);
        Assert.Equal(80, app.View.defen);
    }

    /// <summary>Level 3 cuts its pictures into narrow strips; level 4 packs the most fragments into the ground; the claw rests over bare earth.</summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 15)]
    [InlineData(3, 15)]
    [InlineData(4, 15)]
    public void Every_fragment_takes_taps_over_at_least_the_least_target_no_two_share_a_point_and_none_lies_under_the_claw(int level, int questions)
    {
        for (var question = 0; question < questions; question++)
        {
            using var app = TestApp.Playing(DigGame.Name, level, question);
            var areas = app.View.Pieces().Select(piece => piece.image.Object.Rect.Grown(piece.image.HitMargin).Transformed(piece.image.Object.WorldMatrix)).ToList();
            var claw = app.View.kg.claw;
            Assert.All([claw.leftClaw, claw.rightClaw], jaw =>
                Assert.DoesNotContain(areas, area => area.Overlaps(jaw.Rect.Transformed(jaw.WorldMatrix))));

            Assert.All(areas, area => Assert.True(MathF.Min(area.Width, area.Height) >= PieceItem.LeastTarget - 0.01f, $"question {question}: {area}"));
            for (var a = 0; a < areas.Count; a++)
                for (var b = a + 1; b < areas.Count; b++)
                    Assert.False(areas[a].Overlaps(areas[b]), $"question {question}: {areas[a]} and {areas[b]}");
        }
    }

    /// <summary>Every lane lies in the ground, so that no animal walks behind the miner or over his winch.</summary>
    [Fact]
    public void The_animals_walk_in_lanes_below_the_miner_and_his_winch()
    {
        using var app = DigGame.ReadyToDig(level: 3, question: 1);
        app.View.EndGuide(0);
        app.AdvanceUntil(() => app.View.animals.Count == app.View.data.props.Count, 30);
        var kg = app.View.kg;
        var lowest = MathF.Min(kg.skeleton.Object.WorldRect.Min.Y, kg.Object.Children[0].WorldRect.Min.Y);

        Assert.All(app.View.animals, animal => Assert.True(animal.skeleton.Object.WorldRect.Max.Y < lowest, $"{animal.Object.WorldRect}"));
    }

    /// <summary>The first question of level 3 has 150 seconds and puts the lights out at its twentieth.</summary>
    [Fact]
    public void The_lamp_flickers_out_and_the_dark_comes_down_at_the_tick_that_shows_the_lights_second()
    {
        using var app = DigGame.ReadyToDig(level: 3, question: 0);
        app.View.EndGuide(0);
        Assert.Equal(20, app.View.data.lightStartTime);
        var glow = app.View.lightAnimator.Object.Descendant("glow")!;

        app.AdvanceUntil(() => app.View.leftSeconds == 131, 30);
        Assert.False(app.View.black.IsActiveInScene);
        app.AdvanceUntil(() => app.View.leftSeconds == 130, 2);
        app.Advance(0.05f);
        Assert.True(app.View.black.IsActiveInScene);
        Assert.True(app.View.black.Opacity < 0.1f);
        Assert.Equal("02:10", app.View.minuteText.Value + ":" + app.View.secondText.Value);

        app.Advance(2);
        Assert.Equal(0, glow.Opacity, 0.01f);
        Assert.Equal(1, app.View.black.Opacity, 0.01f);
        app.Advance(10);
        Assert.True(app.View.black.IsActiveInScene);
    }
}
