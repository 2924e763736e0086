/*
 * Checks the timing around rounds: the pause between them, the pace of the moles, the change of
 * pictures and the ways a countdown can end. MoleGame.InRound plays faultlessly up to the wanted
 * round, and the tests then advance game time by exact amounts, so delays in the game's settings
 * are fixed here as numbers.
 */
using Vornwise.Autoplay.Bots;
using Vornwise.Games.DaDiShu.Play;

namespace Vornwise.Tests.Games.DaDiShu;

/// <summary>How rounds follow one another, and how the countdown ends them.</summary>
public sealed class RoundTests
{
    [Fact]
    public void A_finished_round_shields_the_field_for_a_second_and_the_next_gets_the_full_time()
    {
        using var app = MoleGame.InRound(level: 4, question: 1);
        Assert.Equal("1/2", app.TextOf("counter"));
        Assert.Equal(3, app.FindAll<DaDiShuObserved>().Count);

        // The bot stops as soon as the shield appears, which catches the pause itself: one
        // finished target still on the bar and moles in view that cannot be tapped.
        app.Play(new DaDiShuBot(), until: () => app.Shows("mengban"));
        Assert.Equal("X0", Assert.Single(app.FindAll<DaDiShuObserved>()).text.Value);
        Assert.NotEmpty(app.FindAll<Gopher>());
        Assert.DoesNotContain(app.FindAll<Gopher>(), app.CanTap);

        app.Advance(1);
        Assert.Equal("2/2", app.TextOf("counter"));
        Assert.Equal("45", app.TextOf("countdown"));
    }

    [Theory]
    [InlineData(1, 1, 1.3f, 2.7f)]
    [InlineData(2, 1, 1.1f, 2.1f)]
    [InlineData(4, 2, 1.3f, 2.5f)]
    public void Moles_come_in_waves_and_go_at_their_levels_pace(int level, int wave, float gap, float life)
    {
        const float FewFrames = 0.08f;
        using var app = MoleGame.InRound(level, question: 1);
        app.AdvanceUntil(app.Shows<Gopher>);
        var (first, start) = (app.Find<Gopher>(), Time.Now);

        // The count is taken just before and just after the next wave is due. For level 1 that is
        // 1.22 seconds with one mole and 1.38 with two; level 4 sends two at a time, so two become
        // four.
        app.Advance(gap - FewFrames);
        Assert.Equal(wave, app.FindAll<Gopher>().Count);
        app.Advance(2 * FewFrames);
        Assert.Equal(2 * wave, app.FindAll<Gopher>().Count);
        app.AdvanceUntil(() => first.Live() == null);
        // Measured from the first sight of the mole until it is destroyed, so rising and sinking
        // are included.
        Assert.Equal(life, Time.Now - start, tolerance: FewFrames);
    }

    [Fact]
    public void No_mole_carries_a_picture_of_the_round_before()
    {
        using var app = MoleGame.InRound(level: 2, question: 8);
        for (var round = 1; round <= 8; round++)
        {
            app.PlayUntilRound(round);
            // NextMole ignores moles already up, so this is the first newcomer of the round.
            // Sundries are skipped because they are not bound to the round's pictures.
            var first = app.NextMole(mole => mole is not ZaWu).optionData.optionName!;

            // Only family and colour are compared, so a wrong mole of another shape from the same
            // round passes.
            Assert.Equal(app.Find<DaDiShuObserved>().targetData.targetName[..2], first[..2]);
        }
    }

    [Fact]
    public void Running_out_of_time_loses_the_question_but_keeps_the_best_score_of_its_rounds()
    {
        // The first round has been won without a fault by now, and its 100 is the best score that
        // must survive the loss.
        using var app = MoleGame.InRound(level: 1, question: 1, round: 1);

        // The limit is 60 seconds: after 59 the question is still open, and 1.5 more take it past
        // zero.
        app.Advance(59);
        Assert.False(app.Question.HasResult);
        app.Advance(1.5f);

        Assert.Equal("0", app.TextOf("countdown"));
        Assert.True(app.Shows("FailedUIPaenl"));
        app.Advance(3);
        Assert.Empty(app.FindAll<Gopher>());
        app.Tap("FailedUIPaenl/home");
        Assert.Contains(app.Find("level1").AllInChildren<Text>(), text => text.Value == "100");
    }

    [Theory]
    [InlineData(-1, 100)]
    [InlineData(0, 0)]
    public void A_level_without_a_time_limit_can_be_won_and_one_without_time_is_lost(int limitedSeconds, int score)
    {
        using var app = TestApp.Selecting(MoleGame.Name);
        // The limit is read at the start of the level, so it is changed first. With -1 there is no
        // countdown and the bot can win; with 0 the countdown is shown and the question is lost
        // with no points.
        app.Model.levelInfoDic[1].limitedSeconds = limitedSeconds;

        app.StartLevel(1);
        app.Play(new DaDiShuBot());

        Assert.Equal(score, app.Question.score);
        Assert.Equal(limitedSeconds == 0, app.Shows("countdown"));
    }
}
