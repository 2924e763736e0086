/*
 * Checks the shipped rows and the rounds that InitLevelAnswer draws from them. Two tests go
 * through the model's tables as loaded, one draws a single row a hundred times to see what chance
 * varies, and the last puts made-up figures in a level's first question and expects a refusal.
 */
using Vornwise.Games.XiaoTuZaiNa.Data;
using Vornwise.Games.XiaoTuZaiNa.Play;

namespace Vornwise.Tests.Games.XiaoTuZaiNa;

/// <summary>The shipped configuration and the question builder.</summary>
public sealed class DataTests
{
    [Fact]
    public void Every_question_can_be_finished_moves_a_rabbit_and_leaves_a_choice()
    {
        using var app = TestApp.Selecting(ShellGame.Name);
        var model = app.Model;

        Assert.Equal([10, 15, 15, 15], model.levelInfos.Select(info => info.total));
        Assert.All(model.levelInfos, info =>
            Assert.Equal(Enumerable.Range(0, info.total), model.levelTypeConfigDic[info.level].Keys));
        Assert.All(model.levelTypeConfigs, row =>
        {
            var round = model.levelInfoDic[row.level].InitLevelAnswer(model, [row])?.datas[0];
            Assert.NotNull(round);
            Assert.Contains(XiaoTuZaiNaSwapInfo.RabbitSwap, round.swapList);
            // A dragon that eats an empty house must leave another to choose wrongly, and a swap
            // between empty houses needs two of them.
            if (round.hintWrongCount > 0 || round.swapList.Exists(swap => swap != XiaoTuZaiNaSwapInfo.RabbitSwap))
                Assert.InRange(round.itemInfos.Count(item => !item.hasTarget), 2, int.MaxValue);
        });
        Assert.Contains(model.levelTypeConfigs, row => row.hintWrongCount > 0);
        Assert.Contains(model.levelTypeConfigs, row => row.hintRightCount > 0);
    }

    [Fact]
    public void Within_a_level_the_houses_rabbits_and_swaps_rise()
    {
        using var app = TestApp.Selecting(ShellGame.Name);

        Assert.All(app.Model.levelTypeConfigs.GroupBy(row => row.level), rows =>
        {
            // Tuples compare from the left, so rabbits may drop again once the houses rise. The
            // last figure is the length of the plan's text, "[0]" being 3 and "[0,1]" 5, so it
            // grows with the swaps.
            var steps = rows.Select(row =>
                (row.optionCount, row.targetCount, app.Model.swapDic[row.swapIndex].swapArrary.Length));
            Assert.Equal(steps.Order(), steps);
        });
    }

    [Fact]
    public void The_rabbits_homes_and_the_order_of_the_swaps_are_drawn_anew_each_time()
    {
        using var app = TestApp.Selecting(ShellGame.Name);
        var row = new XiaoTuZaiNaLevelTypeConfig { optionCount = 4, targetCount = 2, swapIndex = 21 };

        var rounds = app.Model.levelInfoDic[2].InitLevelAnswer(app.Model, [.. Enumerable.Repeat(row, 100)])!.datas;

        var homes = rounds.Select(round =>
            string.Concat(round.itemInfos.Where(item => item.hasTarget).Select(item => item.index)));
        // Two rabbits in four houses have 4 * 3 / 2 = 6 pairs of homes, and two swaps of kind 0
        // with one of kind 1 have three orders. A hundred even draws miss a given pair with a
        // chance of about one in eighty million.
        Assert.Equal(["01", "02", "03", "12", "13", "23"], homes.Distinct().Order());
        Assert.Equal(["001", "010", "100"], rounds.Select(round => string.Concat(round.swapList)).Distinct().Order());
    }

    /// <summary>
    /// In the fourth row the only empty house would be eaten, and in the sixth the only rabbit
    /// would be revealed, so neither leaves a choice.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "[0]", 0, 0)]
    [InlineData(3, 3, "[0]", 0, 0)]
    [InlineData(4, 1, "[0]", 0, 0)]
    [InlineData(3, 2, "[0]", 1, 1)]
    [InlineData(3, 1, "[0]", -1, 0)]
    [InlineData(3, 1, "[0]", 0, 1)]
    [InlineData(3, 1, "[0,", 0, 0)]
    [InlineData(3, 1, "", 0, 0)]
    public void A_question_that_could_never_end_is_refused(int houses, int rabbits, string plan, int eaten, int revealed)
    {
        using var app = ShellGame.Started(level: 1, rabbits, plan, eaten, revealed, houses);

        app.AssertRefused();
    }
}
