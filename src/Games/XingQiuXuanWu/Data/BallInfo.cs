namespace Vornwise.Games.XingQiuXuanWu.Data;

/// <summary>A ball while its question is built.</summary>
public sealed class BallInfo
{
    public int x;
    public int y;
    public string name = "";
    public int number = -1;

    /// <summary>False on a copy: the ball that the copy stands for is shown already.</summary>
    public bool showBall = true;

    public bool canJump;
    public bool showAddNumber;
    public int addNumber;
    public int sign = -1;
    public int plusSignIndex;

    public BallInfo() { }

    public BallInfo(int x, int y, int number)
    {
        (this.x, this.y, name, this.number) = (x, y, NameOf(x, y), number);
        showBall = number != -1;
    }

    public BallInfo(BallInfo other) => (x, y, name, number, showBall) = (other.x, other.y, other.name, other.number, false);

    /// <summary>A cell's name, which is also the name of its ball: x, "_", y, as in 1_-1.</summary>
    public static string NameOf(int x, int y) => $"{x}_{y}";

    public void UpdateNumber(int value) => number = value;

    public void ShowAddNumber(int value) => (showAddNumber, addNumber) = (true, value);

    public void ShowPlusSign(int value, int direction) => (sign, plusSignIndex) = (value, direction);
}
