using Vornwise.Autoplay.Bots;
using Vornwise.Games.DaDiShu.Play;
using Vornwise.Games.DaDiShu.Scenes;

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

        app.Play(new DaDiShuBot(), until: () => app.Shows("mengban"));
        Assert.Equal("X0", Assert.Single(app.FindAll<DaDiShuObserved>()).text.Value);
        Assert.NotEmpty(app.FindAll<Gopher>());
        Assert.DoesNotContain(app.FindAll<Gopher>(), app.CanTap);

        app.Advance(1);
        Assert.Equal("2/2", app.TextOf("counter"));
        Assert.Equal("45", app.TextOf("countdown"));
    }

    [Fact]
    public void No_mole_carries_a_picture_of_the_round_before()
    {
        using var app = MoleGame.InRound(level: 2, question: 8);
        for (var round = 1; round <= 8; round++)
        {
            app.PlayUntilRound(round);
            var first = app.NextMole(mole => mole is not ZaWu).optionData.optionName!;

            Assert.Equal(app.Find<DaDiShuObserved>().targetData.targetName[..2], first[..2]);
        }
    }

    [Fact]
    public void Running_out_of_time_loses_the_question_but_keeps_the_best_score_of_its_rounds()
    {
        using var app = MoleGame.InRound(level: 1, question: 1, round: 1);

        app.Advance(59);
        Assert.False(app.Question.HasResult);
        app.Advance(1.5f);

        Assert.Equal("0", app.TextOf("countdown"));
        Assert.True(app.Question.HasResult);
        Assert.Equal(0, app.Host.userData.GetCoin(level: 1, timuIndex: 1));
        Assert.Contains("\"highestScore\":100", File.ReadAllText(app.ProgressPath(MoleGame.Name)));
        app.Advance(3);
        Assert.Empty(app.FindAll<Gopher>());
    }

    [Theory]
    [InlineData(-1, 100)]
    [InlineData(0, 0)]
    public void A_level_without_a_time_limit_can_be_won_and_one_without_time_is_lost(int limitedSeconds, int score)
    {
        using var app = TestApp.Selecting(MoleGame.Name);
        app.Model.levelInfoDic[1].limitedSeconds = limitedSeconds;

        app.StartLevel(1);
        app.Play(new DaDiShuBot());

        Assert.Equal(score, app.Question.score);
        Assert.Equal(limitedSeconds == 0, app.Shows("countdown"));
    }

    [Fact]
    public void The_points_label_floats_up_and_goes()
    {
        using var app = new TestApp();
        var label = PlayScene.PointsLabel();

        label.InitData(10, app.Stage.Root);
        app.Advance(1.1f);
        Assert.True(app.ShowsText("10"));
        Assert.InRange(label.Object.Position.Y, 150, 160);

        app.Advance(0.2f);
        Assert.Null(label.Live());
    }
}
