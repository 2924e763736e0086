namespace Vornwise.Games.MiFengSongXin.Data;

// The option types: the address as it is, with digits replaced by unused ones, or with digits moved around.
public sealed partial class MiFengSongXinLevelInfo
{
    private const int Exact = 0;
    private const int LastReplacing = 5;
    private const int LastType = 8;

    /// <summary>One window's digits, made from the base address by the option type.</summary>
    /// <param name="abCount">The digits of the first two groups, after which the third group begins.</param>
    public static List<int> GetOptionList(
        int level, List<int> targetNumbers, List<int> leftNumbers, List<int> indexList, int abCount, int type, int randType)
    {
        if (type == Exact)
            return [.. targetNumbers];
        if (type is < Exact or > LastType)
            throw new InvalidDataException($"there is no option type {type}");

        var third = GetLatterPartList(indexList, abCount);
        if (type > LastReplacing)
            return GetSwapList(targetNumbers, SwapPositions(level, type, third));

        var replaced = ReplacePositions(level, type, randType, indexList, third)
            ?? throw new InvalidDataException($"option type {type} has no positions at level {level} with randType {randType}");
        return GetReplaceListTogether(targetNumbers, replaced, leftNumbers);
    }

    /// <summary>The address with each listed position given an unused digit, none of them twice.</summary>
    public static List<int> GetReplaceListTogether(List<int> targetNumbers, List<int> operateList, List<int> leftNumbers)
    {
        var digits = new List<int>(targetNumbers);
        var putIn = new List<int>();
        foreach (var position in operateList)
        {
            CheckPosition(position, digits.Count);
            var digit = leftNumbers.GetRandomItem(putIn);
            putIn.Add(digit);
            digits[position] = digit;
        }

        return digits;
    }

    /// <summary>The address with the digits at the listed positions deranged: none keeps its place.</summary>
    public static List<int> GetSwapList(List<int> targetNumbers, List<int> operateList)
    {
        if (operateList.Count < 2)
            throw new InvalidDataException($"{operateList.Count} positions can't be swapped");

        operateList.ForEach(position => CheckPosition(position, targetNumbers.Count));
        var from = GetSwapIndexList(operateList);
        var digits = new List<int>(targetNumbers);
        for (var i = 0; i < operateList.Count; i++)
            digits[operateList[i]] = targetNumbers[from[i]];
        return digits;
    }

    /// <summary>For each listed position, another listed position to take its digit from, each used once.</summary>
    public static List<int> GetSwapIndexList(List<int> operateList)
    {
        var taken = new List<int>();
        for (var i = 0; i < operateList.Count - 1; i++)
            taken.Add(operateList.GetRandomItem([operateList[i], .. taken]));

        var left = operateList.Find(position => !taken.Contains(position));
        if (left == operateList[^1])
        {
            var other = taken.GetRandomItem();
            taken[taken.IndexOf(other)] = left;
            left = other;
        }

        taken.Add(left);
        return taken;
    }

    /// <summary>The positions of the first two groups.</summary>
    public static List<int> GetFrontPartList(List<int> indexList, int count) => indexList.FindAll(position => position < count);

    /// <summary>The positions of the third group.</summary>
    public static List<int> GetLatterPartList(List<int> indexList, int count) => indexList.FindAll(position => position >= count);

    /// <summary>The positions that a replacing type changes, or null where the tables have none.</summary>
    private static List<int>? ReplacePositions(int level, int type, int randType, List<int> positions, List<int> third)
    {
        var step = level - 1;
        if (type == LastReplacing)
            return [0, 1, 2, 3, 4];
        if (randType == RandType.Random)
            return (type, level) switch
            {
                (1, <= 2) => third.GetRandomList(1),
                (1, _) => [0],
                (2, <= 2) => third.GetRandomList(2),
                (2, _) => [0, 1],
                (3, <= 2) => positions.GetRandomList(3),
                (3, _) => [0, 1, 2],
                _ => positions.FindAll(position => position <= 3),
            };

        return (type, level) switch
        {
            (1, _) => [2 + step],
            (2, _) => [1 + step, 2 + step],
            (3, 4) => randType == RandType.Second ? [0, 1, 5] : new List<int> { 2, 3, 4, 5 }.GetRandomList(3),
            (3, _) => [step, 1 + step, 2 + step],
            (4, 1) => null,
            (4, 2) => [0, 1, 2, 3],
            (4, 3) => randType == RandType.Second ? [0, 2, 3, 4] : [1, 2, 3, 4],
            _ => randType == RandType.Second ? [0, 1, 4, 5] : [2, 3, 4, 5],
        };
    }

    /// <summary>The positions that a swapping type deranges.</summary>
    private static List<int> SwapPositions(int level, int type, List<int> third) => (type, level) switch
    {
        (6, 1) => [1, 2],
        (6, 2) => [2, 3],
        (7, 1) => [0, 1, 2],
        (7, 2) => [1, 2, 3],
        _ => third,
    };

    private static void CheckPosition(int position, int count)
    {
        if (position >= count)
            throw new InvalidDataException($"position {position} is beyond an address of {count} digits");
    }
}
