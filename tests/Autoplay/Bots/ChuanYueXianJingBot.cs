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
        if (view.board.ShortestRoute(here) is not [_, .. var ahead])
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

    /// <summary>The pits' preview is over, the car shows, and the car radar, if the question has it, is switched on.</summary>
    private static bool IsReady(ChuanYueXianJingGameView view, CarController car) =>
        (view.guide || car.canDrag) && !view.TimuRest && car.Object.IsActiveInScene && car.body.Color.A > 0
        && (view.newFindType != AidKind.CarRadar || car.chezaileida.IsActive);
}
