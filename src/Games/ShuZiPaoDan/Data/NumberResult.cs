namespace Vornwise.Games.ShuZiPaoDan.Data;

/// <summary>One equation. Results compare by identity: making "3+4=7" twice counts as two uses.</summary>
public sealed class NumberResult(int number, int numberCount, string equation)
{
    public readonly int number = number;

    /// <summary>How many operands the equation adds.</summary>
    public readonly int numberCount = numberCount;

    public readonly string equation = equation;
}
