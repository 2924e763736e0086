namespace Vornwise.Games.ChaoRenLaiLe.Data;

/// <summary>One board. Its windows are numbered row by row from the top left.</summary>
public sealed class ChaoRenLaiLeRoundData
{
    /// <summary>Stands for a reward, a distractor or a window that is not there.</summary>
    public const int None = -1;

    /// <summary>The floors of every building.</summary>
    public const int Rows = 4;

    public const int FewestColumns = 2;
    public const int MostColumns = 4;

    /// <summary>The length of the command queue, within which every board can be won.</summary>
    public const int MostCommands = 25;

    public int row;
    public int column;
    public int windowsCount;
    public List<WindowsInfo> windowsInfos = [];
    public int heroIndex = None;
    public int rewardIndex = None;
    public int targetIndex;

    /// <summary>Which friend waits in the target window: the monkey, the puppy or the rabbit.</summary>
    public int targetType;

    /// <summary>A building with nothing in its windows yet.</summary>
    public static ChaoRenLaiLeRoundData Empty(int row, int column, int targetType = 0)
    {
        if (row != Rows || column is < FewestColumns or > MostColumns)
            throw new InvalidDataException($"There is no building of {row} by {column} windows.");

        return new ChaoRenLaiLeRoundData
        {
            row = row,
            column = column,
            windowsCount = row * column,
            windowsInfos = [.. Enumerable.Range(0, row * column).Select(_ => new WindowsInfo())],
            targetType = targetType,
        };
    }

    /// <summary>What a step from a window meets, and the window that it leads to.</summary>
    public (StepOutcome Outcome, int To) Judge(int from, Command step)
    {
        var (to, isAtRim) = step switch
        {
            Command.Up => (from - column, from < column),
            Command.Down => (from + column, from >= windowsCount - column),
            Command.Left => (from - 1, from % column == 0),
            Command.Right => (from + 1, (from + 1) % column == 0),
            _ => throw new ArgumentOutOfRangeException(nameof(step)),
        };
        if (isAtRim)
            return (StepOutcome.OffTheBuilding, None);

        // An edge belongs to the window below it or to the left of it.
        var edgeOwner = windowsInfos[step is Command.Up or Command.Right ? from : to].obstacleType;
        var barring = step is Command.Up or Command.Down ? ObstacleType.UP : ObstacleType.Right;
        if (edgeOwner == barring || edgeOwner == ObstacleType.UPandRight)
            return (StepOutcome.Obstacle, to);

        return (windowsInfos[to].obstacleType == ObstacleType.All ? StepOutcome.Monster : StepOutcome.Free, to);
    }
}
