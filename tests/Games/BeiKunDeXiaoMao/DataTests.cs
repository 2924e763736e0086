/*
 * Checks the stored plank puzzles against the rules of the board, and checks how a row becomes a
 * round, when it is refused and how the flags for new findings are kept. Most tests open the game
 * through TestApp, take rows from its model and turn them into rounds with InitLevelAnswer. The
 * nested Grid then replays a round's moves cell by cell with its own assertions, so a bad layout
 * or move fails inside Grid and not in the test body. PlankSolver gives the length that the stored
 * solution has to match. Row builds small rows for the tests that need no stored puzzle.
 */
using Vornwise.Autoplay.Puzzles;
using Vornwise.Games.BeiKunDeXiaoMao.Data;

namespace Vornwise.Tests.Games.BeiKunDeXiaoMao;

/// <summary>The shipped puzzles, the builder of a question from its rows, and what becomes of a broken row.</summary>
public sealed class DataTests
{
    /// <summary>
    /// Upper limit for a puzzle's move count, with the kitten's walk to the gate counted as one
    /// move.
    /// </summary>
    private const int MostMoves = 38;

    /// <summary>
    /// Stored moves stop once the way is clear and leave out the kitten's own walk. The solver
    /// counts that walk, so one stored move must match a solution of two.
    /// </summary>
    [Fact]
    public void Every_stored_solution_frees_the_kitten_on_a_grid_of_its_own_and_is_a_shortest_one()
    {
        using var app = TestApp.Selecting(Kitten.Name);

        Assert.All(app.PlankModel.levelTypeConfigs, row =>
        {
            var round = BeiKunDeXiaoMaoLevelInfo.InitLevelAnswer([row]).datas[0];
            var grid = new Grid(round);
            Assert.False(grid.KittenAtGate, "the kitten starts at the gate");
            Assert.True(grid.KittenRowHasNoPlankAlongIt(), "a plank lies along the kitten's row");
            foreach (var move in round.moves)
            {
                // Slide asserts that the move is legal, so only the kitten's place is left to
                // check here.
                grid.Slide(move);
                Assert.False(grid.KittenAtGate, "a stored move reaches the gate");
            }

            Assert.True(grid.KittenCanWalkOut(), "the kitten's way to the gate is not clear");
            var (puzzle, start) = PlankPuzzle.Of(round);
            Assert.Equal(PlankSolver.Solve(puzzle, start)!.Count, round.moves.Count + 1);
        });
    }

    [Fact]
    public void Three_levels_of_fifteen_rise_from_two_moves_on_boards_of_their_size()
    {
        using var app = TestApp.Selecting(Kitten.Name);
        // Indexed by level - 1; level 2 may mix boards of five and six.
        int[][] widths = [[4], [5, 6], [6]];

        Assert.Equal([1, 2, 3], app.PlankModel.levelInfos.Select(info => info.level));
        Assert.All(app.PlankModel.levelInfos, level =>
        {
            var rows = app.PlankModel.levelTypeConfigs.FindAll(row => row.level == level.level);
            var moves = rows.ConvertAll(row => Json.Read<List<List<int>>>(row.moveArrary)!.Count + 1);
            Assert.Equal(15, level.total);
            Assert.Equal(Enumerable.Range(0, level.total), rows.Select(row => row.timuIndex));
            Assert.All(rows, row => Assert.True(row.h == row.w && widths[level.level - 1].Contains(row.w), $"a board of {row.w} by {row.h}"));
            // Equal neighbours pass, as sorting leaves them in place; the range below then demands
            // that the last puzzle is longer than the first.
            Assert.Equal(moves.Order(), moves);
            Assert.InRange(moves[^1], moves[0] + 1, MostMoves);
        });
        Assert.Equal(2, Json.Read<List<List<int>>>(app.FirstRowOf(1).moveArrary)!.Count + 1);
        // The moves are not part of the key, so two rows with the same layout fail even when their
        // solutions differ.
        Assert.Distinct(app.PlankModel.levelTypeConfigs.Select(row => row.obstacleArrary + row.y + row.catX));
    }

