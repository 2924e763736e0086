namespace Vornwise.Games.ShuZiPaoDan.Data;

/// <summary>The equations behind one balloon, and the points that the main one is worth.</summary>
public sealed class EquationInfo
{
    /// <summary>Points by the number of operands.</summary>
    private static readonly int[] scoreList = [0, 0, 10, 20, 30];

    /// <summary>Operands of the main equation; 0 for a balloon that was never merged.</summary>
    public int numberCount;

    public string mainEquation = "";
    public readonly List<string> equations = [];

    public int score => scoreList[numberCount];
}
