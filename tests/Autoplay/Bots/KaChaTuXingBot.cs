using Vornwise.Games.KaChaTuXing.Data;
using Vornwise.Games.KaChaTuXing.Play;

namespace Vornwise.Autoplay.Bots;

/// <summary>
/// Plays the shape game: it turns and drops the candidate that clears the most lines, until the board has earned a
/// good score; then it lets the board fill up, since an endless board ends only when nothing fits.
/// </summary>
public sealed class KaChaTuXingBot : Bot
{
    private const float ThinkingSeconds = 0.4f;
    private const float DragSeconds = 0.6f;

    /// <summary>By level, the points after which the bot stops clearing lines.</summary>
    private static readonly int[] Targets = [120, 120, 140];

    public override string Game => "KaChaTuXing";

    public override IReadOnlyList<int> QuestionsByLevel => [1, 1, 1];

    public override int? FullMarks => null;

    public override bool PaysGoldCoins => true;

    public override (int Level, int Question) Showcase => (1, 0);

    public override void Act(TestApp app)
    {
        if (app.Host.gameView is not KaChaTuXingGameView view || view.HasResult || view.isGameover)
            return;

        if (app.FindAll<KaChaLiWu>().Find(gift => app.CanTap(gift.box)) is { } gift)
        {
            app.Advance(ThinkingSeconds);
            if (app.CanTap(gift.box))
                app.Tap(gift.box);
            return;
        }

        // The gift's rule, which a child may have opened, covers the board.
        if (app.CanTap("giftRule/close"))
        {
            app.Tap("giftRule/close");
            return;
        }

        if (app.CanTap("startGame"))
        {
            app.Advance(ThinkingSeconds);
            // The gift's rule, which a child may have opened, covers the board.
            if (app.CanTap("giftRule/close"))
            {
                app.Tap("giftRule/close");
                return;
            }

            if (app.CanTap("startGame"))
                app.Tap("startGame");
            return;
        }

        if (!KaChaTuXingGameView.canDrag || app.FindAll<TuXing>().Exists(shape => shape.isOnDrag))
            return;

        var wantsLines = view.isNewguide || view.Defen < Targets[view.level - 1];
        if (BestMove(view, wantsLines) is not { } move)
        {
            if (view.refreshCount > 0 && app.CanTap(view.shuaxinButton))
            {
                app.Advance(ThinkingSeconds);
                if (app.CanTap(view.shuaxinButton))
                    app.Tap(view.shuaxinButton);
            }

            return;
        }

        app.Advance(ThinkingSeconds);
        if (move.Shape.Live() == null || !KaChaTuXingGameView.canDrag || !app.CanTap(move.Shape.canDragImage))
            return;

        if (move.Shape.compoundShapeInfo.d != move.D)
        {
            app.Tap(move.Shape.canDragImage);
            return;
        }

        Drop(app, view, move);
    }

    /// <summary>Drags a candidate, already turned as the move needs, to the move's place.</summary>
    public static void Drop(TestApp app, KaChaTuXingGameView view, Move move)
    {
        var side = view.tuxingParent.Size.X;
        var target = view.tuxingParent.ToWorld(move.Centre - new Vector2(side / 2));
        app.Drag(app.PointOn(move.Shape.canDragImage), target - TuXing.HeldOffset, DragSeconds);
    }

    /// <summary>The drop that clears the most lines, or, once the bot has enough, the first that clears none.</summary>
    public static Move? BestMove(KaChaTuXingGameView view, bool wantsLines)
    {
        Move? best = null;
        var bestLines = int.MinValue;
        foreach (var move in Moves(view))
        {
            var value = wantsLines ? move.Lines : -move.Lines;
            if (value > bestLines)
                (best, bestLines) = (move, value);
        }

        return best;
    }

    /// <summary>Every drop that the candidates allow, in every turn, slot by slot.</summary>
    public static IEnumerable<Move> Moves(KaChaTuXingGameView view)
    {
        for (var slot = 0; slot < view.beixuanParents.Length; slot++)
        {
            if (view.CandidateIn(slot) is not { } shape)
                continue;

            var info = shape.compoundShapeInfo.Copy();
            for (var d = 0; d < 4; d++)
            {
                info.d = d;
                foreach (var (centre, lines) in Places(view, shape, info))
                    yield return new Move(shape, d, centre, lines);
            }
        }
    }

