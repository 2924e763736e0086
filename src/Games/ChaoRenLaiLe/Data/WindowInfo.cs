namespace Vornwise.Games.ChaoRenLaiLe.Data;

/// <summary>What the generator notes about one window while it fills a board.</summary>
internal sealed class WindowInfo(
    int index, int row, int column, bool canTop, bool canRight, bool leftClose, bool downClose)
{
    public string name = $"{row}_{column}";
    public int index = index;
    public int row = row;
    public int column = column;

    // Whether it may still take a top-edge obstacle, a right-edge obstacle or a monster.
    public bool canTop = canTop;
    public bool canRight = canRight;
    public bool canAll = true;

    // A side is closed by the building's rim or by an obstacle.
    public bool leftClose = leftClose;
    public bool rightClose = !canRight;
    public bool topClose = !canTop;
    public bool downClose = downClose;

    /// <summary>Holds the hero, the friend or a food.</summary>
    public bool hasItem;

    public bool hasTopRight;
    public bool hasAll;
    public int hinder = ChaoRenLaiLeRoundData.None;

    /// <summary>The steps between two windows where nothing is in the way.</summary>
    public static int GetStep(WindowInfo info1, WindowInfo info2) =>
        Math.Abs(info1.row - info2.row) + Math.Abs(info1.column - info2.column);
}
