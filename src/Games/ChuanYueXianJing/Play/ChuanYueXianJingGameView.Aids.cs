using Vornwise.Games.ChuanYueXianJing.Data;

namespace Vornwise.Games.ChuanYueXianJing.Play;

// The question's aid and its finding, and the score.
public sealed partial class ChuanYueXianJingGameView
{
    /// <summary>How long the car radar waits at levels 1 and 2, and at levels 3 and 4, where car and portal show later.</summary>
    private const float CarRadarDelay = 2, LateCarRadarDelay = 5;

    private const float DroneDelay = 2;

    /// <summary>The drone's route, as the cells' three numbers each, in flying order.</summary>
    public List<Vector3> pathPos = [];

    /// <summary>Whether the board of this question is still there, since a timer may end after the child has left.</summary>
    private bool HasBoard => this.Live() != null && curTimu.Live() != null && !Object.IsDying;

    /// <summary>Takes a fall's points, but never below the least that a finished question scores.</summary>
    public void TakeFall() => score = Math.Max(LowestScore, score - FallPenalty);

    /// <summary>
    /// Shows the finding that the question's data names, once ever. This game's questions name none: its findings
    /// come with the aids.
    /// </summary>
    public void ShowNewFinding() => ShowNewFindingOnce(data.newFindingsIndex, userData.hasShowNewFindings);

    private void ShowNewFind()
    {
        if (newFindType == AidKind.CarRadar)
        {
            MonoTimer.After(level <= 2 ? CarRadarDelay : LateCarRadarDelay, () =>
            {
                if (!ShowFindingOf(AidKind.CarRadar))
                    return;

                curTimu!.carController.ShowLeida();
            });
        }
        else if (newFindType == AidKind.Drone)
        {
            pathPos = [.. Array.ConvertAll(config.path.Split('&'), triple => ToVector(CellTriple.Numbers(triple)))];
            MonoTimer.After(DroneDelay, () =>
            {
                if (!ShowFindingOf(AidKind.Drone))
                    return;

                var drone = curTimu!.Object.Add(wrj());
                drone.InitData(pathPos, grid);
                drone.SetActive(false);
            });
        }
    }

    /// <summary>
    /// Shows an aid's finding the first time ever, once the board is known to be still there: a finding that came due
    /// after the child went home would be marked as seen, or open over the next question.
    /// </summary>
    private bool ShowFindingOf(int aid)
    {
        if (!HasBoard)
            return false;

        if (!userData.HasShownNewFinding(aid))
            view.ShowNewFinding(aid);
        userData.ShowNewFinding(aid);
        return true;
    }

    private static Vector3 ToVector(float[] numbers) => new(numbers[0], numbers[1], numbers[2]);
}