    [Fact]
    public void Gifts_and_tutorials_suit_their_puzzles()
    {
        using var app = TestApp.Selecting(Kitten.Name);
        var rows = app.PlankModel.levelTypeConfigs;

        Assert.Equal([0, 1], app.PlankModel.newFindingInfos.Select(info => info.index));
        Assert.All(rows, row =>
        {
            var (red, blue) = (Candidates(row.redPropArrary), Candidates(row.bluePropArrary));
            var planks = Json.Read<List<List<double>>>(row.obstacleArrary)!;
            Assert.All(red.Concat(blue), prop => Assert.InRange(prop, 0, 1));
            // Candidate 1 is the axe, which cuts a plank from three cells to two, so the board
            // must hold a plank whose length, the fourth value, is 3.
            if (blue.Contains(1))
                Assert.Contains(planks, plank => plank[3] == 3);
            if (row.guide != -1)
                Assert.Empty(blue);
        });
        var guides = rows.FindAll(row => row.guide != -1).ConvertAll(row => row.guide);
        // Sorting before comparing means each tutorial number from 0 up must be used by exactly
        // one row, in whatever order the rows come.
        Assert.Equal(Enumerable.Range(0, BoardCheck.GuideCount), guides.Order());
        Assert.Contains(1, Candidates(rows.Find(row => row.level == 1 && row.timuIndex == 3)!.bluePropArrary));
    }

    /// <summary>
    /// At most one candidate is offered, so the outcome is certain even if the game draws at
    /// random.
    /// </summary>
    [Theory]
    [InlineData("", -1)]
    [InlineData("[]", 0)]
    [InlineData("[1]", 1)]
    public void A_gift_is_drawn_from_its_candidates(string candidates, int drawn)
    {
        using var app = new TestApp();
        var data = BeiKunDeXiaoMaoLevelInfo.InitLevelAnswer([Row(red: candidates, blue: candidates)]);

        Assert.Equal((drawn, drawn, drawn), (data.datas[0].redProp, data.datas[0].blueProp, data.newFindingsIndex));
    }

    /// <summary>
    /// Moves name planks by position. Were the short second plank dropped, the third would slip
    /// from index 2 to 1 and moves meant for it would hit the wrong piece.
    /// </summary>
    [Fact]
    public void A_malformed_plank_or_move_is_kept_as_zeros_so_the_later_ones_keep_their_indexes()
    {
        var round = BeiKunDeXiaoMaoLevelInfo.InitLevelAnswer(
            [Row(planks: "[[1,2.5,0,2],[4.5,1],[2.5,0.5,1.7,3]]", moves: "[[-1,2,0],[3,0,-1],[7]]")]).datas[0];

        Assert.Equal((2.5, 1.0), (round.y, round.catX));
        // The third plank's 1.7 becomes direction 1: the fraction is cut off, not rounded.
        Assert.Equal([(1, 2.5, 0, 2), (0, 0, 0, 0), (2.5, 0.5, 1, 3)], round.obstacles.Select(p => (p.x, p.y, p.d, p.l)));
        Assert.Equal([(-1, 2, 0), (3, 0, -1), (0, 0, 0)], round.moves.Select(m => (m.index, m.x, m.y)));
    }

