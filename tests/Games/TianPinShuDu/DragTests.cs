/*
 * Drives the board with a simulated pointer and reads back what the cells hold, the score and the
 * pieces on show. Most tests start from one grid of three gaps, solved by 1, 2, 3 in the top row,
 * so a drop in a wrong cell shows as a refusal that costs 2 of the 30 points. Time passes only
 * when a test advances it, so the waits decide which moment of an animation or a disappearance is
 * seen.
 */
using Vornwise.Games.TianPinShuDu.Play;

namespace Vornwise.Tests.Games.TianPinShuDu;

/// <summary>Picking up, carrying and letting go.</summary>
public sealed class DragTests
{
    private const string Start = "... 231 312";
    /// <summary>
    /// Six givens in the grid and one piece of each kind in the tray.
    /// </summary>
    private const int PiecesAtStart = 6 + 3;

    [Theory]
    [InlineData(null)]
    [InlineData(4)]
    public void A_dessert_let_go_beside_the_grid_or_on_a_full_cell_goes_back_without_a_penalty(int? cell)
    {
        using var app = Sudoku.Puzzle(Start);
        var piece = app.InTray(2);
        var place = piece.Object.WorldPosition;

        app.Press(piece);
        app.MoveTo(app.MiddleOf(1), 0.2f);
        // While the first 2 is carried, another already lies in its place in the tray.
        Assert.Equal(place, app.InTray(2).Object.WorldPosition);
        app.MoveTo(cell is { } full ? app.MiddleOf(full) : new Vector2(-700, 0), 0.2f);
        app.Release();
        app.Advance(0.3f);

        Assert.Null(piece.Live());
        Assert.Equal((Start, PiecesAtStart, 30), (app.Filling, app.PiecesOnShow, app.Board.score));
    }

    [Fact]
    public void A_given_dessert_stays_and_a_placed_one_can_be_moved_on_or_put_back()
    {
        using var app = Sudoku.Puzzle("... ... 312");
        // A 3 would be allowed in cell 1, so only its being a given keeps it in cell 6.
        app.Drag(app.Cell(6), app.Cell(1));
        var piece = app.Drop(3, cell: 1);
        Assert.Equal(".3. ... 312", app.Filling);

        app.Drag(piece, app.Cell(5));
        app.Press(piece);
        app.MoveTo(app.MiddleOf(4), 0.1f);
        app.MoveTo(app.MiddleOf(5), 0.1f);
        app.Release();
        app.Advance(0.3f);

        // Moving on, and letting go over its own cell after a detour, cost nothing: the score
        // stays at 60 and one of six gaps is filled.
        Assert.Equal(("... ..3 312", 60, 5), (app.Filling, app.Board.score, app.Board.leftCount));
        Assert.Equal(0, Vector2.Distance(app.MiddleOf(5), piece.Object.WorldPosition), tolerance: 0.1);
    }

    /// <summary>
    /// The 1 strays 8 units into cell 1 and comes back; the 2 is last moved to cell 2 but released
    /// over cell 1. Either piece would be refused in the other cell, so a wrong choice changes both
    /// filling and score.
    /// </summary>
    [Fact]
    public void The_cell_under_the_finger_counts_after_a_flick_or_a_brush_with_its_neighbour()
    {
        using var app = Sudoku.Puzzle(Start);
        var border = (app.MiddleOf(0) + app.MiddleOf(1)) / 2;

        app.Press(app.InTray(1));
        app.MoveTo(app.MiddleOf(0), 0.2f);
        app.MoveTo(border + new Vector2(8, 0), 0.1f);
        app.MoveTo(border - new Vector2(8, 0), 0.1f);
        app.Release();

        app.Press(app.InTray(2));
        app.MoveTo(app.MiddleOf(2), 0.2f);
        app.Stage.Input.Release(app.MiddleOf(1));
        app.Step();

        Assert.Equal(("12. 231 312", 30), (app.Filling, app.Board.score));
    }

