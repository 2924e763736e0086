namespace Vornwise.Games.XingQiuXuanWu.Data;

/// <summary>A path cell with its four neighbours. Making one records its new balls in the registry.</summary>
public sealed class BallGroupInfo
{
    public int x;
    public int y;
    public string mName;

    /// <summary>The path ball.</summary>
    public BallInfo center;

    /// <summary>The direction of the hop that leaves this cell; −1 at the end.</summary>
    public int rightIndex = -1;

    /// <summary>The neighbour balls that this group placed; a neighbour cell that held a ball already keeps it.</summary>
    public List<BallInfo> ballInfos = [];

    public List<int> xList;
    public List<int> yList;

    /// <param name="numbers">The number for each neighbour cell, by direction; −1 for none.</param>
    public BallGroupInfo(int x, int y, int number, bool canJump, int rightIndex, IReadOnlyList<int> numbers)
    {
        var registry = BallInfoManager.Instance;
        (this.x, this.y, mName, this.rightIndex) = (x, y, BallInfo.NameOf(x, y), rightIndex);
        xList = [.. BallGrid.xList.Select(dx => x + dx)];
        yList = [.. BallGrid.yList.Select(dy => y + dy)];

        // A path cell that holds a wrong ball already takes it over, and the ball goes on being shown.
        if (registry.HasBall(mName))
        {
            var placed = registry.Get(mName);
            placed.UpdateNumber(number);
            center = new BallInfo(placed);
        }
        else
        {
            center = new BallInfo(x, y, number);
            registry.AddBall(center);
        }

        center.canJump = canJump;
        for (var i = 0; i < BallGrid.Directions; i++)
        {
            if (registry.HasBall(xList[i], yList[i]))
                continue;

            var ball = new BallInfo(xList[i], yList[i], numbers[i]);
            registry.AddBall(ball);
            ballInfos.Add(ball);
        }

        registry.AddBallGroup(this);
    }

    public string name => mName;
}
