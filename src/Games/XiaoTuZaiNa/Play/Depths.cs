namespace Vornwise.Games.XiaoTuZaiNa.Play;

/// <summary>The draw orders above the backdrop.</summary>
public static class Depths
{
    /// <summary>Shadows and glows lie behind every house, so that none tints a neighbour.</summary>
    public const int Lights = 1;

    public const int Standing = 2;
    public const int Leaping = 3;
    public const int Scurrying = 4;
    public const int Bars = 5;

    /// <summary>The dragons and the confetti, which would otherwise be cut off by the bars.</summary>
    public const int Sky = 6;
}
