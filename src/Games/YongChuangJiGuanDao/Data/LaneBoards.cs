namespace Vornwise.Games.YongChuangJiGuanDao.Data;

/// <summary>
/// Draws all boards of a run when it starts: for each board the pictures of its lanes in lane order, and the names
/// of the odd ones, which decide the right answers. A picture is its full name; it is told apart by its bare name.
/// </summary>
public sealed class LaneBoards
{
    public const int GroupsNeeded = 21;

    // The name tables. A run consumes the first and reorders the second, so each run takes fresh ones.
    public List<string> allSpritesName_l1 = [.. PictureSets.PairNames];
    public List<string> allSpritesName_l3 = [.. PictureSets.TypeLetters.SelectMany(type => Enumerable.Range(1, 4).Select(n => type + n))];
    public List<string> l3_typesprite = [.. PictureSets.TypeLetters];
    public List<string> rightSpriteNameL2 = [.. PictureSets.OddNamesL2];
    public List<string> rightSpriteNameL4 = [.. PictureSets.OddNamesL4];

    // The picture sets.
    public string[] l1AllSprites = PictureSets.L1;
    public string[] l2AllSprites = PictureSets.L2;
    public string[] l3AllSprites = PictureSets.L3;
    public string[] l4AllSprites = PictureSets.L4;

    // The results of one run.
    public List<List<string>> L1AllTitles_str = [];
    public List<List<string>> L2AllTitles_spr = [];
    public List<List<string>> L3AllTitles_str = [];
    public List<List<string>> L4AllTitles_spr = [];
    public List<string> rightSpriteNameL1 = [];
    public List<string> rightSpriteNameL3 = [];

    /// <summary>The right-name list of each level, entry level − 1.</summary>
    public List<List<string>> allrightSpriteName = [];
    public List<OptionInfo> optionInfos = [];

    /// <summary>Throws unless the sets of a level hold what its boards need, so that a broken set refuses its questions.</summary>
    public void Check(int level)
    {
        var (set, size, right) = level switch
        {
            2 => (l2AllSprites, 4, rightSpriteNameL2),
            4 => (l4AllSprites, 5, rightSpriteNameL4),
            _ => (null, 0, null),
        };
        if (set == null || right == null)
            return;
        if (set.Length / size < GroupsNeeded)
            throw new InvalidDataException($"level {level} has {set.Length / size} groups of pictures, not {GroupsNeeded}");
        for (var g = 0; g < GroupsNeeded; g++)
        {
            var odd = set[(g * size)..((g + 1) * size)].Count(picture => right.Contains(PictureSets.BareName(picture)));
            if (odd != 1)
                throw new InvalidDataException($"group {g} of level {level} has {odd} odd pictures");
        }
    }

    /// <summary>Draws the boards of a run of the level.</summary>
    public void SetData(int level)
    {
        L1AllTitles_str.Clear();
        L2AllTitles_spr.Clear();
        L3AllTitles_str.Clear();
        L4AllTitles_spr.Clear();
        optionInfos.Clear();
        switch (level)
        {
            case 1:
                for (var i = 0; i < 10; i++)
                {
                    var n = allSpritesName_l1.GetRandomItem()!;
                    var p = n[..2] + (n[^1] == '1' ? "2" : "1");
                    var board = new List<string>();
                    rightSpriteNameL1.Add(OddOne(p, n, board));
                    L1AllTitles_str.Add(RandomSort(board, 4));
                    allSpritesName_l1.Remove(n);
                    allSpritesName_l1.Remove(p);
                }

                break;
            case 2:
                PickGroups(l2AllSprites, 4, L2AllTitles_spr);
                break;
            case 3:
                DrawTypes();
                break;
            case 4:
                PickGroups(l4AllSprites, 5, L4AllTitles_spr);
                break;
        }

        allrightSpriteName.AddRange([rightSpriteNameL1, rightSpriteNameL2, rightSpriteNameL3, rightSpriteNameL4]);
    }

