namespace Vornwise.Games.ChaoRenLaiLe.Data;

/// <summary>Searches a board for the fewest commands that win it, with the judging that the hero uses.</summary>
public static class RouteFinder
{
    private static readonly Command[] Steps = [Command.Up, Command.Down, Command.Left, Command.Right];

    public static bool CanBeWon(ChaoRenLaiLeRoundData round) =>
        Shortest(round)?.Length <= ChaoRenLaiLeRoundData.MostCommands;

    /// <summary>The commands, the grab included; null if the friend or the food is out of reach.</summary>
    public static Command[]? Shortest(ChaoRenLaiLeRoundData round)
    {
        var start = (Window: round.heroIndex, HasAll: round.rewardIndex == ChaoRenLaiLeRoundData.None);
        var routes = new Dictionary<(int Window, bool HasAll), Command[]> { [start] = [] };
        var open = new Queue<(int Window, bool HasAll)>([start]);
        while (open.TryDequeue(out var place))
        {
            if (place.Window == round.rewardIndex)
                Reach((place.Window, true), Command.Grab);

            foreach (var step in Steps)
            {
                if (round.Judge(place.Window, step) is not (StepOutcome.Free, var to))
                    continue;
                if (to == round.targetIndex && place.HasAll)
                    return [.. routes[place], step];

                Reach((to, place.HasAll), step);
            }

            void Reach((int, bool) next, Command by)
            {
                if (routes.TryAdd(next, [.. routes[place], by]))
                    open.Enqueue(next);
            }
        }

        return null;
    }
}
