using Vornwise.Games.KaChaTuXing.Play;

namespace Vornwise.Tests.Games.KaChaTuXing;

/// <summary>A board played as a child plays it.</summary>
public sealed class PlayTests
{
    [Fact]
    public void The_bot_passes_the_tutorial_and_plays_a_board_to_its_end()
    {
        using var app = TestApp.Selecting(Game.Name);
        app.StartLevel(1);

        app.Play(GameBots.For(Game.Name));

        Assert.True(app.ShapeModel.userData.hasGuide);
        Assert.True(app.Question.score > 0);
        Assert.Empty(app.Errors);
    }

    /// <summary>The tutorial gives no aids, so it shows none, and it empties the strip once its two shapes have come.</summary>
    [Fact]
    public void The_tutorial_shows_no_aids_and_no_shapes_that_will_never_come()
    {
        using var app = TestApp.Selecting(Game.Name);
        app.StartLevel(1);
        app.Advance(1);
        Assert.False(app.Shows("undo") || app.Shows("refresh"));

        app.Play(GameBots.For(Game.Name), () => app.Question is KaChaTuXingGameView { guideIndex: 1 }, 60);
        Assert.All(((KaChaTuXingGameView)app.Question).yulanTuXing, preview => Assert.Null(preview));
        app.Play(GameBots.For(Game.Name), () => app.Question is KaChaTuXingGameView { guideIndex: 3 }, 60);
        Assert.All(((KaChaTuXingGameView)app.Question).yulanTuXing, preview => Assert.Null(preview));

        app.TapWhenReady("start");
        app.Advance(1);
        Assert.True(app.CanTap("undo") && app.CanTap("refresh"));
    }

    /// <summary>A shape let go where it cannot fit flies back; the undo button must not light up for it.</summary>
    [Fact]
    public void A_missed_drag_leaves_the_undo_button_as_it_was()
    {
        using var app = Game.PastTheTutorial(1);
        var view = app.Board;
        app.Advance(1);
        Assert.False(view.chexiaoButton.Interactable);

        // Dropped beside the board, far from any cell.
        var shape = view.beixuanTuXing[0];
        app.Drag(app.PointOn(shape.canDragImage), new Vector2(-800, 300), seconds: 0.5f);
        app.Advance(1);

        Assert.Contains(shape, view.beixuanTuXing);
        Assert.False(view.chexiaoButton.Interactable);
    }

    /// <summary>A shape over the board is drawn cell for cell as large as the board's cells, and its shadow too.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_held_shape_matches_the_cells_beneath_it(int level)
    {
        using var app = Game.PastTheTutorial(level);
        var view = app.Board;
        app.Advance(1);
        var first = view.geziList[0].Object.WorldRect.Center;
        var pitch = view.geziList.Skip(1).Min(cell => Vector2.Distance(cell.Object.WorldRect.Center, first));

        var shape = view.beixuanTuXing[0];
        app.PressAt(app.PointOn(shape.canDragImage));
        app.MoveTo(view.geziParent.Object.WorldRect.Center, seconds: 0.5f);
        var piece = shape.Object.WorldRect.Width / shape.compoundShapeInfo.w;
        app.Release();

        Assert.Equal(1, piece / pitch, 0.01);
    }

    /// <summary>A shape in a cubby is drawn as large as the cubby allows, short ones too, and never past it.</summary>
    [Fact]
    public void Every_shape_fills_its_cubby_and_keeps_within_it_in_any_turn()
    {
        using var app = Game.PastTheTutorial(3);
        var view = app.Board;
        var cubby = view.jinyongs[0].Size;
        var side = Math.Min(cubby.X, cubby.Y);

        Assert.All(app.ShapeModel.compoundShapeDic.Values, kind =>
        {
            var longest = Math.Max(kind.w, kind.h) * KaChaTuXingGameView.TutorialPitch * view.CandidateScale(kind.id);
            Assert.True(longest <= side && longest >= side / 2, $"shape {kind.id}: {longest} across a cubby of {cubby}");
        });
    }

    /// <summary>A press anywhere in a cubby takes the shape in it, however small the shape is drawn, and never a neighbour's.</summary>
    [Fact]
    public void A_press_near_any_corner_of_a_cubby_takes_the_shape_in_that_cubby()
    {
        using var app = Game.PastTheTutorial(1);
        var view = app.Board;
        for (var deal = 0; deal < 3; deal++)
        {
            app.Advance(1);
            app.CloseFinding();
            for (var slot = 0; slot < view.beixuanParents.Length; slot++)
            {
                if (view.CandidateIn(slot) is not { } shape)
                    continue;

                var cubby = view.jinyongs[slot].WorldRect;
                var inset = cubby.Size * 0.12f;
                foreach (var corner in (Vector2[])[cubby.Min + inset, cubby.Max - inset, new(cubby.Min.X + inset.X, cubby.Max.Y - inset.Y), new(cubby.Max.X - inset.X, cubby.Min.Y + inset.Y)])
                {
                    app.PressAt(corner);
                    Assert.True(shape.isMouseDown, $"slot {slot}, shape {shape.id}: a press at {corner} missed it");
                    app.Release();
                    app.Advance(0.3f);
                }
            }

            app.Tap(view.shuaxinButton);
        }
    }

    /// <summary>A board in its place, not a flat panel: no one colour may cover a sixth of the screen, as a missing layer would.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_board_under_way_shows_no_flat_colour_over_a_sixth_of_the_screen(int level)
    {
        using var app = Game.PastTheTutorial(level);
        app.Advance(1);
        app.CloseFinding();
        app.Play(GameBots.For(Game.Name), () => app.Board.Defen >= 10, 60);
        app.AdvanceUntil(() => KaChaTuXingGameView.canDrag, 10);

        using var frame = app.Render(1280, 720);
        var counts = new Dictionary<uint, int>();
        foreach (var pixel in frame.Pixels)
            counts[(uint)pixel] = counts.GetValueOrDefault((uint)pixel) + 1;
        var (colour, count) = counts.MaxBy(entry => entry.Value);

        Assert.True(count < frame.Pixels.Length / 6, $"#{colour & 0xFFFFFF:X6} covers {count * 100 / frame.Pixels.Length} % of level {level}");
    }

    /// <summary>The banks are drawn smaller than the screen and shown enlarged.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_level_shows_its_own_river_bank_over_the_whole_screen(int level)
    {
        using var app = Game.PastTheTutorial(level);
        var view = app.Board;

        var shown = Assert.Single(view.levelBgs, background => background.IsActive);
        Assert.Same(view.levelBgs[level - 1], shown);
        var size = shown.Size * shown.Scale;
        Assert.True(size.X >= Screen.Landscape.X - 1 && size.Y >= Screen.Landscape.Y - 1, $"level {level}'s bank shows at {size}");

        // A window of another shape shows the same time of day round the canvas.
        Assert.Equal($"bg{level}", app.Stage.SideScenery?.Name);
    }
}
