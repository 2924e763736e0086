using Vornwise.Games.XingQiuXuanWu.Data;
using Vornwise.Games.XingQiuXuanWu.Play;
using Vornwise.Games.XingQiuXuanWu.Scenes;

namespace Vornwise.Tests.Games.XingQiuXuanWu;

/// <summary>The shipped configuration, and what the question builder promises the play view.</summary>
public sealed class DataTests
{
    /// <summary>Each layout is drawn at random, so each question is built this often.</summary>
    private const int Builds = 2000;

    /// <summary>Half a ball, and the height of the bars at the top, which an offered ball must keep clear of.</summary>

    [Fact]
    public void The_rows_keep_the_limits_that_the_play_view_relies_on()
    {
        using var app = TestApp.Selecting(HopGame.Name);
        var model = app.Model;

        Assert.Equal([10, 15, 15, 15], model.levelInfos.Select(info => info.total));
        Assert.All(model.levelInfos, info =>
            Assert.Equal(Enumerable.Range(0, info.total), model.levelTypeConfigDic[info.level].Keys));
        Assert.All(model.levelTypeConfigs, row =>
        {
            var counts = Json.Read<List<int>>(row.addCountArrary)!;
            Assert.Equal("[10,10]", row.vTopWeightArrary);
            if (row.level <= 2)
            {
                // The board shows a segment's first addend for as many hops as the segment repeats.
                Assert.True(row.IsAdditive && row.showAddNumbers);
                Assert.All(Json.Read<List<List<int>>>(row.addNumberArrary)!, segment => Assert.Single(segment));
            }

            if (row.level == 3)
                Assert.True(row.IsAdditive && row.showAddNumber);
            if (row.level <= 3)
                Assert.Equal(-1, row.startNumber2);
            else
                Assert.True(row.sign is 0 or 1 && counts.Count == 1 && row.startNumber2 >= 0);
        });
    }

    [Fact]
    public void Every_question_builds_and_can_be_walked_to_its_end()
    {
        using var app = TestApp.Selecting(HopGame.Name);
        var model = app.Model;
        foreach (var level in model.userData.userLevelDatas)
            level.Timus.ToList().ForEach(timu => timu.Unlock());

        foreach (var row in model.levelTypeConfigs)
        {
            for (var build = 0; build < Builds; build++)
            {
                var data = model.InitTimuData(row.level, row.timuIndex);
                Assert.NotNull(data);
                Walk(row, data.datas[0]);
            }
        }

        Assert.Empty(app.Errors);
    }

    [Theory]
    [InlineData(1, "[[1]]", 12)]
    [InlineData(30, "[[-1]]", 12)]
    [InlineData(2, "[[3,-1]]", 6)]
    [InlineData(0, "[[2]]", 12)]
    public void A_wrong_ball_never_carries_the_number_of_a_later_step(int start, string addends, int repeats)
    {
        using var app = TestApp.Selecting(HopGame.Name);
        var row = HopGame.Counting(level: 3, hops: repeats);
        (row.startNumber1, row.addNumberArrary, row.answerCountWeightArrary) = (start, addends, "[[0,0],[0,0],[5,10],[0,5]]");
        row.showAddNumbers = false;

        for (var build = 0; build < Builds / 4; build++)
        {
            BallInfoManager.Instance.ClearData();
            var round = app.Model.levelInfoDic[3].InitLevelAnswer(app.Model, [row])!.datas[0];
            for (var k = 0; k + 1 < round.targets.Count; k++)
                AssertOnlyRightNumber(round, k);
        }
    }

    [Theory]
    [InlineData("", "[[0,0],[10,10],[0,0],[0,0]]", "InitLevelAnswer ")]
    [InlineData("[5,5]", "[[0,0],[0,0],[0,0],[0,0]]", "InitLevelAnswer ")]
    [InlineData("[5,5]", "[[0,0],[0,0],[0,0],[10,10]]", XingQiuXuanWuLevelInfo.TooManyFours)]
    public void A_question_that_cannot_be_laid_out_is_tried_three_times_and_refused(string rightward, string offered, string error)
    {
        var row = HopGame.Counting();
        (row.hWeightArrary, row.answerCountWeightArrary) = (rightward, offered);
        using var app = TestApp.Selecting(HopGame.Name);
        app.Model.levelTypeConfigDic[2][0] = [row];
        app.StartLevel(2);
        app.Advance(1);

        Assert.Equal(XingQiuXuanWuModel.Attempts, app.Errors.Count);
        Assert.All(app.Errors, message => Assert.StartsWith(error, message, StringComparison.Ordinal));
        Assert.Null(app.Host.gameView);
        Assert.True(app.CanTap("level2/start"));
    }

    /// <summary>Goes along the path as the play view does, checking what it shows at each step.</summary>
    private static void Walk(XingQiuXuanWuLevelTypeConfig row, XingQiuXuanWuRoundData round)
    {
        var targets = round.targets;
        var numbers = targets.ConvertAll(name => round.balls[name].number);
        Assert.Equal(targets.Count, targets.Distinct().Count());
        Assert.All(numbers, number => Assert.InRange(number, 0, int.MaxValue));

        var followed = 0f;
        for (var k = 0; k + 1 < targets.Count; k++)
        {
            var here = round.balls[targets[k]];
            if (k > 0 && k < round.stopIndex)
                followed += (here.x - round.balls[targets[k - 1]].x) * BallGrid.Width;

            var offered = AssertOnlyRightNumber(round, k);
            Assert.All(offered, name =>
            {
                var ball = round.balls[name];
                var x = XingQiuXuanWuGameView.HeroPlaceOf(round).X + ball.x * BallGrid.Width - followed;
                var y = XingQiuXuanWuGameView.HeroPlace.Y + (ball.y - here.y) * BallGrid.Height;
                Assert.InRange(x, -960 + PlayScene.BallRadius, 960 - PlayScene.BallRadius);
                Assert.InRange(y, -540 + PlayScene.BallRadius, PlayScene.BarsBottom - PlayScene.BallRadius);
            });

            if (row.level <= 2)
                Assert.Equal(numbers[k + 1] - numbers[k], BoardAt(round, k));
        }

        // A chain ball is offered with its look, and carries the hero two balls on without leaving the path.
        Assert.All(round.jumpIndexList, k =>
        {
            Assert.InRange(k, 2, targets.Count - 3);
            Assert.True(round.balls[targets[k]].canJump);
            Assert.DoesNotContain(round.addIndexs.Skip(1), change => change >= k && change <= k + 2);
        });
        var chains = round.jumpIndexList.Order().ToList();
        Assert.All(chains.Zip(chains.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 3, int.MaxValue));
    }

    /// <summary>The balls offered at path ball k, of which the right one is the only one with the next number.</summary>
    private static List<string> AssertOnlyRightNumber(XingQiuXuanWuRoundData round, int k)
    {
        var offered = XingQiuXuanWuGameView.ChildrenOf(round.targets[k], round.balls.Keys, round.targets[..k]);
        var next = round.balls[round.targets[k + 1]].number;
        Assert.Contains(round.targets[k + 1], offered);
        Assert.Single(offered, name => round.balls[name].number == next);
        return offered;
    }

    /// <summary>The addend that the sign board shows while the hero stands on path ball k.</summary>
    private static int BoardAt(XingQiuXuanWuRoundData round, int k) =>
        round.addNumbers[round.addIndexs.FindLastIndex(start => start <= k)];
}
