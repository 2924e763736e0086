/*
 * Plays by comparing the queued moves with the shortest route, tapping one button per call and
 * then waiting, so each choice is made afresh from the state of the view.
 */
using Vornwise.Games.ChaoRenLaiLe.Data;
using Vornwise.Games.ChaoRenLaiLe.Play;

namespace Vornwise.Autoplay.Bots;

/// <summary>Queues the shortest route tile by tile and runs it.</summary>
public sealed class ChaoRenLaiLeBot : Bot
{
    private const float SecondsPerTap = 0.4f;

    public override string Game => "ChaoRenLaiLe";

    public override void Act(TestApp app)
    {
        if (app.Find<ChaoRenLaiLeGameView>() is not { OKbutton: { Interactable: true, Enabled: true } } view)
            return;

        app.Tap(NextButton(view));
        app.Advance(SecondsPerTap);
    }

    private static Button NextButton(ChaoRenLaiLeGameView view)
    {
        // After a miss nothing but the reset can be pressed.
        if (!view.clearbutton.Interactable)
            return view.OKbutton;

        var route = RouteFinder.Shortest(view.round)!;
        var queued = view.btnSamples.ConvertAll(tile => tile.moveTypeIndex);
        // A queue that strays from the route, or is longer than it, is cleared. With two right
        // tiles of a route of five, the next tap is the button for route[2].
        if (!route.Take(queued.Count).SequenceEqual(queued))
            return view.clearbutton;

        return queued.Count < route.Length ? view.commandButtons[(int)route[queued.Count]] : view.OKbutton;
    }
}