    /// <summary>Every centre, in board units, where the shape turned so fits and the shadow would show, with the lines it fills.</summary>
    private static IEnumerable<(Vector2 Centre, int Lines)> Places(KaChaTuXingGameView view, TuXing shape, CompoundShapeInfo info)
    {
        var (w, h, count, pitch) = (info.w, info.h, view.thisLie, shape.geziSize);
        var (maxX, maxY) = (shape.geziParentSize - pitch * w * 0.5f + 2, view.isNewguide
            ? shape.geziParentSize - KaChaTuXingGameView.TutorialRowsAbove * pitch - pitch * h * 0.5f + 2
            : shape.geziParentSize - pitch * h * 0.5f + 2);
        for (var left = 0; left <= count - w; left++)
        {
            for (var bottom = 0; bottom <= count - h; bottom++)
            {
                var centre = new Vector2((left + w * 0.5f) * pitch, (bottom + h * 0.5f) * pitch);
                if (centre.X >= maxX || centre.Y >= maxY)
                    continue;
                if (LinesIfDropped(view, info, left, bottom) is { } lines)
                    yield return (centre, lines);
            }
        }
    }

    /// <summary>The rows and columns that a drop would fill, or null where it does not fit.</summary>
    private static int? LinesIfDropped(KaChaTuXingGameView view, CompoundShapeInfo info, int left, int bottom)
    {
        var full = new HashSet<(int, int)>();
        foreach (var cell in view.Cells)
        {
            if (cell.IsFull)
                full.Add((cell.x, cell.y));
        }

        var rows = info.rows;
        for (var i = 0; i < rows.Count; i++)
        {
            for (var j = 0; j < rows[i].Count; j++)
            {
                var piece = rows[i][j];
                if (piece.IsHole)
                    continue;

                var cell = view.geziDic[PieceKey.OfCell(left + j, bottom + i)];
                if (!cell.Fits(piece.id, piece.d))
                    return null;
                if (FillsIt(view, cell, piece))
                    full.Add((cell.x, cell.y));
            }
        }

        var count = view.thisLie;
        var lines = 0;
        for (var k = 0; k < count; k++)
        {
            lines += Enumerable.Range(0, count).All(y => full.Contains((k, y))) ? 1 : 0;
            lines += Enumerable.Range(0, count).All(x => full.Contains((x, k))) ? 1 : 0;
        }

        return lines;
    }

    private static bool FillsIt(KaChaTuXingGameView view, KaChaGeZi cell, ShapeState piece)
    {
        if (piece.id == SingShapeInfo.FullCell)
            return true;
        // An undone cell keeps its old base kind, which the next piece replaces.
        if (cell.geZiType == GeZiType.empty || cell.singShapeInfo is not { } baseKind)
            return false;

        var copy = baseKind.Copy();
        copy.saveInfos = baseKind.saveInfos?.ConvertAll(open => new ShapeSaveInfoArrary
        {
            infos = open.infos.ConvertAll(member => new ShapeSaveInfo { key = member.key, isIn = member.isIn }),
        });
        var key = PieceKey.Of(piece.id, PieceKey.Relative(piece.d, baseKind.d));
        return GeZiRule.Add(cell.geZiType, copy, key) == GeZiType.full && view.model.singleShapeDic.ContainsKey(piece.id);
    }

    /// <summary>A candidate, the turn it needs, the centre to drop it at, in board units, and the lines it fills.</summary>
    public sealed record Move(TuXing Shape, int D, Vector2 Centre, int Lines)
    {
        /// <summary>The cells that the shape so turned covers there, holes left out.</summary>
        public List<(int X, int Y)> Cells(float pitch)
        {
            var info = Shape.compoundShapeInfo.Copy();
            info.d = D;
            var (left, bottom) = ((int)MathF.Round(Centre.X / pitch - info.w * 0.5f), (int)MathF.Round(Centre.Y / pitch - info.h * 0.5f));
            var cells = new List<(int, int)>();
            for (var i = 0; i < info.rows.Count; i++)
            {
                for (var j = 0; j < info.rows[i].Count; j++)
                {
                    if (!info.rows[i][j].IsHole)
                        cells.Add((left + j, bottom + i));
                }
            }

            return cells;
        }
    }
}