    /// <summary>
    /// The kitten covers columns 0 and 1 of the top row. The planks fail by missing values, leaving
    /// the board, lying between cells, covering the kitten or being four long: centre 4 with length
    /// 2 needs column 4, but the last is 3. The final three cases share a plank that fits, so there
    /// the move, the guide or the move text is at fault.
    /// </summary>
    [Theory]
    [InlineData("[[1,2.5,0,2],[4.5,1]]", "[]", -1)]
    [InlineData("[[4,0.5,0,2]]", "[]", -1)]
    [InlineData("[[0.5,0.5,1,2]]", "[]", -1)]
    [InlineData("[[1,3.5,0,2]]", "[]", -1)]
    [InlineData("[[2.5,3,1,3]]", "[]", -1)]
    [InlineData("[[1,0.5,0,4]]", "[]", -1)]
    [InlineData("[[0.5,1,1,2]]", "[[1,0,1]]", -1)]
    [InlineData("[[0.5,1,1,2]]", "[]", 2)]
    [InlineData("[[0.5,1,1,2]]", "not a list", -1)]
    public void A_row_that_cannot_be_laid_out_is_refused_and_progress_is_untouched(string planks, string moves, int guide)
    {
        using var app = TestApp.Selecting(Kitten.Name);
        var progress = File.ReadAllText(app.ProgressPath(Kitten.Name));
        // Changed in the loaded model before StartLevel, so that the level starts from the broken
        // row.
        var row = app.FirstRowOf(1);
        (row.w, row.h, row.y, row.catX, row.obstacleArrary, row.moveArrary, row.guide) = (4, 4, "3.5", "1", planks, moves, guide);

        app.StartLevel(1);

        app.AssertRefused();
        Assert.Equal(progress, File.ReadAllText(app.ProgressPath(Kitten.Name)));
    }

    [Fact]
    public void A_new_file_flags_each_finding_and_a_stored_one_keeps_its_own()
    {
        using (var fresh = TestApp.Selecting(Kitten.Name))
            Assert.Equal([false, false], ((BeiKunDeXiaoMaoUserData)fresh.Host.userData).hasShowNewFindings);

        using var app = new TestApp();
        File.WriteAllText(app.ProgressPath(Kitten.Name), """{"hasShowNewFindings":[false]}""");
        app.LoadGame(Kitten.Name);
        var stored = (BeiKunDeXiaoMaoUserData)app.Host.userData;
        // Neither index has a flag in a list of one; both calls must leave the list as it is,
        // without growing it or throwing.
        stored.ShowNewFinding(5);
        stored.ShowNewFinding(-1);

        Assert.Equal([false], stored.hasShowNewFindings);
    }

    private static List<int> Candidates(string list) => list == "" ? [] : Json.Read<List<int>>(list)!;

    private static BeiKunDeXiaoMaoLevelTypeConfig Row(string red = "", string blue = "", string planks = "[]", string moves = "[]") => new()
    {
        level = 1,
        w = 4,
        h = 4,
        y = "2.5",
        catX = "1",
        redPropArrary = red,
        bluePropArrary = blue,
        obstacleArrary = planks,
        moveArrary = moves,
    };

    /// <summary>A board of plain cells, apart from the game's own: each piece is a list of the cells it covers.</summary>
    private sealed class Grid
    {
        private readonly BeiKunDeXiaoMaoRoundData round;
        /// <summary>
        /// 0 marks a free cell, otherwise the piece's index in cells plus 1: the kitten is 1, plank
        /// 0 is 2.
        /// </summary>
        private readonly int[,] owner;
        /// <summary>
        /// The kitten comes first, so plank i is at i + 1. Each list runs from left to right or
        /// from bottom to top, and slides keep that order.
        /// </summary>
        private readonly List<(int X, int Y)>[] cells;

