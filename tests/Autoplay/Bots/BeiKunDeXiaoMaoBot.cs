using Vornwise.Autoplay.Puzzles;
using Vornwise.Games.BeiKunDeXiaoMao.Data;
using Vornwise.Games.BeiKunDeXiaoMao.Play;

namespace Vornwise.Autoplay.Bots;

/// <summary>
/// Frees the kitten by the shortest way: the stored one while the board is as it expects, else one found afresh from
/// wherever the pieces stand. It opens the gifts first, follows a tutorial's hand, and gives the board back after a demo.
/// </summary>
public sealed class BeiKunDeXiaoMaoBot : Bot
{
    private const float ThinkingSeconds = 0.4f;
    private const float SlideSeconds = 0.45f;

    /// <summary>Held still before letting go, so that the release is no flick.</summary>
    private const float StillSeconds = 0.2f;

    /// <summary>The question that <see cref="plan"/> belongs to.</summary>
    private BeiKunDeXiaoMaoGameView? question;

    /// <summary>The moves still to make, by the solver's numbering of the pieces, and the board they expect.</summary>
    private List<(int Piece, int Shift)> plan = [];

    private ulong expected;

    public override string Game => "BeiKunDeXiaoMao";

    public override IReadOnlyList<int> QuestionsByLevel => [15, 15, 15];

    public override (int Level, int Question) Showcase => (2, 3);

    /// <summary>The pieces as they stand, for the solver: the kitten first, then the present planks by key.</summary>
    public static (PlankPuzzle Puzzle, int[] Places, int[] Keys) Board(BeiKunDeXiaoMaoGameView view)
    {
        var keys = view.banzis.Where(entry => !entry.Value.isStruck).Select(entry => entry.Key).Order().ToArray();
        var round = view.round;
        var (puzzle, places) = PlankPuzzle.Of(
            round.w, round.h, round.d == 1, view.cat.obstacleInfo, [.. keys.Select(key => view.banzis[key].obstacleInfo)]);
        return (puzzle, places, keys);
    }

    public override void Act(TestApp app)
    {
        var view = app.Find<BeiKunDeXiaoMaoGameView>();
        if (view.HasResult)
            return;

        if (app.FindAll<LiWu>().FirstOrDefault(gift => gift.button.Interactable && app.CanTap(gift.box)) is { } gift)
        {
            app.Advance(ThinkingSeconds);
            app.Tap(gift.box);
            return;
        }

        if (app.CanTap(view.kaishiButton))
        {
            app.Tap(view.kaishiButton);
            return;
        }

        // A demo is running, the kitten is on its way out, or a piece is still gliding.
        if (!view.chongwanButton.IsActiveInScene || !view.cat.skeletonGraphic.TakesHits || view.IsBusy)
            return;

        if (NextMove(view) is not var (piece, shift))
            return;

        app.Advance(ThinkingSeconds);
        var from = app.PointOn(piece.skeletonGraphic);
        var axis = piece.isHeng ? Vector2.UnitX : Vector2.UnitY;
        app.PressAt(from);
        app.MoveTo(from + axis * shift * view.CellOnScreen, SlideSeconds);
        app.Advance(StillSeconds);
        app.Release();
    }

    /// <summary>The stored solution and the walk out, while every plank is there; else nothing.</summary>
    private static List<(int Piece, int Shift)> StoredPlan(BeiKunDeXiaoMaoGameView view, int[] places, int[] keys)
    {
        var round = view.round;
        if (keys.Length != round.obstacles.Count)
            return [];

        var plan = round.moves.ConvertAll(move => (move.index + 1, move.x + move.y));
        var walked = places[0] + plan.Where(move => move.Item1 == 0).Sum(move => move.Item2);
        plan.Add((0, (round.d == 0 ? round.w - 2 : 0) - walked));
        return plan;
    }

    private (PlankPiece Piece, int Shift)? NextMove(BeiKunDeXiaoMaoGameView view)
    {
        if (view.isNewGuide && view.curGuide?.Get<PlankPiece>() is { } guided)
        {
            var round = view.round;
            if (view.curGuideIndex >= round.moves.Count)
                return (view.cat, (round.d == 0 ? round.w - 1 : 1) - (int)view.cat.obstacleInfo.x);

            var along = guided.isHeng ? guided.endX - guided.obstacleInfo.x : guided.endY - guided.obstacleInfo.y;
            return (guided, (int)Math.Round(along));
        }

        // The solver's search is left for a board that something else has changed: it costs memory on a large one.
        var (puzzle, places, keys) = Board(view);
        var state = PlankSolver.Encode(places);
        if (question != view)
            (question, plan, expected) = (view, StoredPlan(view, places, keys), state);
        if (state != expected || plan.Count == 0)
            plan = PlankSolver.Solve(puzzle, places) ?? [];
        if (plan is not [var (index, shift), ..])
            return null;

        plan.RemoveAt(0);
        places[index] += shift;
        expected = PlankSolver.Encode(places);
        return (index == 0 ? view.cat : view.banzis[keys[index - 1]], shift);
    }
}
