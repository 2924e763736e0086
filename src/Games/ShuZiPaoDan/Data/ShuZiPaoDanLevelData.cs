namespace Vornwise.Games.ShuZiPaoDan.Data;

/// <summary>One question: its monsters, and what its balloons are drawn from.</summary>
public sealed class ShuZiPaoDanLevelData
{
    /// <summary>As many as the wall has places for.</summary>
    public const int MostRounds = 2;

    /// <summary>As many as a life bar has colours for.</summary>
    public const int MostTargets = 3;

    public List<ShuZiPaoDanRoundData> datas = [];
    public List<int>? firstNumbers;
    public List<int>? balls;
    public List<List<int>>? intervals;
    public int newFindingsId;
    public string failedTip = "";
    public List<string> equations = [];

    /// <summary>Throws unless the play view could run the question to its end.</summary>
    public ShuZiPaoDanLevelData Checked()
    {
        Require(datas.Count is >= 1 and <= MostRounds, $"1 to {MostRounds} monsters");
        Require(
            datas.All(round => round.targetNumbers.Count is >= 1 and <= MostTargets),
            $"1 to {MostTargets} targets a monster");
        Require(
            datas.SelectMany(round => round.targetNumbers).All(target => target is { count: > 0, optionNumbers.Count: > 0 }),
            "life and options for each target");
        Require(firstNumbers is { Count: > 0 }, "first numbers");
        Require(Enumerable.Range(0, balls?.Count ?? 0).All(HasFreeSlot), "a free slot for each special balloon");
        return this;
    }

    /// <summary>Whether a special balloon finds a slot wherever the ones before it fall.</summary>
    private bool HasFreeSlot(int special) =>
        intervals?.ElementAtOrDefault(special) is [>= 0 and var from, var to]
        && to - from > intervals.Take(special).Count(other => other[0] < to && from < other[1]);

    private static void Require(bool isMet, string what)
    {
        if (!isMet)
            throw new InvalidDataException($"A question needs {what}.");
    }
}