        public Grid(BeiKunDeXiaoMaoRoundData round)
        {
            this.round = round;
            owner = new int[round.w, round.h];
            var pieces = round.obstacles.Prepend(new ObstacleInfo(round.catX, round.y, 0, 2)).ToList();
            cells = new List<(int, int)>[pieces.Count];
            for (var i = 0; i < pieces.Count; i++)
            {
                var p = pieces[i];
                Assert.True(p.l is 2 or 3 && p.d is 0 or 1, $"piece {i} has no shape");
                // Positions are centres: 2.5 with length 3 starts at cell 1 and covers 1 to 3. A
                // fraction left over here means the piece lies between cells, and the casts below
                // would hide it.
                var first = (p.isHeng ? p.x : p.y) - p.l / 2.0;
                var line = (p.isHeng ? p.y : p.x) - 0.5;
                Assert.True(first == Math.Floor(first) && line == Math.Floor(line), $"piece {i} is between cells");
                cells[i] = [.. Enumerable.Range((int)first, p.l).Select(k => p.isHeng ? (k, (int)line) : ((int)line, k))];
                foreach (var cell in cells[i])
                    Take(cell, i);
            }
        }

        private int GateColumn => round.d == 0 ? round.w - 1 : 0;

        public bool KittenAtGate => cells[0].Exists(cell => cell.X == GateColumn);

        public void Slide(ObstacleMoveInfo move)
        {
            // Index -1 is the kitten, which becomes piece 0.
            var piece = move.index + 1;
            var step = (Math.Sign(move.x), Math.Sign(move.y));
            Assert.True(step.Item1 == 0 || step.Item2 == 0, "a move goes two ways");
            var horizontal = cells[piece].Count(cell => cell.Y == cells[piece][0].Y) == cells[piece].Count;
            Assert.True(horizontal ? move.x != 0 : move.y != 0, $"piece {move.index} is moved across its length");
            // The piece gives up its cells first, or its first step would collide with itself.
            foreach (var cell in cells[piece])
                owner[cell.X, cell.Y] = 0;

            // One of the two distances is zero, so the sum is the whole way. Going cell by cell
            // catches a plank that a jump to the end would pass over.
            for (var k = 0; k < Math.Abs(move.x + move.y); k++)
            {
                cells[piece] = cells[piece].ConvertAll(cell => horizontal ? (cell.X + step.Item1, cell.Y) : (cell.X, cell.Y + step.Item2));
                Assert.All(cells[piece], cell => Assert.True(Inside(cell) && owner[cell.X, cell.Y] == 0, $"piece {move.index} hits something"));
            }

            foreach (var cell in cells[piece])
                Take(cell, piece);
        }

        public bool KittenCanWalkOut()
        {
            var row = cells[0][0].Y;
            // Columns between the kitten and the gate: with the kitten on 0 and 1 of a board four
            // wide and the gate at the right, 2 to 3. A kitten already at the gate leaves no
            // columns, which counts as clear.
            var (from, to) = round.d == 0 ? (cells[0].Max(c => c.X) + 1, round.w - 1) : (0, cells[0].Min(c => c.X) - 1);
            return Enumerable.Range(from, Math.Max(0, to - from + 1)).All(x => owner[x, row] == 0);
        }

        /// <summary>No plank lies along the kitten's row between it and the gate, where it could never leave.</summary>
        public bool KittenRowHasNoPlankAlongIt()
        {
            var row = cells[0][0].Y;
            for (var i = 1; i < cells.Length; i++)
            {
                // A standing plank has just one cell in the row and can slide out of it, so it
                // passes. A lying one behind the kitten passes too.
                if (cells[i].TrueForAll(cell => cell.Y == row) && cells[i].Exists(cell => round.d == 0 ? cell.X > cells[0][1].X : cell.X < cells[0][0].X))
                    return false;
            }

            return true;
        }

        private bool Inside((int X, int Y) cell) => cell.X >= 0 && cell.X < round.w && cell.Y >= 0 && cell.Y < round.h;

        private void Take((int X, int Y) cell, int piece)
        {
            // Checked before owner is read, which would otherwise throw an index error in place of
            // this message.
            Assert.True(Inside(cell), $"piece {piece - 1} is off the board");
            Assert.True(owner[cell.X, cell.Y] == 0, $"piece {piece - 1} lies on another");
            owner[cell.X, cell.Y] = piece + 1;
        }
    }
}
