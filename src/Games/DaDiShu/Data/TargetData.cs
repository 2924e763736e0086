namespace Vornwise.Games.DaDiShu.Data;

/// <summary>A picture to look for, and how many moles that carry it must be tapped.</summary>
public sealed class TargetData(string targetName, int count)
{
    public readonly string targetName = targetName;
    public readonly int count = count;
}
