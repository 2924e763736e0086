namespace Vornwise.Games.XingQiuXuanWu.Data;

/// <summary>What a ball of the play screen is given: its cell, its number and what it shows beside it.</summary>
public sealed class SimpleBallInfo
{
    public int x;
    public int y;

    /// <summary>−1 marks a cell without a ball.</summary>
    public int number = -1;

    /// <summary>A chain ball, which carries the hero on by itself.</summary>
    public bool canJump;

    public bool showAddNumber;
    public int addNumber;

    /// <summary>On a recurrence's path balls, the row's sign.</summary>
    public int sign = -1;

    /// <summary>On a recurrence's path balls, the direction of the hop that leaves the ball.</summary>
    public int plusSignIndex;

    public SimpleBallInfo() { }

    public SimpleBallInfo(BallInfo ball)
    {
        (x, y, number, canJump) = (ball.x, ball.y, ball.number, ball.canJump);
        (showAddNumber, addNumber, sign, plusSignIndex) = (ball.showAddNumber, ball.addNumber, ball.sign, ball.plusSignIndex);
    }

    public string Name => BallInfo.NameOf(x, y);
}
