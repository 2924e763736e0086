namespace Vornwise.Games.XingQiuXuanWu.Play;

/// <summary>The draw orders above the grid of balls.</summary>
public static class Depths
{
    /// <summary>The dark backdrop under a tag or sign that is presented large.</summary>
    public const int Dimmed = 1;

    public const int Presented = 2;
    public const int Bars = 3;
}
