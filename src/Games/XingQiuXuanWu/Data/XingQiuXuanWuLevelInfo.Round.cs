namespace Vornwise.Games.XingQiuXuanWu.Data;

// Building one round: the sequence, the path's directions, the wrong balls beside it, and the round's records.
public sealed partial class XingQiuXuanWuLevelInfo
{
    /// <summary>Wrong numbers are drawn from this close to the two terms of a hop, and from wider when that runs out.</summary>
    private const int NearBelow = 5;
    private const int NearAbove = 4;
    private const int WideBelow = 10;
    private const int WideAbove = 9;

    private static readonly int[] LastHopDirections = [BallGrid.UpRight, BallGrid.DownRight];
    private static readonly int[] LastHopCounts = [2, 3, 4];

    private XingQiuXuanWuRoundData? BuildRound(XingQiuXuanWuLevelTypeConfig row)
    {
        var round = new XingQiuXuanWuRoundData { showAddNumbers = row.showAddNumbers };
        var addends = new List<int>();
        var terms = row.IsAdditive ? AddedTerms(row, round, addends) : RecurrenceTerms(row, round);

        // The path has one hop more than d, the last of which always goes right.
        var d = round.endIndexs[^1] - 1;
        if (!string.IsNullOrEmpty(row.jumpArrary))
        {
            foreach (var pair in Parse<List<List<int>>>(row.jumpArrary, nameof(row.jumpArrary)))
                round.jumpIndexList.Add(Rng.Range(pair[0], pair[1]));
        }

        var (directions, horizontal) = DrawDirections(row, d, round);
        var hops = PathOf(directions, terms);
        if (!GiveCounts(row, hops, d, horizontal))
            return null;

        hops.Add(new OptionInfo(LastHopDirections.GetRandomItem(), LastHopCounts.GetRandomItem()));
        var groups = PlaceGroups(row, round, hops, terms, addends);
        var rightIndexString = string.Concat(groups.Select(group => group.rightIndex));
        if (rightIndexString.Contains("03", StringComparison.Ordinal) || rightIndexString.Contains("30", StringComparison.Ordinal))
        {
            ConsoleLog.Error($"rightIndexString {rightIndexString}");
            return null;
        }

        CollectBalls(round, groups);
        return round;
    }

    /// <summary>An added sequence: each segment repeats its addends in order, so many times.</summary>
    private static List<int> AddedTerms(XingQiuXuanWuLevelTypeConfig row, XingQiuXuanWuRoundData round, List<int> addends)
    {
        var counts = Parse<List<int>>(row.addCountArrary, nameof(row.addCountArrary));
        var segments = Parse<List<List<int>>>(row.addNumberArrary, nameof(row.addNumberArrary));
        var terms = new List<int> { row.startNumber1 };
        var (additions, repeats) = (0, 0);
        round.startIndex = 0;
        round.addIndexs.Add(0);
        for (var i = 0; i < counts.Count; i++)
        {
            var segment = segments[i];
            additions += counts[i] * segment.Count;
            round.endIndexs.Add(additions);
            if (row.showAddNumbers)
                round.addNumbers.Add(segment[0]);
            for (var repeat = 0; repeat < counts[i]; repeat++)
            {
                foreach (var addend in segment)
                {
                    terms.Add(terms[^1] + addend);
                    if (row.showAddNumber)
                        addends.Add(addend);
                }
            }

            // The board counts repeats, not additions, which is why a shown segment has a single addend.
            repeats += counts[i];
            if (row.showAddNumbers && i < counts.Count - 1)
                round.addIndexs.Add(repeats);
        }

        return terms;
    }

    /// <summary>A two-term recurrence: each next term is the one before last plus, or minus, the last.</summary>
    private static List<int> RecurrenceTerms(XingQiuXuanWuLevelTypeConfig row, XingQiuXuanWuRoundData round)
    {
        var counts = Parse<List<int>>(row.addCountArrary, nameof(row.addCountArrary));
        var total = 0;
        foreach (var count in counts)
        {
            total += count;
            round.endIndexs.Add(total + 1);
        }

        round.startIndex = 1;
        var terms = new List<int> { row.startNumber1, row.startNumber2 };
        for (var i = 0; i < counts[0]; i++)
            terms.Add(row.sign == 0 ? terms[^2] + terms[^1] : terms[^2] - terms[^1]);
        return terms;
    }

