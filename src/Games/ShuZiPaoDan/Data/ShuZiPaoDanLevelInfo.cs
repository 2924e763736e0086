namespace Vornwise.Games.ShuZiPaoDan.Data;

/// <summary>A row of "Config": one level, with its rule for merging and its question builder.</summary>
public sealed class ShuZiPaoDanLevelInfo : LevelInfo
{
    /// <summary>The <see cref="arithmeticId"/> of levels that also subtract.</summary>
    public const int PlusAndMinus = 1;

    /// <summary>Picks the colour of the badge on the level's card.</summary>
    public int arithmeticId;

    public string arithmeticName = "";

    /// <summary>From level 3 on, a merge must come to more than the one and less than the other.</summary>
    public int minNumber = -1, maxNumber = -1;

    /// <summary>The first two levels, which limit the operands instead of the sum and let a merge be split again.</summary>
    public bool JiaJian => level is 1 or 2;

    /// <summary>Whether two numbers may be merged while the monsters show these targets.</summary>
    public bool Admits(int number1, int number2, IEnumerable<int> targets) => JiaJian
        ? targets.All(target => target >= Math.Max(number1, number2))
        : minNumber < number1 + number2 && number1 + number2 < maxNumber;

    /// <summary>Builds a question from its rows, drawing the monsters. Throws if a row is malformed.</summary>
    public static ShuZiPaoDanLevelData InitLevelAnswer(
        IReadOnlyDictionary<int, MonsterInfo> monsterInfoDic, IEnumerable<ShuZiPaoDanLevelTypeConfig> levelTypeConfigs)
    {
        var data = new ShuZiPaoDanLevelData();
        foreach (var row in levelTypeConfigs.Where(row => !string.IsNullOrEmpty(row.targetArrary)))
        {
            var round = BuildRound(monsterInfoDic, row);
            data.datas.Add(round);

            // The first row that has one of these gives it to the question, but the last row gives the texts.
            if (round.targetNumbers.Count > 0)
                data.firstNumbers ??= Json.Read<List<int>>(row.firstNumberArrary);
            data.balls ??= Json.Read<List<int>>(row.ballArrary);
            data.intervals ??= Json.Read<List<List<int>>>(row.intervalArrary);
            if (data.newFindingsId == 0)
                data.newFindingsId = row.newFindingsId;
            data.failedTip = row.failedTip;
            data.equations = Json.Read<List<string>>(row.equations) ?? [];
        }

        return data;
    }

    private static ShuZiPaoDanRoundData BuildRound(
        IReadOnlyDictionary<int, MonsterInfo> monsterInfoDic, ShuZiPaoDanLevelTypeConfig row)
    {
        var targets = Json.Read<List<int>>(row.targetArrary) ?? [];
        var candidates = Json.Read<List<int>>(row.monsterArrary) ?? [];
        var counts = Json.Read<List<int>>(row.targetCountArrary) ?? [];
        var options = Json.Read<List<List<int>>>(row.optionNumberArrary) ?? [];

        var round = new ShuZiPaoDanRoundData { lifebarInfo = new LifebarInfo(row.perCount, row.repeatCount) };
        for (var i = 0; i < targets.Count; i++)
        {
            var id = i == 0 ? candidates.GetRandomItem() : candidates.GetRandomItem(round.monsterInfos[i - 1].id);
            round.monsterInfos.Add(monsterInfoDic[id]);
            round.targetNumbers.Add(new TargetNumber(targets[i], counts[i], options[i]));
        }

        return round;
    }
}
