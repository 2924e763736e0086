namespace Vornwise.Games.ShuZiPaoDan.Data;

/// <summary>Writes sums the way children do: "5-2=3" rather than "-2+5=3".</summary>
public static class PlusAndMinusHelper
{
    /// <summary>The sum of two or more numbers. Moves the negative ones to the end of the list itself.</summary>
    public static NumberResult? GetEquation(List<int>? numberList)
    {
        if (numberList is not { Count: >= 2 }) return null;

        // List.Sort is not stable, and operands of one sign should stay in the child's order.
        int[] sorted = [.. numberList.Order(Comparer<int>.Create(CompareDescSign))];
        numberList.Clear();
        numberList.AddRange(sorted);

        var sum = sorted.Sum();
        var text = $"{string.Join('+', sorted)}={sum}".Replace("+-", "-", StringComparison.Ordinal);
        return new NumberResult(sum, sorted.Length, text);
    }

    public static NumberResult GetEquation(int number1, int number2) => Sum(number1, number2);

    /// <summary>The last step of adding three numbers, then the whole sum.</summary>
    public static List<NumberResult> GetEquation(int number1, int number2, int number3) =>
        [Sum(number1 + number2, number3), Sum(number1, number2, number3)];

    /// <summary>The last step of adding four numbers, the last two steps, then the whole sum.</summary>
    public static List<NumberResult> GetEquation(int number1, int number2, int number3, int number4) =>
        [.. GetEquation(number1 + number2, number3, number4), Sum(number1, number2, number3, number4)];

    /// <summary>Every equation met while adding two to four numbers from left to right.</summary>
    public static List<NumberResult>? GetEquationList(IReadOnlyList<int> numberList) => numberList switch
    {
        [var a, var b] => [GetEquation(a, b)],
        [var a, var b, var c] => [GetEquation(a, b), .. GetEquation(a, b, c)],
        [var a, var b, var c, var d] => [GetEquation(a, b), .. GetEquation(a, b, c), .. GetEquation(a, b, c, d)],
        _ => null,
    };

    /// <summary>Orders numbers of 0 or more before negative ones.</summary>
    public static int CompareDescSign(int l, int r) => (r >= 0).CompareTo(l >= 0);

    private static NumberResult Sum(params List<int> numbers) => GetEquation(numbers)!;
}