    /// <summary>The directions of d hops, sorted, and how many of them are horizontal. Also sets the scroll stop.</summary>
    private static (List<int> Directions, int Horizontal) DrawDirections(XingQiuXuanWuLevelTypeConfig row, int d, XingQiuXuanWuRoundData round)
    {
        var hW = Draw(Parse<List<int>>(row.hWeightArrary, nameof(row.hWeightArrary)));
        var hT = Draw(Parse<List<int>>(row.hTopWeightArrary, nameof(row.hTopWeightArrary)));
        var vT = Draw(Parse<List<int>>(row.vTopWeightArrary, nameof(row.vTopWeightArrary)));
        var m = Share(hW, d);
        var c1 = Share(hT, m);
        var c0 = Share(vT, d - m);
        int[] counts = [c0, c1, m - c1, d - m - c0];
        var directions = new List<int>();
        for (var direction = 0; direction < BallGrid.Directions; direction++)
            directions.AddRange(Enumerable.Repeat(direction, Math.Max(0, counts[direction])));

        // Taken from the sorted list, not from the path: the screen stops following before the last two rightward hops.
        var found = 0;
        round.stopIndex = directions.Count - 1;
        for (var i = directions.Count - 1; i >= 0; i--)
        {
            if (BallGrid.IsHorizontal(directions[i]) && ++found == 2)
            {
                round.stopIndex = i;
                break;
            }
        }

        return (directions, m);
    }

    /// <summary>Orders the directions into a path that never hops straight back next to where it has been.</summary>
    private List<OptionInfo> PathOf(List<int> directions, List<int> terms)
    {
        var length = directions.Count;
        var hops = new List<OptionInfo> { new(Take(directions, directions.GetRandomItem(BallGrid.Up))) };
        for (var j = 0; j + 1 < length; j++)
        {
            var u = hops[j].rightIndex;
            var firstOfRecurrence = j == 0 && level == RecurrenceLevel;
            int direction;
            if (terms[j + 1] == terms[j + 2])
            {
                // Each of these would make the ball after next a neighbour of the last, with the same number.
                List<int> except = u switch
                {
                    BallGrid.Up => [BallGrid.DownRight, BallGrid.Down],
                    BallGrid.UpRight => [BallGrid.Down],
                    BallGrid.DownRight => [BallGrid.Up],
                    _ => [BallGrid.Up, BallGrid.UpRight],
                };
                if (firstOfRecurrence)
                    except.Add(BallGrid.Up);
                direction = directions.GetRandomItem(except);
            }
            else if (firstOfRecurrence || u == BallGrid.Down)
            {
                direction = directions.GetRandomItem(BallGrid.Up);
            }
            else
            {
                direction = u == BallGrid.Up ? directions.GetRandomItem(BallGrid.Down) : directions.GetRandomItem()!;
            }

            hops.Add(new OptionInfo(Take(directions, direction)));
        }

        return hops;
    }

    /// <summary>Gives each hop its number of offered balls. Four need a horizontal hop, whose cell has four neighbours free.</summary>
    private static bool GiveCounts(XingQiuXuanWuLevelTypeConfig row, List<OptionInfo> hops, int d, int horizontal)
    {
        var weights = Parse<List<List<int>>>(row.answerCountWeightArrary, nameof(row.answerCountWeightArrary));
        var split = GetAnswerCountList(d, weights);
        if (split[3] > horizontal)
        {
            ConsoleLog.Error(TooManyFours);
            return false;
        }

        if (split[3] == 0)
        {
            var counts = new List<int>();
            for (var k = 1; k <= 3; k++)
                counts.AddRange(Enumerable.Repeat(k, split[k - 1]));
            counts.FisherYatesShuffle();
            for (var k = 0; k < hops.Count; k++)
                hops[k].optionCount = counts[k];
            return true;
        }

        var rightward = Enumerable.Range(0, hops.Count).Where(k => BallGrid.IsHorizontal(hops[k].rightIndex));
        foreach (var k in rightward.GetRandomList(split[3]))
            hops[k].optionCount = 4;
        for (var count = 1; count <= 3; count++)
        {
            for (var times = 0; times < split[count - 1]; times++)
                hops.Where(hop => hop.optionCount == 0).ToList().GetRandomItem()!.optionCount = count;
        }

        return true;
    }

    private static int Take(List<int> directions, int direction)
    {
        directions.Remove(direction);
        return direction;
    }
}
