using SkiaSharp;
using Vornwise.Games.KaChaTuXing.Play;

namespace Vornwise.Tests.Games.KaChaTuXing;

/// <summary>The half-transparent shadow that shows a held shape where it would land.</summary>
public sealed class ShadowTests
{
    /// <summary>
    /// A shape held over every place of a board under way in turn, a little off the place's centre as a finger is: where each of
    /// its pieces fits the cell beneath, the shadow shows on that place, drawn where the held shape does not hide it;
    /// elsewhere there is none.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_held_shape_shows_its_shadow_wherever_it_fits_and_nowhere_else(int level)
    {
        using var app = Game.PastTheTutorial(level);
        app.Advance(1);
        app.CloseFinding();
        app.Play(GameBots.For(Game.Name), () => app.Board.Defen >= 10, 60);
        app.AdvanceUntil(() => KaChaTuXingGameView.canDrag, 10);
        app.CloseFinding();
        var view = app.Board;
        var (fitting, refused) = (0, 0);
        for (var slot = 0; slot < view.beixuanParents.Length; slot++)
        {
            if (view.CandidateIn(slot) is not { } shape)
                continue;

            var (w, h, pitch, count) = (shape.compoundShapeInfo.w, shape.compoundShapeInfo.h, shape.geziSize, view.thisLie);
            app.PressAt(app.PointOn(shape.canDragImage));
            for (var left = 0; left <= count - w; left++)
            {
                for (var bottom = 0; bottom <= count - h; bottom++)
                {
                    var centre = new Vector2((left + w * 0.5f) * pitch, (bottom + h * 0.5f) * pitch);
                    app.MoveTo(Pointing(view, centre + new Vector2(0.3f, -0.2f) * pitch), seconds: 0.05f);
                    var fits = Fits(view, shape, left, bottom);
                    Assert.True(fits == (shape.fuzhi.Live() != null), $"level {level}, shape {shape.id} at {left}_{bottom}: fits {fits}");
                    if (!fits)
                    {
                        refused++;
                        continue;
                    }

                    fitting++;
                    var shadow = shape.fuzhi!;
                    Assert.True(shadow.Object.IsActiveInScene && shadow.image.Color.A is > 0.2f and < 0.8f);
                    Assert.Equal(centre, shadow.Object.AnchoredPosition);
                    Assert.True(shadow.Object.SiblingIndex < shape.Object.SiblingIndex, "the shadow lies behind the held shape");
                }
            }

            app.MoveTo(view.beixuanParents[slot].WorldPosition, seconds: 0.1f);
            Assert.Null(shape.fuzhi.Live());
            app.Release();
            app.Advance(0.5f);
        }

        Assert.True(fitting > 0 && refused > 0, $"{fitting} places fit and {refused} do not");
    }

    /// <summary>
    /// Held right over a place where it fits, the shape covers its shadow's cells: the shadow must still show, round the
    /// held shape, or the child cannot tell that it would land there.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_shadow_right_beneath_the_held_shape_shows_round_it(int level)
    {
        using var app = Game.PastTheTutorial(level);
        app.Advance(1);
        app.CloseFinding();
        var view = app.Board;
        var shape = view.beixuanTuXing[0];
        var (w, h, pitch) = (shape.compoundShapeInfo.w, shape.compoundShapeInfo.h, shape.geziSize);
        app.PressAt(app.PointOn(shape.canDragImage));
        app.MoveTo(Pointing(view, new Vector2(w * 0.5f + 1, h * 0.5f + 1) * pitch), seconds: 0.3f);
        var shadow = Assert.IsType<TuXing>(shape.fuzhi.Live());

        using var shown = app.Render(1280, 720);
        shadow.Object.SetActive(false);
        using var hidden = app.Render(1280, 720);
        shadow.Object.SetActive(true);
        var (changed, all) = ChangedRound(shown, hidden, shape.Object.WorldRect);
        app.Release();

        Assert.True(changed > all / 3, $"level {level}: the shadow changes {changed} of the {all} pixels round the held shape");
    }

    /// <summary>How many pixels of a frame a few pixels wide round a rectangle of the canvas differ between two pictures.</summary>
    private static (int Changed, int All) ChangedRound(SKBitmap a, SKBitmap b, Rect rect)
    {
        const int Frame = 4;
        var scale = a.Width / Screen.Size.X;
        var (left, right) = ((int)((rect.Min.X + Screen.Size.X / 2) * scale), (int)((rect.Max.X + Screen.Size.X / 2) * scale));
        var (top, bottom) = ((int)((Screen.Size.Y / 2 - rect.Max.Y) * scale), (int)((Screen.Size.Y / 2 - rect.Min.Y) * scale));
        var (changed, all) = (0, 0);
        for (var y = top - Frame; y < bottom + Frame; y++)
        {
            for (var x = left - Frame; x < right + Frame; x++)
            {
                if (x >= left && x < right && y >= top && y < bottom)
                    continue;

                all++;
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 30)
                    changed++;
            }
        }

        return (changed, all);
    }

    /// <summary>Where the finger goes to hold the shape's centre at this place, in board units.</summary>
    private static Vector2 Pointing(KaChaTuXingGameView view, Vector2 centre) =>
        view.tuxingParent.ToWorld(centre - view.tuxingParent.Size / 2) - TuXing.HeldOffset;

    /// <summary>Whether every piece of the shape, turned as it is, fits the cell beneath it with its lower-left corner on this cell.</summary>
    private static bool Fits(KaChaTuXingGameView view, TuXing shape, int left, int bottom)
    {
        var rows = shape.compoundShapeInfo.rows;
        for (var i = 0; i < rows.Count; i++)
        {
            for (var j = 0; j < rows[i].Count; j++)
            {
                var piece = rows[i][j];
                if (!piece.IsHole && !view.geziDic[$"{left + j}_{bottom + i}"].Fits(piece.id, piece.d))
                    return false;
            }
        }

        return true;
    }
}
