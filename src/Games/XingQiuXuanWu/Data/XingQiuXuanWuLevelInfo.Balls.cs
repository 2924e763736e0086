namespace Vornwise.Games.XingQiuXuanWu.Data;

// Placing the balls: a group for each path cell, with wrong numbers on the neighbours that it offers.
public sealed partial class XingQiuXuanWuLevelInfo
{
    private static List<BallGroupInfo> PlaceGroups(
        XingQiuXuanWuLevelTypeConfig row, XingQiuXuanWuRoundData round, List<OptionInfo> hops, List<int> terms, List<int> addends)
    {
        var (x, y) = (0, 0);
        var groups = new List<BallGroupInfo>();
        for (var h = 0; h < hops.Count; h++)
        {
            var hop = hops[h];
            var numbers = new[] { -1, -1, -1, -1 };
            numbers[hop.rightIndex] = terms[h + 1];
            if (h > 0 || row.startNumber2 == -1)
                PlaceWrongNumbers(numbers, hop, h > 0 ? hops[h - 1].rightIndex : -1, terms, h);

            var group = new BallGroupInfo(x, y, terms[h], round.jumpIndexList.Contains(h), hop.rightIndex, numbers);
            if (addends.Count > 0)
                group.center.ShowAddNumber(addends[h]);
            if (!row.IsAdditive)
                group.center.ShowPlusSign(row.sign, hop.rightIndex);
            groups.Add(group);
            (x, y) = (x + BallGrid.xList[hop.rightIndex], y + BallGrid.yList[hop.rightIndex]);
        }

        groups.Add(new BallGroupInfo(x, y, terms[hops.Count], false, -1, [-1, -1, -1, -1]));
        return groups;
    }

    /// <summary>Puts wrong numbers on some of the other neighbours, so that the hop offers its count of balls.</summary>
    /// <remarks>
    /// Every ball is on the grid from the start, so a wrong ball is offered at each path cell beside it, before this
    /// hop as well as after. It avoids every term that a step asks for, not only the next few: otherwise two offered
    /// balls could carry the right number.
    /// </remarks>
    private static void PlaceWrongNumbers(int[] numbers, OptionInfo hop, int previous, List<int> terms, int h)
    {
        var free = new List<int> { 0, 1, 2, 3 };
        free.Remove(hop.rightIndex);
        if (previous == BallGrid.Up)
            free.Remove(BallGrid.Down);
        else if (previous == BallGrid.Down)
            free.Remove(BallGrid.Up);
        var wrongDirections = free.GetRandomList(hop.optionCount - 1);

        var (last, next) = (terms[h], terms[h + 1]);
        var avoid = new List<int> { next };
        for (var k = 1; k < terms.Count; k++)
        {
            if (!avoid.Contains(terms[k]))
                avoid.Add(terms[k]);
        }

        var candidates = new List<int>();
        var (from, to) = next >= last ? (last + 1, next + NearAbove) : (next - NearBelow, last - 1);
        for (var k = from; k <= to; k++)
        {
            if (k >= 0 && !avoid.Contains(k))
                candidates.Add(k);
        }

        if (candidates.Count < wrongDirections.Count)
        {
            avoid.AddRange(candidates);
            var wider = new List<int>();
            for (var k = Math.Max(0, Math.Min(last, next) - WideBelow); k <= Math.Max(last, next) + WideAbove; k++)
            {
                if (!avoid.Contains(k))
                    wider.Add(k);
            }

            candidates.AddRange(wider.GetRandomList(wrongDirections.Count - candidates.Count));
        }

        var picks = candidates.GetRandomList(wrongDirections.Count);
        for (var i = 0; i < picks.Count; i++)
            numbers[wrongDirections[i]] = picks[i];
    }

    /// <summary>Fills the round's balls and targets. A path ball's entry always carries the path's data.</summary>
    private static void CollectBalls(XingQiuXuanWuRoundData round, List<BallGroupInfo> groups)
    {
        var centres = new Dictionary<string, SimpleBallInfo>();
        foreach (var group in groups)
        {
            centres.TryAdd(group.name, new SimpleBallInfo(group.center));
            if (group.center.showBall)
                round.balls.TryAdd(group.name, new SimpleBallInfo(group.center));
            foreach (var ball in group.ballInfos)
            {
                if (ball.showBall)
                    round.balls.TryAdd(ball.name, new SimpleBallInfo(ball));
            }

            foreach (var (name, centre) in centres)
            {
                if (round.balls.ContainsKey(name))
                    round.balls[name] = centre;
                if (!round.targets.Contains(name))
                    round.targets.Add(name);
            }
        }
    }
}
