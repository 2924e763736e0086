namespace Vornwise.Games.XingQiuXuanWu.Data;

/// <summary>One hop while a path is built: its direction, and how many balls it offers, the right one included.</summary>
public sealed class OptionInfo
{
    public int rightIndex;
    public int optionCount;

    public OptionInfo() { }

    public OptionInfo(int rightIndex, int optionCount = 0) => (this.rightIndex, this.optionCount) = (rightIndex, optionCount);
}
