namespace Vornwise.Games.MiFengSongXin.Data;

/// <summary>A level of the address game, which builds its questions: a tower of houses, a flight and an address.</summary>
public sealed partial class MiFengSongXinLevelInfo : LevelInfo
{
    public const int GroundStyle = 4;

    /// <summary>The houses of the tower, the ground floor included.</summary>
    public const int HouseCount = 5;
    public const string Separator = "-";

    /// <summary>The floors that a question can stop at, the top one first.</summary>
    public List<int> floorList = [0, 1, 2, 3, 4];

    /// <summary>By level, the styles that the four upper houses may have.</summary>
    public List<List<int>> bgIndexList = [[0, 1], [0, 1, 2], [0, 1, 2, 3], [0, 1, 2, 3]];

    /// <summary>The digits that an address is drawn from.</summary>
    public List<int> numberList = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9];

    /// <summary>Builds a question from its rows; one that can't be built is logged and refused.</summary>
    public MiFengSongXinLevelData? InitLevelAnswer(MiFengSongXinModel model, List<MiFengSongXinLevelTypeConfig> levelTypeConfigs) =>
        TryBuild(() => new MiFengSongXinLevelData
        {
            newFindingsIndex = levelTypeConfigs[0].newFindingsIndex,
            datas = levelTypeConfigs.ConvertAll(row => BuildRound(model.curLevel, row)),
        });

    /// <summary>The text of a digit list: its digits, with "-" between the groups that have digits after them.</summary>
    public static string TextOf(IEnumerable<int> digits, int aCount, int bCount)
    {
        var text = string.Concat(digits);
        if (bCount > 0)
            text = text.Insert(aCount + bCount, Separator);
        if (aCount > 0)
            text = text.Insert(aCount, Separator);
        return text;
    }

    private MiFengSongXinRoundData BuildRound(int level, MiFengSongXinLevelTypeConfig row)
    {
        var round = new MiFengSongXinRoundData { bgIndexList = DrawStyles(level), stopIndex = floorList.GetRandomItem() };
        var codes = Json.Read<List<int>>(row.specialArrary) ?? [];
        round.memoryType = codes.Contains(SpecialCode.FirstFlight) ? 1 : codes.Contains(SpecialCode.SecondFlight) ? 2 : 0;

        // Loops rather than queries, which would be compiled as the first question starts.
        var positions = new List<int>();
        for (var i = 0; i < row.DigitCount; i++)
            positions.Add(i);
        if (positions.Count == 0)
            throw new InvalidDataException("an address needs digits");

        var address = numberList.GetRandomList(positions.Count);
        var unused = numberList.FindAll(digit => !address.Contains(digit));
        unused.Sort();
        if (codes.Contains(SpecialCode.MissingDigit))
            FillMissingDigit(round, row, address, unused, positions);
        else
            FillOptions(round, level, row, address, unused, positions);

        if (codes.Contains(SpecialCode.Web))
            round.errTipIndex = round.options.IndexOf(round.options.GetRandomItem(round.target));
        else if (codes.Contains(SpecialCode.Cuttlefish))
            round.allTipIndex = round.options.IndexOf(round.options.GetRandomItem()!);
        return round;
    }

    /// <summary>Four upper houses, none like the one above it, then the ground floor.</summary>
    private List<int> DrawStyles(int level)
    {
        var styles = bgIndexList[level - 1];
        var drawn = new List<int> { styles.GetRandomItem() };
        while (drawn.Count < HouseCount - 1)
            drawn.Add(styles.GetRandomItem(drawn[^1]));
        drawn.Add(GroundStyle);
        return drawn;
    }

    private static void FillOptions(
        MiFengSongXinRoundData round, int level, MiFengSongXinLevelTypeConfig row, List<int> address, List<int> unused, List<int> positions)
    {
        var entries = Json.Read<List<List<int>>>(row.optionTypeArrary) ?? [];
        var texts = entries.ConvertAll(types =>
        {
            var type = types.GetRandomItem();
            var digits = GetOptionList(level, address, unused, positions, row.aCount + row.bCount, type, row.randType);
            return TextOf(digits, row.aCount, row.bCount);
        });

        var targets = Json.Read<List<int>>(row.targetArrary) ?? [];
        var t = targets.GetRandomItem();
        if (t < 0 || t >= texts.Count)
            throw new InvalidDataException($"target {t} is not among {texts.Count} options");

        round.target = texts[t];
        texts.FisherYatesShuffle();
        round.options = texts;
    }
}
