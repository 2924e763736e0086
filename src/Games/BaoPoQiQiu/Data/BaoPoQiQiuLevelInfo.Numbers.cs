namespace Vornwise.Games.BaoPoQiQiu.Data;

// Drawing the numbers of a round. Every range includes its min and excludes its max.
public sealed partial class BaoPoQiQiuLevelInfo
{
    private const int RunLength = 3;

    public static List<int> GetAllList(int min, int max) => [.. Enumerable.Range(min, Math.Max(0, max - min))];

    public static List<int> GetOddList(int min, int max) => GetAllList(min, max).FindAll(int.IsOddInteger);

    public static List<int> GetEvenList(int min, int max) => GetAllList(min, max).FindAll(int.IsEvenInteger);

    /// <summary>Three consecutive numbers, then the distractors.</summary>
    public static List<int> GetConsecutiveList(int min, int max, int errCount)
    {
        var middle = Pivot(min + 2, max - 2);
        List<int> numbers = [middle - 1, middle, middle + 1];

        // A distractor next to any other number, even another distractor, would be a neighbour too.
        for (var i = 0; i < errCount; i++)
            numbers.AddRange(Draw(GetAllList(min, max).FindAll(n => numbers.TrueForAll(taken => Math.Abs(n - taken) > 1)), 1));
        return numbers;
    }

    /// <summary>The pivot, then the numbers above it, then those below it.</summary>
    public static List<int> GetGreaterList(int min, int max, int rightCount, int errCount)
    {
        var pivot = Pivot(min + errCount, max - rightCount);
        return [pivot, .. Draw(GetAllList(pivot + 1, max), rightCount), .. Draw(GetAllList(min, pivot), errCount)];
    }

    /// <summary>The pivot, then the numbers below it, then those not below it, among which the pivot may be.</summary>
    public static List<int> GetLessList(int min, int max, int rightCount, int errCount)
    {
        var pivot = Pivot(min + rightCount, max - errCount);
        return [pivot, .. Draw(GetAllList(min, pivot), rightCount), .. Draw(GetAllList(pivot, max), errCount)];
    }

    /// <summary>The lower bound, the upper bound, the numbers between them, then those outside.</summary>
    public static List<int> GetBetweenList(int min, int max, int rightCount, int errCount)
    {
        List<int> sorted = [.. Draw(GetAllList(min, max), rightCount + errCount + 2).Order()];
        var lower = Rng.Range(0, errCount + 1);
        var upper = lower + rightCount + 1;
        return [sorted[lower], sorted[upper], .. sorted[(lower + 1)..upper], .. sorted[(upper + 1)..], .. sorted[..lower]];
    }

    private static int Pivot(int min, int max) =>
        min < max ? Rng.Range(min, max) : throw new InvalidDataException("the range of numbers is too small");

    /// <summary>Refuses to draw short, which would quietly make a round with too few balloons.</summary>
    private static List<T> Draw<T>(List<T> from, int count) =>
        count <= from.Count ? from.GetRandomList(count) : throw new InvalidDataException($"cannot draw {count} of {from.Count}");
}
