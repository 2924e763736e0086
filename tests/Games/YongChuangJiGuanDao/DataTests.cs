/*
 * Checks the picture sets, the boards that LaneBoards draws from them, and the level rows of the
 * model, without playing a run. A LaneBoards must be given its level through SetData before its
 * boards are read, while Check tests the picture set alone. The draws are random, so tests of them
 * repeat with fresh tables and look for rules that hold in each draw, not for fixed boards.
 */
using Vornwise.Games.YongChuangJiGuanDao.Data;

namespace Vornwise.Tests.Games.YongChuangJiGuanDao;

/// <summary>The picture sets and name tables make the boards the levels promise, and the tables fit the runs.</summary>
public sealed class DataTests
{
    /// <summary>
    /// Repeats for each test of random draws: more make a rare bad draw likelier to show, at the
    /// cost of time.
    /// </summary>
    private const int Runs = 40;

    [Theory]
    [InlineData(1, 10, 4)]
    [InlineData(2, 15, 4)]
    [InlineData(3, 15, 4)]
    [InlineData(4, 15, 5)]
    public void Every_picture_exists_and_every_board_has_a_picture_a_lane_with_exactly_one_odd_one(int level, int boards, int lanes)
    {
        using var app = new TestApp();
        var drawn = Assets.AllSprites.Select(entry => $"{entry.File}#{entry.Sprite.Name}").ToHashSet();
        Assert.All(PictureSets.ForLevel(level), picture => Assert.Contains(PictureSets.Drawing(picture), drawn));
        new LaneBoards().Check(level);

        for (var run = 0; run < Runs; run++)
        {
            var table = new LaneBoards();
            table.SetData(level);
            for (var board = 0; board < boards; board++)
            {
                var pictures = table.GetSprites(level, board);
                Assert.Equal(lanes, pictures.Count);
                // The odd picture is the right answer, so a board with none could not be solved
                // and one with two would have two answers.
                Assert.Single(pictures, picture => table.IsRight(level, board, picture));
            }

            // Board indexes run from 0 to boards - 1, so asking for index boards is one past the
            // end and must throw.
            Assert.Throws<ArgumentOutOfRangeException>(() => table.GetSprites(level, boards));
        }
    }

    [Fact]
    public void Each_level_draws_its_kind_of_odd_one_and_never_repeats_a_pair_or_a_group()
    {
        using var app = new TestApp();
        for (var run = 0; run < Runs; run++)
        {
            var one = Drawn(1);
            // The first two characters of a level-1 title stand for its pair, so ten different
            // prefixes mean that no pair comes twice.
            var pairs = one.L1AllTitles_str.Select(board => board[0][..2]).ToList();
            Assert.Equal(10, pairs.Distinct().Count());
            Assert.All(one.L1AllTitles_str, board => Assert.Equal(2, board.Distinct().Count()));

            // Sorting a board's names first gives it the same key whatever lanes its pictures were
            // dealt to.
            Assert.Equal(15, Drawn(2).L2AllTitles_spr.Select(board => board.Order().First()).Distinct().Count());
            Assert.Equal(15, Drawn(4).L4AllTitles_spr.Select(board => board.Order().First()).Distinct().Count());

            var three = Drawn(3);
            var boards = three.L3AllTitles_str;
            // The first character of a level-3 name is its type. Fifteen boards may use a type
            // twice at most.
            Assert.All(boards.GroupBy(board => board[0][0]), type => Assert.InRange(type.Count(), 1, 2));
            for (var b = 10; b < 15; b++)
            {
                var type = boards[b][0][0];
                // Single also checks that the type came up exactly once in the first ten boards,
                // so boards 10 to 14 are each a second visit to a type.
                var first = boards[..10].Single(board => board[0][0] == type);
                Assert.EndsWith("1", three.rightSpriteNameL3[b]);
                // The picture that fills the other lanes on the second visit must be new, or the
                // child would meet the same board content again.
                var common = boards[b].First(name => name != three.rightSpriteNameL3[b]);
                Assert.DoesNotContain(common, first);
            }
        }

        static LaneBoards Drawn(int level)
        {
            var table = new LaneBoards();
            table.SetData(level);
            return table;
        }
    }

    [Fact]
    public void A_set_with_a_group_short_or_a_second_odd_one_is_refused()
    {
        Assert.Throws<InvalidDataException>(() => new LaneBoards { l2AllSprites = PictureSets.L2[..80] }.Check(2));
        // The spread copies the set into a new array, so the change below does not reach the
        // shared PictureSets.L4 that other tests read.
        string[] twoOdd = [.. PictureSets.L4];
        twoOdd[1] = PictureSets.Of(4, "a2_1");
        Assert.Throws<InvalidDataException>(() => new LaneBoards { l4AllSprites = twoOdd }.Check(4));
    }

    /// <summary>
    /// The 4 of 4 case is the tightest: each number from 0 to 3 has to be used exactly once.
    /// </summary>
    [Theory]
    [InlineData(10, 5)]
    [InlineData(4, 4)]
    [InlineData(21, 15)]
    public void A_random_sequence_draws_distinct_numbers_below_its_total(int total, int n)
    {
        using var app = new TestApp();
        for (var run = 0; run < Runs; run++)
        {
            var drawn = LaneBoards.GetRandomSequence2(total, n);
            Assert.Equal(n, drawn.Distinct().Count());
            Assert.All(drawn, number => Assert.InRange(number, 0, total - 1));
        }
    }

    [Fact]
    public void The_rows_name_every_question_and_the_spread_of_scores_is_on_the_scale_of_points()
    {
        using var app = TestApp.Selecting("YongChuangJiGuanDao");
        var model = (YongChuangJiGuanDaoModel)app.Host.model;

        Assert.Equal([10, 15, 15, 15], model.levelInfos.Select(info => info.total));
        Assert.All(model.levelInfos, info => Assert.Equal(Enumerable.Range(0, info.total), model.levelTypeConfigDic[info.level].Keys));
        Assert.Empty(model.newFindingInfos);
        foreach (var info in model.levelInfos)
        {
            // A perfect run earns 100 a board and a bonus of 500: 1500 at level 1 and 2000 at the
            // others. Half of that, 750 or 1000, must land clearly lower on the scale.
            var best = (info.level == 1 ? 10 : 15) * 100 + 500;
            Assert.InRange(info.GetExceedPercent(best), 90, 99);
            Assert.InRange(info.GetExceedPercent(best / 2), 5, 60);
        }
    }
}
