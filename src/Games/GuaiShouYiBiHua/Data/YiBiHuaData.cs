/*
 * Turns four static tables, one per level, into the lists that the puzzle looks its questions up
 * in. The constructor builds them all, and they run in parallel: the same level and question index
 * must lead to the same question in each. GetFangKuai and GetHandIndex count levels from 1, but
 * GetTeShuGuanQia counts them from 0. For special items the marker is read first, and the wall
 * strings only if it is 1.
 */
namespace Vornwise.Games.GuaiShouYiBiHua.Data;

/// <summary>
/// The built-in table of the one-stroke puzzle (yi bi hua): for each question the cells of its solution path, start
/// first, its special marker (-1 none, 0 a flag at the end, 1 walls) and its walls as "cell_side".
/// </summary>
public sealed class YiBiHuaData
{
    /// <summary>
    /// Cells are numbered row by row, so cell 21 is row 3, column 3 (3 * 6 + 3), both counted from
    /// 0. A neighbour is 1 away in the same row or 6 away in the same column; 5 and 6 are not
    /// neighbours, as the row ends between them.
    /// </summary>
    public const int Side = 6;

    public readonly List<List<int>> L1fangKuais, L2fangKuais, L3fangKuais, L4fangKuais;

    /// <summary>The start cell of each question, by level; always its path's first cell.</summary>
    public readonly List<List<int>> HandIndex;

    /// <summary>
    /// Written by hand, not counted from the tables, so it has to change whenever a question is
    /// added or removed.
    /// </summary>
    public readonly int[] timuCount = [10, 15, 15, 15];

    /// <summary>The two thresholds of each level, in whole seconds: at most the first scores 100, the second 61.</summary>
    public readonly List<List<int>> timeData = [[15, 40], [30, 70], [50, 110], [80, 170]];

    /// <summary>
    /// The outer index is the level less one, the inner one the question.
    /// </summary>
    public readonly List<List<int>> teshuguanqia;
    /// <summary>
    /// There is an entry for every question, empty where it has no walls, so that the question
    /// index fits here as well. Level 1 has no such list, as none of its questions has walls.
    /// </summary>
    public readonly List<List<string>> teshuguanqia_zhangaiL2, teshuguanqia_zhangaiL3, teshuguanqia_zhangaiL4;

    /// <summary>
    /// ToList copies the static arrays, so a change to one instance's lists reaches neither the
    /// table nor another instance.
    /// </summary>
    public YiBiHuaData()
    {
        Question[][] levels = [Level1, Level2, Level3, Level4];
        (L1fangKuais, L2fangKuais, L3fangKuais, L4fangKuais) = (Paths(Level1), Paths(Level2), Paths(Level3), Paths(Level4));
        // A path must have at least one cell, or the constructor throws here.
        HandIndex = [.. levels.Select(level => level.Select(question => question.Cells[0]).ToList())];
        teshuguanqia = [.. levels.Select(level => level.Select(question => question.Marker).ToList())];
        (teshuguanqia_zhangaiL2, teshuguanqia_zhangaiL3, teshuguanqia_zhangaiL4) = (Walls(Level2), Walls(Level3), Walls(Level4));
    }

    /// <summary>The paths of level 1 to 4; null for any other level.</summary>
    public List<List<int>>? GetFangKuai(int level) => level switch
    {
        1 => L1fangKuais,
        2 => L2fangKuais,
        3 => L3fangKuais,
        4 => L4fangKuais,
        _ => null,
    };

    /// <summary>
    /// Takes levels 1 to 4 and throws for any other, where GetFangKuai gives null. The list is the
    /// stored one, not a copy.
    /// </summary>
    public List<int> GetHandIndex(int level) => HandIndex[level - 1];

    /// <summary>The special items of a question, in a new list each time. Takes the level less one.</summary>
    public List<TeShuGuanQia> GetTeShuGuanQia(int level, int timuIndex)
    {
        var marker = teshuguanqia[level][timuIndex];
        // The flag needs no cell of its own, because it stands where the path ends: on cell 13 for
        // the ninth question of level 1.
        if (marker == 0)
            return [new TeShuGuanQia(TeShuType.QiZi, -1, -1)];
        if (marker != 1)
            return [];

        // The level is one less than in the list names, so 1 picks the walls of level 2, and level
        // 4 arrives as 3. Level 1 never gets this far, since none of its markers is 1; a wall
        // there would need a list and a case of its own.
        var walls = level switch
        {
            1 => teshuguanqia_zhangaiL2,
            2 => teshuguanqia_zhangaiL3,
            _ => teshuguanqia_zhangaiL4,
        };
        var items = new List<TeShuGuanQia>();
        foreach (var wall in walls[timuIndex])
        {
            if (level == 3)
                ConsoleLog.Info($"_str {wall}");
            // "21_3" becomes cell 21 and side 3, the wall between 21 and its right neighbour 22.
            // Both halves must be whole numbers, or the parsing throws.
            var parts = wall.Split('_');
            ConsoleLog.Info($"{parts.Length}");
            foreach (var part in parts)
                ConsoleLog.Info($"&&&&&  {part}");
            items.Add(new TeShuGuanQia(TeShuType.ZhangAi, int.Parse(parts[0]), int.Parse(parts[1])));
        }

        return items;
    }

