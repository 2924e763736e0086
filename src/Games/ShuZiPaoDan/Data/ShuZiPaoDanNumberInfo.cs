namespace Vornwise.Games.ShuZiPaoDan.Data;

/// <summary>How a balloon's number came about: its operands and every equation on the way.</summary>
public sealed class ShuZiPaoDanNumberInfo
{
    /// <summary>With more operands than this, a balloon counts as one number in its next merge.</summary>
    private const int MostKeptOperands = 3;

    public readonly int number;

    /// <summary>The operands; empty for a plain balloon.</summary>
    public readonly List<int> numbers = [];

    public int numberCount;

    /// <summary>The equations of its parts, then those of its own merge.</summary>
    public readonly List<NumberResult> numberResults = [];

    public readonly EquationInfo equationInfo = new();

    /// <summary>A plain balloon.</summary>
    public ShuZiPaoDanNumberInfo(int number) => (this.number, numberCount) = (number, 1);

    /// <summary>The merge of two balloons. It may <see cref="Clear"/> either.</summary>
    public ShuZiPaoDanNumberInfo(ShuZiPaoDanNumberInfo l, ShuZiPaoDanNumberInfo r)
    {
        l.Clear();
        r.Clear();
        number = l.number + r.number;
        numberCount = l.numberCount + r.numberCount;
        numbers = (l.numberCount, r.numberCount) switch
        {
            (1, 1) => [l.number, r.number],
            (1, _) => [.. r.numbers, l.number],
            (_, 1) => [.. l.numbers, r.number],
            _ => [.. l.numbers, .. r.numbers],
        };
        numberResults = [.. l.numberResults.Union(r.numberResults), .. EquationsOfMerge(l, r)];

        equationInfo.equations.AddRange(numberResults.Select(result => result.equation));
        if (numberResults.Where(result => result.number == number).MaxBy(result => result.numberCount) is { } main)
            (equationInfo.mainEquation, equationInfo.numberCount) = (main.equation, main.numberCount);
    }

    /// <summary>Forgets the operands of a long sum, so that no equation grows beyond four.</summary>
    public void Clear()
    {
        if (numberCount <= MostKeptOperands)
            return;

        numberCount = 1;
        numbers.Clear();
    }

    public void Print()
    {
        ConsoleLog.Info($"{number}:{Json.Write(numbers)}");
        ConsoleLog.Info($"{number}:{Json.Write(equationInfo.equations)}");
        ConsoleLog.Info($"{number}:{equationInfo.mainEquation}");
        ConsoleLog.Info($"{number}:{equationInfo.numberCount}");
    }

    private List<NumberResult> EquationsOfMerge(ShuZiPaoDanNumberInfo l, ShuZiPaoDanNumberInfo r)
    {
        if (l.numberCount == 1 || r.numberCount == 1)
            return PlusAndMinusHelper.GetEquationList(numbers) ?? [];

        return
        [
            PlusAndMinusHelper.GetEquation(l.number, r.number),
            PlusAndMinusHelper.GetEquation([.. l.numbers, r.number])!,
            PlusAndMinusHelper.GetEquation([.. r.numbers, l.number])!,
        ];
    }
}
