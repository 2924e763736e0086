/*
 * Tests the supply of balloons and the search for a hint by themselves, without playing a
 * question. Supply() makes a source with one round, and Take() draws from it in order. The supply
 * keeps state between draws: a counter that walks through the first numbers, the counts of numbers
 * on show and the plan of special balloons. Each test therefore builds its own and draws in a
 * fixed order.
 */
using Vornwise.Games.ShuZiPaoDan.Data;

namespace Vornwise.Tests.Games.ShuZiPaoDan;

/// <summary>Which balloon comes next, and which ones the hint picks.</summary>
public sealed class SupplyTests
{
    [Fact]
    public void First_numbers_start_at_their_second_entry_and_return_when_the_counter_sinks()
    {
        using var app = new TestApp();
        var supply = Supply(firstNumbers: [4, 2, 7], options: [9]);

        // The counter goes up before it is read: from 0 it gives entries 1 and 2, and past the end
        // an option.
        Assert.Equal([2, 7, 9], Take(supply, 3).Select(balloon => balloon.Number));
        // The counter sinks from 3 to 1, so the next draw reads entry 2, the 7, again.
        supply.ballIndex -= 2;
        Assert.Equal(7, supply.Next(0, 0).Number);
        // Below zero an option is given too: the draws read -1, which gives 9, and then 0, the
        // only way to reach the first entry.
        supply.ballIndex = -2;
        Assert.Equal([9, 4], Take(supply, 2).Select(balloon => balloon.Number));
    }

    [Fact]
    public void A_number_shown_three_times_waits_until_no_other_is_left()
    {
        using var app = new TestApp();
        var supply = Supply(firstNumbers: [0], options: [1, 2]);

        supply.Count(1, +3);
        // Drawing does not count a number as shown; only Count() does. Otherwise the 2 would be
        // full after three draws and the 1 would come back.
        Assert.All(Take(supply, 20), balloon => Assert.Equal(2, balloon.Number));
        supply.Count(2, +3);
        Assert.Equal([1, 2], Take(supply, 20).Select(balloon => balloon.Number).Distinct().Order());
    }

    [Fact]
    public void Special_balloons_come_within_their_intervals_and_then_again()
    {
        using var app = new TestApp();
        // The upper ends are exclusive: 3 to 5 for the rainbow and 5 to 7 for the stone.
        var supply = Supply(firstNumbers: [0], options: [1], balls: [2, 4], intervals: [[3, 6], [5, 8]]);
        var kinds = Take(supply, 400).ConvertAll(balloon => balloon.ballId);

        // A plan takes at most 8 requests, so with more than 8 left a whole one is still there.
        while (kinds.Count > 8)
        {
            var (rainbow, stone) = (kinds.IndexOf(BallKind.Rainbow), kinds.IndexOf(BallKind.Stone));
            Assert.InRange(rainbow, 3, 5);
            Assert.InRange(stone, 5, 7);
            // The stone ends the plan, so the next one counts from the balloon after it.
            kinds.RemoveRange(0, stone + 1);
        }
    }

    [Theory]
    [InlineData(3, new[] { 2, 5, 3 }, new[] { 8, 10 }, new[] { 0, 1, 2 })]
    [InlineData(2, new[] { 8, 2, 3, 4 }, new[] { 10, 7 }, new[] { 2, 3 })]
    [InlineData(2, new[] { 4, 4, 2 }, new[] { 10, 7 }, new int[0])]
    [InlineData(3, new[] { 9, 12, -9 }, new[] { 12 }, new int[0])]
    public void The_hint_is_the_first_sum_that_would_not_be_refused(int level, int[] numbers, int[] targets, int[] expected)
    {
        // The limits matter in the last case: 9+12-9 would make 12, but its first step is 21,
        // above 20. In the second case 8+2 makes a target and is passed over, since level 2
        // refuses that merge.
        var info = new ShuZiPaoDanLevelInfo { level = level, minNumber = -10, maxNumber = 20 };

        Assert.Equal(expected, HintSearch.Find(numbers, targets, info));
    }

    private static List<BalloonRecord> Take(BalloonSupply supply, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => supply.Next(0, 0))];

    private static BalloonSupply Supply(
        List<int> firstNumbers, List<int> options, List<int>? balls = null, List<List<int>>? intervals = null)
    {
        var round = new ShuZiPaoDanRoundData { targetNumbers = [new(10, 1, options)], monsterInfos = [new() { mainBallId = 1 }] };
        return new(new() { datas = [round], firstNumbers = firstNumbers, balls = balls, intervals = intervals });
    }
}