    private static List<List<int>> Paths(Question[] level) => [.. level.Select(question => question.Cells.ToList())];

    private static List<List<string>> Walls(Question[] level) => [.. level.Select(question => question.Walls.ToList())];

    /// <summary>
    /// The first path goes from 19 right to 20 and 21, then by steps of -6 to 15 and 9.
    /// </summary>
    private static readonly Question[] Level1 =
    [
        new([19, 20, 21, 15, 9], -1, []),
        new([13, 19, 25, 26, 27, 28, 22, 16], -1, []),
        new([23, 22, 21, 20, 19, 18, 12, 6, 7, 8, 9, 10, 11, 17], -1, []),
        new([14, 13, 12, 18, 24, 25, 26, 27, 28, 22, 16, 10], -1, []),
        new([19, 13, 7, 8, 9, 15, 21, 20, 14], -1, []),
        new([7, 13, 19, 20, 21, 27, 26, 25], -1, []),
        new([20, 19, 13, 14, 15, 21, 27, 26, 25], -1, []),
        new([19, 13, 7, 8, 9, 10, 16, 22, 21, 20, 14], -1, []),
        new([20, 21, 15, 16, 10, 9, 8, 7, 13], 0, []),
        new([10, 9, 15, 14, 13, 19, 20, 21, 22], -1, []),
    ];

    /// <summary>
    /// Up means 6 more, so rows count from the bottom: "14_0" stands between 14 and 20. That
    /// question's path steps from 14 to 8, which a wall on the other side would block.
    /// </summary>
    private static readonly Question[] Level2 =
    [
        new([13, 19, 20, 14, 15, 21, 22, 28], -1, []),
        new([21, 20, 14, 15, 9, 8, 7, 13, 12], 0, []),
        new([17, 16, 22, 21, 15, 14, 20, 19], -1, []),
        new([8, 14, 15, 21, 20, 19, 25, 26, 32], -1, []),
        new([20, 21, 15, 14, 13, 7, 8, 2, 3], 0, []),
        new([26, 27, 21, 20, 14, 13, 7, 8, 2, 3], -1, []),
        new([2, 8, 14, 15, 21, 20, 19, 25, 26, 32, 33], 0, []),
        new([25, 26, 20, 19, 13, 14, 15, 9, 10, 16, 22], -1, []),
        new([18, 19, 20, 26, 27, 21, 15, 9, 10, 16, 17, 23], -1, []),
        new([32, 26, 27, 21, 20, 14, 15, 9, 8, 2], -1, []),
        new([27, 21, 22, 16, 15, 14, 8, 7, 13, 12, 18], 1, ["15_0"]),
        new([2, 3, 9, 8, 14, 15, 21, 22, 28, 34, 33], -1, []),
        new([25, 26, 27, 21, 20, 14, 15, 9, 8, 7, 1, 0], -1, []),
        new([22, 28, 27, 21, 20, 26, 25, 19, 13, 14, 8, 9], 1, ["14_0"]),
        new([20, 26, 27, 21, 22, 16, 15, 9, 8, 14, 13], -1, []),
    ];

