using Vornwise.Games.ChuanYueXianJing.Data;
using Vornwise.Games.ChuanYueXianJing.Play;

namespace Vornwise.Autoplay.Bots;

/// <summary>
/// Drives the car by the shortest safe way, as a child who remembered every pit: it waits for the pits' preview and
/// the question's aid, taps the tutorial's OK, then drags the car from cell to cell in one stroke.
/// </summary>
public sealed class ChuanYueXianJingBot : Bot
{
    private const float ThinkingSeconds = 0.4f;
    private const float StepSeconds = 0.3f;

    /// <summary>Long enough on each cell for the car's contact with it to count.</summary>
    private const float SettleSeconds = 0.1f;

    public override string Game => "ChuanYueXianJing";

    public override (int Level, int Question) Showcase => (2, 4);

    public override void Act(TestApp app)
    {
        if (Time.Scale == 0 || app.FindAll<ChuanYueXianJingGameView>().LastOrDefault() is not { HasResult: false, curTimuDone: false } view)
            return;
        if (view.curTimu.Live() is not { } root)
            return;

        if (app.CanTap(root.btnOk))
        {
            app.Advance(ThinkingSeconds);
            app.Tap(root.btnOk);
            return;
        }

        var car = root.carController;
        if (!IsReady(view, car))
            return;

        // Back from a pit, the car stands on its start a frame before its cell knows it.
        var cell = view.curGrid.Live();
        if (cell != null && Vector2.Distance(cell.Object.WorldPosition, car.Object.WorldPosition) > WorldUnit.Size / 2)
            return;

        var here = cell != null ? new Cell(cell.row, cell.col) : view.board.Start;
        if (Route(view, here) is not [_, .. var ahead])
            return;

        app.Advance(ThinkingSeconds);
        app.PressAt(app.PointOn(car.body));
        foreach (var next in ahead)
        {
            if (Time.Scale == 0 || !car.Object.IsActiveInScene)
                break;

            app.MoveTo(view.grid[next.X, next.Y]!.Object.WorldPosition, StepSeconds);
            app.Advance(SettleSeconds);
        }

        app.Release();
    }

    /// <summary>
    /// A shortest safe way that keeps off the car's trail, which the car can't cross; or, where the trail that a child
    /// left walls it in, a step back along it.
    /// </summary>
    private static List<Cell>? Route(ChuanYueXianJingGameView view, Cell here)
    {
        var trail = view.kuaiList.ConvertAll(cell => new Cell(cell.row, cell.col));
        var cameFrom = new Dictionary<Cell, Cell> { [here] = here };
        var queue = new Queue<Cell>([here]);
        while (queue.TryDequeue(out var cell))
        {
            if (cell == view.board.Portal)
            {
                var route = new List<Cell> { cell };
                while (cameFrom[route[^1]] != route[^1])
                    route.Add(cameFrom[route[^1]]);
                route.Reverse();
                return route;
            }

            foreach (var next in cell.Neighbours)
            {
                if (view.board.IsSafe(next) && !trail.Contains(next) && cameFrom.TryAdd(next, cell))
                    queue.Enqueue(next);
            }
        }

        return trail.Count >= 2 ? [here, trail[^2]] : null;
    }

    /// <summary>The pits' preview is over, the car shows, and the car radar, if the question has it, is switched on.</summary>
    private static bool IsReady(ChuanYueXianJingGameView view, CarController car) =>
        (view.guide || car.canDrag) && !view.TimuRest && car.Object.IsActiveInScene && car.body.Color.A > 0
        && (view.newFindType != AidKind.CarRadar || car.chezaileida.IsActive);
}