    /// <summary>The pictures of a board in lane order; a name without a picture is left out.</summary>
    public List<string> GetSprites(int level, int timuindex) => level switch
    {
        1 => Pictures(L1AllTitles_str[timuindex], l1AllSprites),
        2 => [.. L2AllTitles_spr[timuindex]],
        3 => Pictures(L3AllTitles_str[timuindex], l3AllSprites),
        4 => [.. L4AllTitles_spr[timuindex]],
        _ => [],
    };

    /// <summary>Whether a picture is the odd one of a board of the level.</summary>
    public bool IsRight(int level, int board, string picture)
    {
        var rights = allrightSpriteName[level - 1];
        var name = PictureSets.BareName(picture);
        return level is 1 or 3 ? board < rights.Count && rights[board] == name : rights.Contains(name);
    }

    /// <summary>n distinct numbers from 0 to total − 1, in the order drawn.</summary>
    public static int[] GetRandomSequence2(int total, int n)
    {
        var pool = Enumerable.Range(0, total).ToArray();
        var result = new int[n];
        for (var i = 0; i < n; i++)
        {
            var r = Rng.Range(0, total - i);
            result[i] = pool[r];
            pool[r] = pool[total - i - 1];
        }

        foreach (var entry in result)
            ConsoleLog.Info($"output  {entry}");
        return result;
    }

    /// <summary>Shuffles the first <paramref name="total"/> entries in place and returns the same list.</summary>
    public static List<string> RandomSort(List<string> options, int total)
    {
        for (var k = 0; k < total; k++)
        {
            var r = Rng.Range(k, total);
            (options[k], options[r]) = (options[r], options[k]);
        }

        return options;
    }

    private static List<string> Pictures(List<string> names, string[] set)
    {
        var pictures = new List<string>();
        foreach (var name in names)
        {
            if (Array.Find(set, picture => PictureSets.BareName(picture) == name) is { } picture)
                pictures.Add(picture);
        }

        return pictures;
    }

    /// <summary>Three of the common name and one odd one, either name odd with equal chance.</summary>
    private string OddOne(string a, string b, List<string> board)
    {
        var c = Rng.Range(0, 2);
        var (odd, common) = c == 1 ? (a, b) : (b, a);
        board.AddRange([odd, common, common, common]);
        optionInfos.Add(new OptionInfo(odd));
        return odd;
    }

    private static void PickGroups(string[] set, int size, List<List<string>> boards)
    {
        var groups = new List<List<string>>();
        var collected = new List<string>();
        for (var i = 0; i < set.Length; i++)
        {
            collected.Add(set[i]);
            if (i % size == size - 1)
            {
                collected.RandomSort();
                groups.Add([.. collected]);
                collected.Clear();
            }
        }

        foreach (var k in GetRandomSequence2(GroupsNeeded, 15))
            boards.Add(groups[k]);
    }

    private void DrawTypes()
    {
        var pick = GetRandomSequence2(10, 5);
        l3_typesprite.RandomSort();
        var partners = new int[10];
        for (var i = 0; i < 10; i++)
        {
            var t = l3_typesprite[i];
            partners[i] = Rng.Range(2, 5);
            var board = new List<string>();
            rightSpriteNameL3.Add(OddOne(t + partners[i], t + "1", board));
            board.RandomSort();
            L3AllTitles_str.Add(board);
        }

        foreach (var j in pick)
        {
            var t = l3_typesprite[j];
            var v = ((IReadOnlyList<int>)[.. new[] { 2, 3, 4 }.Where(m => m != partners[j])]).GetRandomItem();
            var odd = t + "1";
            var common = t + v;
            var board = new List<string> { odd, common, common, common };
            board.RandomSort();
            L3AllTitles_str.Add(board);
            optionInfos.Add(new OptionInfo(odd));
            rightSpriteNameL3.Add(odd);
        }
    }
}