    /// <summary>
    /// Several walls can form a bar: "20_0", "21_0" and "22_0" part 20 to 22 from 26 to 28. The
    /// path runs along the upper cells first and comes back along the lower ones.
    /// </summary>
    private static readonly Question[] Level3 =
    [
        new([21, 27, 28, 22, 16, 10, 9, 15, 14, 8, 7, 13, 19, 25], -1, []),
        new([25, 19, 20, 21, 27, 28, 22, 16, 10, 9, 15, 14, 13, 7], -1, []),
        new([9, 10, 16, 15, 21, 27, 26, 25, 19, 20, 14, 8, 7], 1, ["20_0"]),
        new([27, 26, 25, 19, 20, 14, 15, 21, 22, 16, 10, 9, 8, 7], -1, []),
        new([7, 13, 14, 8, 9, 10, 16, 22, 28, 27, 21, 20, 26, 25], -1, []),
        new([20, 26, 25, 19, 13, 7, 8, 9, 10, 16, 15, 21, 22, 28], -1, []),
        new([25, 26, 20, 19, 13, 14, 8, 9, 10, 16, 15, 21, 22, 28], 1, ["9_0"]),
        new([9, 10, 16, 15, 14, 8, 7, 13, 19, 25, 26, 20, 21, 22, 28], -1, []),
        new([7, 13, 14, 20, 19, 25, 26, 27, 21, 22, 16, 15, 9, 10, 11], -1, []),
        new([9, 10, 16, 22, 21, 15, 14, 8, 7, 13, 19, 25, 26], -1, []),
        new([17, 11, 5, 4, 10, 16, 22, 23, 29, 28, 27, 21, 15, 9, 8, 2, 1, 7, 13, 19], 0, []),
        new([27, 28, 29, 23, 22, 16, 17, 11, 10, 4, 3, 2, 1, 7, 8, 9, 15, 14, 20, 19], -1, []),
        new([25, 26, 27, 28, 29, 23, 17, 11, 5, 4, 3, 9, 10, 16, 22, 21, 20, 14, 8, 7], 1, ["20_0", "21_0", "22_0"]),
        new([23, 17, 11, 5, 4, 10, 9, 3, 2, 1, 7, 8, 14, 15, 21, 22, 28, 27, 26, 25], -1, []),
        new([18, 12, 13, 19, 20, 26, 27, 28, 22, 21, 15, 14, 8, 9, 10, 4, 3, 2, 1, 0], -1, []),
    ];

    /// <summary>
    /// A cell can have more than one wall: "21_0" and "21_3" close 21 towards 27 and 22, so the
    /// path enters it from 20 and leaves to 15.
    /// </summary>
    private static readonly Question[] Level4 =
    [
        new([16, 17, 23, 29, 28, 22, 21, 27, 26, 20, 19, 13, 7, 8, 14, 15, 9, 10, 4], -1, []),
        new([20, 21, 15, 9, 8, 2, 3, 4, 10, 16, 22, 28, 27, 26, 25, 19, 13, 7, 6, 0], 1, ["21_0", "21_3"]),
        new([1, 0, 6, 12, 13, 7, 8, 2, 3, 4, 10, 9, 15, 21, 27, 26, 20, 19, 25, 24], -1, []),
        new([24, 25, 26, 20, 19, 18, 12, 6, 7, 1, 2, 3, 4, 10, 9, 8, 14, 15, 21, 22], 1, ["20_3"]),
        new([24, 25, 19, 18, 12, 13, 7, 6, 0, 1, 2, 3, 4, 10, 9, 15, 14, 20, 21, 22], -1, []),
        new([2, 3, 4, 5, 11, 17, 16, 15, 14, 8, 7, 1, 0, 6, 12, 13, 19, 18, 24, 25, 26, 20, 21, 22, 23, 29], -1, []),
        new([9, 15, 14, 8, 2, 1, 7, 13, 12, 18, 24, 25, 19, 20, 26, 27, 21, 22, 28, 29, 23, 17, 16, 10, 4, 5], 1, ["15_3"]),
        new([7, 13, 14, 20, 26, 25, 19, 18, 12, 6, 0, 1, 2, 8, 9, 3, 4, 10, 16, 22], -1, []),
        new([6, 0, 1, 7, 13, 12, 18, 24, 25, 26, 20, 21, 15, 14, 8, 2, 3, 9, 10, 4, 5, 11, 17, 23, 29, 28], -1, []),
        new([22, 28, 27, 26, 20, 21, 15, 14, 8, 9, 10, 16, 17, 11, 5, 4, 3, 2, 1, 7, 6, 12, 13, 19, 18, 24], 1, []),
        new([24, 18, 12, 6, 7, 1, 2, 3, 9, 8, 14, 13, 19, 25, 26, 20, 21, 22, 28, 29, 23, 17, 16, 10, 11, 5], -1, []),
        new([24, 25, 19, 13, 12, 6, 0, 1, 2, 3, 4, 5, 11, 17, 16, 10, 9, 8, 14, 20, 26, 27, 21, 22, 28, 29], -1, []),
        new([24, 25, 26, 27, 21, 20, 19, 18, 12, 6, 0, 1, 7, 8, 2, 3, 4, 5, 11, 10, 9, 15, 16, 22, 23, 29], -1, []),
        new([1, 0, 6, 7, 13, 12, 18, 19, 25, 26, 27, 28, 29, 23, 17, 16, 22, 21, 20, 14, 15, 9, 8, 2, 3, 4, 5], 1, ["15_0"]),
        new([22, 16, 15, 9, 10, 11, 17, 23, 29, 28, 27, 21, 20, 26, 25, 24, 18, 19, 13, 12, 6, 7, 1, 2], -1, []),
    ];

    /// <summary>
    /// Walls count only with Marker 1; under any other marker GetTeShuGuanQia never looks at them.
    /// </summary>
    private sealed record Question(int[] Cells, int Marker, string[] Walls);
}
