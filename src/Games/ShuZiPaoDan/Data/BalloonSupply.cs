namespace Vornwise.Games.ShuZiPaoDan.Data;

/// <summary>Decides the kind and number of each balloon that enters the pit during one question.</summary>
public sealed class BalloonSupply
{
    /// <summary>A number that this many balloons show is passed over while another will do.</summary>
    private const int Plenty = 3;

    private readonly ShuZiPaoDanLevelData data;
    private readonly List<int> optionNumbers;

    /// <summary>How many balloons show each option number.</summary>
    private readonly Dictionary<int, int> numberDic;

    /// <summary>The special balloons still to come in the present plan, soonest first.</summary>
    private readonly List<BallData> ballDatas = [];

    private int specialBallIndex;

    /// <summary>
    /// Roughly how full the pit is: up with each request, down with each merge. Splits and fire pass it by, so it
    /// drifts, even below 0. While it is an index of the first numbers, that entry is the next balloon's number.
    /// </summary>
    public int ballIndex;

    public BalloonSupply(ShuZiPaoDanLevelData data)
    {
        this.data = data;
        optionNumbers = [.. data.datas.SelectMany(round => round.targetNumbers).SelectMany(t => t.optionNumbers).Distinct()];
        numberDic = optionNumbers.ToDictionary(number => number, _ => 0);
    }

    /// <summary>The seconds between a monster's drops: the fuller the pit, the longer.</summary>
    public int DropDelay => ballIndex switch
    {
        <= 9 => 2,
        <= 11 => 3,
        _ => 6,
    };

    /// <summary>Serves one request, made for a round's present target.</summary>
    public BalloonRecord Next(int roundIndex, int targetIndex)
    {
        UpdateSpecialBallDatas();
        var round = data.datas[roundIndex];
        var kind = GetCurBallId(round);
        return new BalloonRecord(kind, new ShuZiPaoDanNumberInfo(NextNumber(round.targetNumbers[targetIndex])));
    }

    /// <summary>Lowers (jian) the counter for a balloon that a merge has taken out of the pit.</summary>
    public void JianBallIndex() => ballIndex--;

    /// <summary>Notes that balloons with a number have come or gone.</summary>
    public void Count(int number, int change)
    {
        if (numberDic.TryGetValue(number, out var count))
            numberDic[number] = count + change;
    }

    /// <summary>Plans the special balloons afresh once the last plan is used up, so that they recur in cycles.</summary>
    private void UpdateSpecialBallDatas()
    {
        if (data.balls == null || ballDatas.Count > 0)
            return;

        specialBallIndex = 0;
        foreach (var (kind, interval) in data.balls.Zip(data.intervals ?? []))
        {
            List<int> slots = [.. Enumerable.Range(interval[0], interval[1] - interval[0])];
            ballDatas.Add(new BallData((BallKind)kind, slots.GetRandomItem(ballDatas.Select(ball => ball.ballIndex))));
        }

        ballDatas.Sort(BallData.CompareAscByIndex);
    }

    private BallKind GetCurBallId(ShuZiPaoDanRoundData round)
    {
        ballIndex++;
        if (ballDatas is not [var special, ..] || special.ballIndex != specialBallIndex++)
            return (BallKind)round.monsterInfos[0].mainBallId;

        ballDatas.RemoveAt(0);
        return special.ballId;
    }

    private int NextNumber(TargetNumber target)
    {
        if (ballIndex >= 0 && ballIndex < data.firstNumbers?.Count)
            return data.firstNumbers[ballIndex];

        var index = optionNumbers.FindIndex(option => target.optionNumbers.Contains(option) && numberDic[option] < Plenty);
        if (index < 0)
            return target.optionNumbers.GetRandomItem();

        var number = optionNumbers[index];
        optionNumbers.FisherYatesShuffle();
        return number;
    }
}
