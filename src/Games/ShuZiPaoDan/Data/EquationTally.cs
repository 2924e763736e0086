namespace Vornwise.Games.ShuZiPaoDan.Data;

/// <summary>What a won question comes to: its score, and how often the child used each equation.</summary>
public sealed class EquationTally
{
    private const int PractisedUses = 10;

    public readonly int score;

    /// <summary>Uses of each equation, in the order of first use.</summary>
    public readonly OrderedDictionary<string, int> equationDic = [];

    /// <param name="numberInfos">One record for each merge that hit a monster.</param>
    public EquationTally(IEnumerable<ShuZiPaoDanNumberInfo> numberInfos)
    {
        foreach (var info in numberInfos)
        {
            score += info.equationInfo.score;
            foreach (var result in info.numberResults)
                equationDic[result.equation] = equationDic.GetValueOrDefault(result.equation) + 1;
        }
    }

    /// <summary>The list on the result panel: one equation a line, with a word for how practised it is.</summary>
    public string Evaluation => string.Join('\n', equationDic.Select(use => $"{use.Key}\t\t{GetUse(use.Value)}"));

    public static string GetUse(int count) => count switch
    {
        <= 0 => "未使用",
        < PractisedUses => "初学",
        _ => "熟练",
    };
}
