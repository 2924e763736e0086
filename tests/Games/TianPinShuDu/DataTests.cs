/*
 * Checks the shipped sudoku rows with the solver in TianPinShuDuBot, then tries broken ones.
 * Solvability is proved twice: by counting solutions recursively, and by seeing that forced moves
 * fill as many cells as there are gaps. Broken rows are written into the live model before the
 * level starts, so that the app itself refuses them, while broken shapes go straight to CheckFits.
 */
using Vornwise.Games.TianPinShuDu.Data;

namespace Vornwise.Tests.Games.TianPinShuDu;

/// <summary>The shipped puzzles, and what becomes of one that is broken.</summary>
public sealed class DataTests
{
    [Fact]
    public void Every_puzzle_has_exactly_one_solution_which_forced_moves_reach()
    {
        using var app = TestApp.Selecting(Sudoku.Name);

        Assert.All(app.SudokuModel.levelTypeConfigs, row =>
        {
            var (shape, cells) = (app.SudokuModel.sudokuInfoDic[row.sudokuIndex], CellsOf(row));
            shape.CheckFits([.. cells]);
            // A given must be among the candidates of its own cell, or it clashes with another
            // given.
            Assert.All(cells.Index().Where(given => given.Item != 0), given =>
                Assert.Contains(given.Item, TianPinShuDuBot.Candidates(shape, cells, given.Index)));
            Assert.Equal(1, Solutions(shape, cells));
            Assert.Equal(cells.CountTimes(0), TianPinShuDuBot.ForcedMoves(shape, cells).Count());
        });
    }

    // With more than 20 gaps the pool's floor rounds to a score of 0, which shows no panel.
    [Fact]
    public void Each_level_has_its_own_puzzles_with_ever_more_gaps_but_never_above_twenty()
    {
        using var app = TestApp.Selecting(Sudoku.Name);

        Assert.Distinct(app.SudokuModel.levelTypeConfigs.Select(row => row.cellIdArrary));
        Assert.All(app.SudokuModel.levelInfos, level =>
        {
            var rows = app.SudokuModel.levelTypeConfigs.FindAll(row => row.level == level.level);
            var gaps = rows.ConvertAll(row => CellsOf(row).CountTimes(0));
            Assert.Equal(Enumerable.Range(0, level.total), rows.Select(row => row.timuIndex));
            // Gaps may stay equal from one puzzle to the next but not fall; in level 3 the first
            // puzzle has 1 to 3.
            Assert.Equal(gaps.Order(), gaps);
            Assert.InRange(gaps[0], 1, level.level);
            Assert.InRange(gaps[^1], gaps[0] + 1, 20);
        });
    }

    /// <summary>
    /// The second list is too short, the third holds a 4, and the last has good cells but asks for
    /// shape 9.
    /// </summary>
    [Theory]
    [InlineData(0, "not a list")]
    [InlineData(0, "[1,2,0]")]
    [InlineData(0, "[1,2,4,2,3,0,3,1,2]")]
    [InlineData(9, "[1,2,3,2,3,0,3,1,2]")]
    public void A_puzzle_that_cannot_be_laid_out_is_refused(int shape, string cells)
    {
        using var app = TestApp.Selecting(Sudoku.Name);
        var progress = File.ReadAllText(app.ProgressPath(Sudoku.Name));
        (app.FirstRowOf(1).sudokuIndex, app.FirstRowOf(1).cellIdArrary) = (shape, cells);

        app.StartLevel(1);

        app.AssertRefused();
        Assert.Equal(progress, File.ReadAllText(app.ProgressPath(Sudoku.Name)));
    }

    /// <summary>
    /// In a grid of 4 by 4: boxes of no columns, boxes of 3 rows, three colours for four boxes, and
    /// four colours with a 4 among them.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "[0,1,2,3]")]
    [InlineData(3, 2, "[0,1,2,3]")]
    [InlineData(2, 2, "[0,1,2]")]
    [InlineData(2, 2, "[0,1,2,4]")]
    public void Boxes_must_divide_the_grid_and_have_a_colour_each(int rows, int columns, string colors)
    {
        var shape = new TianPinShuDuSudokuInfo { row = 4, column = 4, palaceRow = rows, palaceColumn = columns, colorArrary = colors };

        Assert.Throws<InvalidDataException>(() => shape.CheckFits([.. new int[16]]));
    }

    private static int[] CellsOf(TianPinShuDuLevelTypeConfig row) => Json.Read<int[]>(row.cellIdArrary)!;

    /// <summary>
    /// Fills the first gap with each candidate in turn and adds up the solutions that follow: a gap
    /// without candidates gives 0, a full grid 1.
    /// </summary>
    private static int Solutions(TianPinShuDuSudokuInfo shape, int[] cells) => Array.IndexOf(cells, 0) is >= 0 and var gap
        ? TianPinShuDuBot.Candidates(shape, cells, gap).Sum(id => Solutions(shape, [.. cells[..gap], id, .. cells[(gap + 1)..]]))
        : 1;
}
