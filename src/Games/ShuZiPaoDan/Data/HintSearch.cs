namespace Vornwise.Games.ShuZiPaoDan.Data;

/// <summary>Finds two or three numbers that the child could merge into a target.</summary>
public static class HintSearch
{
    /// <summary>
    /// The positions of the first such numbers, in the order of merging, or none. Triples that start with an earlier
    /// pair come before a later pair.
    /// </summary>
    public static int[] Find(IReadOnlyList<int> numbers, IReadOnlyList<int> targets, ShuZiPaoDanLevelInfo level)
    {
        for (var j = 0; j < numbers.Count; j++)
        {
            for (var k = j + 1; k < numbers.Count; k++)
            {
                if (!level.Admits(numbers[j], numbers[k], targets))
                    continue;

                var sum = numbers[j] + numbers[k];
                if (targets.Contains(sum))
                    return [j, k];

                for (var l = k + 1; l < numbers.Count; l++)
                {
                    if (targets.Contains(sum + numbers[l]) && level.Admits(sum, numbers[l], targets))
                        return [j, k, l];
                }
            }
        }

        return [];
    }
}
