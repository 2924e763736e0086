namespace Vornwise.Framework.Extension;

/// <summary>Random picks and reorderings of lists, as the question builders use them.</summary>
public static class ListExtension
{
    public static int CountTimes<T>(this IEnumerable<T> inputList, T searchItem) =>
        inputList.Count(item => EqualityComparer<T>.Default.Equals(item, searchItem));

    /// <summary>Puts the list into a uniformly random order.</summary>
    public static void FisherYatesShuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
            list.Swap(i, Rng.Range(i, list.Count));
    }

    /// <summary>Shuffles the list in place and returns it; an empty list gives null.</summary>
    public static List<T>? RandomSort<T>(this List<T>? list)
    {
        if (list is null or [])
            return null;

        list.FisherYatesShuffle();
        return list;
    }

    /// <summary>Picks one item; a missing or empty list gives the type's default.</summary>
    public static T? GetRandomItem<T>(this IReadOnlyList<T>? list) => list is null or [] ? default : Pick(list);

    /// <summary>Picks one item after leaving out one occurrence of each exception. One must remain.</summary>
    public static T GetRandomItem<T>(this IReadOnlyList<T> list, IEnumerable<T> exceptList)
    {
        var pool = list.ToList();
        foreach (var except in exceptList)
            pool.Remove(except);
        return Pick(pool);
    }

    /// <summary>Picks one item after leaving out one occurrence of the exception, unless it is the only item.</summary>
    public static T GetRandomItem<T>(this IReadOnlyList<T> list, T except)
    {
        var pool = list.ToList();
        if (pool.Count > 1)
            pool.Remove(except);
        return Pick(pool);
    }

    /// <summary>Draws up to <paramref name="count"/> items into a new list, no position twice.</summary>
    public static List<T> GetRandomList<T>(this IEnumerable<T> list, int count)
    {
        var pool = list.ToList();
        pool.FisherYatesShuffle();
        return pool[..Math.Clamp(count, 0, pool.Count)];
    }

    public static void Swap<T>(this IList<T> list, int index1, int index2) =>
        (list[index1], list[index2]) = (list[index2], list[index1]);

    /// <summary>Rotates the list in place to start at <paramref name="swapIndex"/>, if that lies inside it.</summary>
    public static List<T> SwapList<T>(this List<T> list, int swapIndex)
    {
        if (swapIndex <= 0 || swapIndex >= list.Count)
            return list;

        var head = list[..swapIndex];
        list.RemoveRange(0, swapIndex);
        list.AddRange(head);
        return list;
    }

    private static T Pick<T>(IReadOnlyList<T> pool)
    {
        ArgumentOutOfRangeException.ThrowIfZero(pool.Count);
        return pool[Rng.Range(0, pool.Count)];
    }
}
