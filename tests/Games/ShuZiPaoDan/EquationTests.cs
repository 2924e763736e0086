/*
 * Checks how a merge is written as equations, which of them is the main one and what it scores,
 * and how a tally rates equations by use. Sum() builds a number as a child would, one merge after
 * another from the left, so each result carries the equations of its parts.
 */
using Vornwise.Games.ShuZiPaoDan.Data;

namespace Vornwise.Tests.Games.ShuZiPaoDan;

/// <summary>The equations that merges are written as, and what they are worth.</summary>
public sealed class EquationTests
{
    [Theory]
    [InlineData("3+4=7", 3, 4)]
    [InlineData("5-2=3", -2, 5)]
    [InlineData("-3-4=-7", -3, -4)]
    [InlineData("6+0-1-5=0", -1, 6, -5, 0)]
    public void Negative_numbers_are_written_last_and_otherwise_in_order(string expected, params int[] numbers) =>
        Assert.Equal(expected, PlusAndMinusHelper.GetEquation([.. numbers])!.equation);

    [Fact]
    public void A_merge_knows_every_equation_on_its_way_and_scores_by_the_longest()
    {
        Check(Sum(3, 4), "3+4=7", 10, "3+4=7");
        // The list is compared with its order and its repeats, so 3+4=7 has to appear twice. Three
        // numbers score 20, two score 10.
        Check(Sum(3, 4, 2), "3+4+2=9", 20, "3+4=7 3+4=7 7+2=9 3+4+2=9");
        Check(new(new(2), Sum(3, 4)), "3+4+2=9", 20, "3+4=7 3+4=7 7+2=9 3+4+2=9");
        // When both sides are sums, only one is opened at a time, so the longest equation has
        // three numbers and scores 20, not 30.
        Check(new(Sum(3, 4), Sum(5, 4)), "3+4+9=16", 20, "3+4=7 5+4=9 7+9=16 3+4+9=16 5+4+7=16");
        Check(Sum(2, 3, 4, 1), "2+3+4+1=10", 30,
            "2+3=5 2+3=5 5+4=9 2+3+4=9 2+3=5 5+4=9 2+3+4=9 9+1=10 5+4+1=10 2+3+4+1=10");

        static void Check(ShuZiPaoDanNumberInfo info, string main, int score, string all) => Assert.Equal(
            (main, score, all),
            (info.equationInfo.mainEquation, info.equationInfo.score, string.Join(' ', info.equationInfo.equations)));
    }

    [Fact]
    public void A_sum_of_four_counts_as_one_number_in_its_next_merge()
    {
        // The first four numbers make 10, which then enters as a plain 10.
        var info = Sum(2, 3, 4, 1, 5).equationInfo;

        Assert.Equal(("10+5=15", 10), (info.mainEquation, info.score));
    }

    [Fact]
    public void An_equation_is_practised_from_its_tenth_use()
    {
        // Even steps give 4+1 ten times and odd steps give 2+3 nine times, one on each side of the
        // limit; 19 merges at 10 points make 190.
        var merges = Enumerable.Range(0, 19).Select(i => i % 2 == 0 ? Sum(4, 1) : Sum(2, 3));

        var tally = new EquationTally(merges);

        Assert.Equal((190, "4+1=5\t\t熟练\n2+3=5\t\t初学"), (tally.score, tally.Evaluation));
    }

    private static ShuZiPaoDanNumberInfo Sum(params int[] numbers) =>
        numbers.Select(number => new ShuZiPaoDanNumberInfo(number)).Aggregate((sum, next) => new(sum, next));
}
