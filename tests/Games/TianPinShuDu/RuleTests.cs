/*
 * Plays small boards through real drops and checks which are refused, what they cost and how a
 * question ends. The pool holds 10 points a gap and a refused drop takes 2; the result is the
 * share of the pool left, out of 100. A solved board celebrates before it gives its score, so
 * tests that need the result wait for it with AwaitScore, and others act during that wait.
 */
using Vornwise.Games.TianPinShuDu.Play;

namespace Vornwise.Tests.Games.TianPinShuDu;

/// <summary>Conflicts, the score and the end of a question.</summary>
public sealed class RuleTests
{
    private const int Plain = 2;
    private const int Boxed = 3;

    /// <summary>
    /// The 1 dropped in cell 0 meets another in its row, in both row and column, and, in the last
    /// two cases, only in its box.
    /// </summary>
    [Theory]
    [InlineData(Plain, "...1 .... .... ....", new[] { 3 })]
    [InlineData(Plain, "...1 .... 1... ....", new[] { 3, 8 })]
    [InlineData(Boxed, ".... .1.. .... ....", new[] { 5 })]
    [InlineData(4, "...... ..1... ...... ...... ...... ......", new[] { 8 })]
    public void A_dessert_that_repeats_is_refused_and_those_in_its_way_flash(int level, string puzzle, int[] flashing)
    {
        using var app = Sudoku.Puzzle(puzzle, level);

        app.Drop(1, cell: 0);

        Assert.Equal(puzzle, app.Filling);
        Assert.Equal(flashing, app.Flashing);
        Assert.Equal(app.Board.maxScore - 2, app.Board.score);
    }

    /// <summary>
    /// In level 4 a box is two rows by three columns, so cells 9 and 13 both lie just outside that
    /// of cell 0.
    /// </summary>
    [Theory]
    [InlineData(Plain, ".... .1.. .... ....")]
    [InlineData(4, "...... ...1.. .1.... ...... ...... ......")]
    public void The_same_dessert_in_another_box_or_in_a_grid_without_boxes_is_no_obstacle(int level, string puzzle)
    {
        using var app = Sudoku.Puzzle(puzzle, level);

        app.Drop(1, cell: 0);

        Assert.Equal("1" + puzzle[1..], app.Filling);
    }

    [Fact]
    public void A_placed_dessert_is_in_the_way_until_it_is_taken_out_which_is_free()
    {
        using var app = Sudoku.Puzzle(".... .... .... ...2", Boxed);
        var first = app.Drop(1, cell: 5);
        app.Drop(1, cell: 0);
        app.Advance(0.6f);
        Assert.Equal([5], app.Flashing);

        app.Tap(first);
        app.Drop(1, cell: 0);

        Assert.Equal("1... .... .... ...2", app.Filling);
        // Only the refusal cost points, and of 15 gaps one is filled.
        Assert.Equal((app.Board.maxScore - 2, 14), (app.Board.score, app.Board.leftCount));
    }

    /// <summary>
    /// With 4 gaps and 1 refusal, 38 of 40 points make 95; with 3 gaps, 28 of 30 make 93. Ten
    /// refusals would take 20 from a pool of 10, yet 2 points remain, which make 20.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 95, 3)]
    [InlineData(4, 2, 90, 3)]
    [InlineData(4, 3, 85, 2)]
    [InlineData(3, 1, 93, 3)]
    [InlineData(1, 10, 20, 1)]
    public void The_score_is_what_refused_drops_leave_of_the_pool(int gaps, int refusals, int score, int stars)
    {
        using var app = Sudoku.Puzzle(new string('.', gaps) + "123231312"[gaps..]);
        // Cell 6 holds a 3 in each of these grids, so a 3 in cell 0 is refused every time.
        for (var i = 0; i < refusals; i++)
            app.Drop(3, cell: 0);

        app.Play(new TianPinShuDuBot());

        Assert.Equal((score, stars), (app.Question.score, app.Host.userData.GetCoin(1, 0)));
    }

    [Fact]
    public void A_refused_dessert_that_vanishes_during_the_celebration_does_not_reopen_the_board()
    {
        using var app = Sudoku.Puzzle("12. 231 312");
        var refused = app.Drop(1, cell: 2);
        var last = app.Drop(3, cell: 2);
        // The board is solved while the refused piece is still there, so its end falls within the
        // celebration.
        app.AdvanceUntil(() => refused.Live() == null);

        app.Drag(last, app.Cell(0));

        Assert.Equal("123 231 312", app.Filling);
        Assert.Equal(80, app.AwaitScore());
    }

    [Fact]
    public void The_desserts_cheer_in_reading_order_before_the_result_shows()
    {
        using var app = Sudoku.Puzzle("12. 231 312");
        app.Drop(3, cell: 2);
        var (solvedAt, cells) = (Time.Now, app.Board.Cells);
        app.Advance(1);
        List<int> cheered = [];
        // Notes the cells that are enlarged in each frame; Distinct then keeps the order in which
        // they first grew.
        app.FrameEnded += () => cheered.AddRange(
            cells.Where(cell => cell.InChildren<PemriAnimator>()!.Object.Scale.X > 1.1f).Select(cell => cell.info.index));

        app.AwaitScore();

        Assert.Equal(Enumerable.Range(0, 9), cheered.Distinct());
        Assert.InRange(Time.Now - solvedAt, 3.15, 3.25);
    }

    [Fact]
    public void Refresh_clears_an_unsolved_board_but_never_a_solved_one()
    {
        using var app = Sudoku.Puzzle("1.. 231 312");
        app.Drop(1, cell: 1);
        app.Drop(2, cell: 1);
        app.Tap("refresh");
        Assert.Equal(("1.. 231 312", 20), (app.Filling, app.Board.score));

        app.Drop(2, cell: 1);
        app.Drop(3, cell: 2);
        app.Tap("refresh");
        // A full score shows that the first refresh also forgave the refusal, and that the second
        // left the solved board alone.
        Assert.Equal(100, app.AwaitScore());

        // A refresh button on the result panel would close it and leave a dead board.
        app.AdvanceUntil(() => app.CanTap("again"));
        Assert.False(app.CanTap("refresh"));
        app.Tap("again");
        app.Drop(2, cell: 1);
        Assert.Equal("12. 231 312", app.Filling);
    }

    [Fact]
    public void The_hardest_puzzle_earns_a_star_however_many_drops_are_refused()
    {
        using var app = TestApp.Playing(Sudoku.Name, level: 4, question: 14);
        // Relies on this puzzle having a given in cell 0 and a gap in cell 1: the same dessert
        // repeats in the row and is refused each time. At 2 points each, these drops would use up
        // the whole pool.
        var (given, gap) = (app.Cell(0).info.id, 1);
        for (var i = 0; i < app.Board.maxScore / 2; i++)
            app.Drop(given, gap, seconds: 0.05f);

        app.Play(new TianPinShuDuBot());

        Assert.Equal(("L4-15", 1, 1), (app.TextOf("progress"), app.Question.score, app.Host.userData.GetCoin(4, 14)));
    }
}