    /// <summary>
    /// The second piece is held over the same cell while the refused one speaks and vanishes. The
    /// voice belongs to the refused piece, which must therefore outlive its sound.
    /// </summary>
    [Fact]
    public void A_refused_dessert_says_its_piece_and_vanishes_without_disturbing_the_next_drag()
    {
        using var app = Sudoku.Puzzle(Start);
        var refused = app.Drop(2, cell: 0);
        Assert.False(app.CanTap(refused));

        app.Press(app.InTray(1));
        app.MoveTo(app.MiddleOf(0), 0.1f);
        app.AdvanceUntil(() => app.SoundsPlayed.Contains("TianPinShuDu/pudding-uhoh"));
        var voice = refused.InChildren<AudioSource>()!;
        app.AdvanceUntil(() => !voice.IsPlaying);
        Assert.NotNull(refused.Live());
        app.Advance(1);
        app.Release();

        Assert.Equal(("1.. 231 312", PiecesAtStart + 1), (app.Filling, app.PiecesOnShow));
    }

    [Fact]
    public void A_dessert_placed_just_after_a_refused_one_lies_in_front_of_it_in_the_window_too()
    {
        using var app = Sudoku.Puzzle(Start);
        using var kept = new KeptPicture(app, 640, 360);
        // Joined before the drops, so that the kept picture follows each frame of them.
        app.FrameEnded += kept.Update;

        var refused = app.Drop(1, cell: 1);
        var placed = app.Drop(2, cell: 1);
        app.AdvanceUntil(() => kept.IsFinal);

        var cell = placed.Object.Parent!.Children.ToList();
        Assert.NotNull(refused.Live());
        Assert.True(cell.IndexOf(refused.Object) < cell.IndexOf(placed.Object));
        Assert.Null(kept.DifferenceFromWhole());
    }

    [Fact]
    public void Plain_pictures_also_flash_and_vanish()
    {
        using var app = Sudoku.Puzzle(Start);
        app.Board.dragTemplateDic[1] = () => Group("piece", Picture(Art.Star).With(new PemriAnimator()), Effect().As<SudokuCellDragAudio>())
            .With(new CircleCollider { IsTrigger = true, Radius = 0.5f }).As(new SudokuCellImage { id = 1 });
        // The 1 in the tray was made before the template changed; picking it up brings one made
        // from the new template.
        app.Tap(app.InTray(1));
        var placed = app.Drop(1, cell: 0);

        var refused = app.Drop(1, cell: 1);
        app.Advance(0.2f);
        Assert.IsType<SudokuCellImage>(placed);
        Assert.True(placed.InChildren<Image>()!.Object.Opacity < 0.5f);

        app.Advance(1);
        Assert.Null(refused.Live());
    }

    /// <summary>
    /// Looks at 0.2, 0.6, 1.0 and 1.4 seconds after the drop.
    /// </summary>
    [Fact]
    public void A_placed_dessert_lands_rejoices_twice_and_rests()
    {
        using var app = Sudoku.Puzzle(Start);
        var figure = app.Drop(1, cell: 0).InChildren<Figure>()!;
        List<string?> seen = [];

        for (var step = 0; step < 4; step++)
        {
            app.Advance(step == 0 ? 0.2f : 0.4f);
            seen.Add(figure.Animation);
        }

        Assert.Equal(["land", "rejoice", "rejoice", "idle0"], seen);
    }

    [Fact]
    public void Idle_sounds_all_come_once_before_any_comes_again()
    {
        using var app = Sudoku.Puzzle(Start);
        app.SoundsPlayed.Clear();

        for (var i = 0; i < 12; i++)
            app.Board.PlayIdleAudio();

        Assert.Equal(12, app.SoundsPlayed.Count);
        // Each pair of sounds must differ, but the same sound may end one pair and begin the next.
        Assert.All(app.SoundsPlayed.Chunk(2), Assert.Distinct);
    }

    [Fact]
    public void A_board_that_waits_for_the_child_allocates_nothing()
    {
        using var app = TestApp.Playing(Sudoku.Name, level: 4);
        // Lets the opening pass first, so that only waiting is measured.
        app.Advance(20);

        Assert.Equal(0, app.BytesAllocatedIn(seconds: 10));
    }
}
