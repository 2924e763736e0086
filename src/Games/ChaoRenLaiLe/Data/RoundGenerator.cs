/*
 * Makes random boards and keeps the first that RouteFinder can win. Each try is a new instance:
 * the constructor shuffles notes on the windows, and Draw then places hero, friend and food, next
 * the distractors, and last the obstacles. That order matters, because each step reads the marks
 * that earlier ones left on the shared WindowInfo objects. The shuffled list, which the
 * ObstaclePlacer also holds, supplies the chance, since searches take the first window that fits;
 * the results go into round.
 */
using Vornwise.Framework.Extension;

namespace Vornwise.Games.ChaoRenLaiLe.Data;

/// <summary>Draws a new random board for a question of level 1.</summary>
public sealed class RoundGenerator
{
    /// <summary>Half of all crowded boards may be unwinnable; so many failures mean that the row is at fault.</summary>
    private const int MostTries = 100;

    /// <summary>The codes that a row's two counts draw from: edge obstacles, then monsters.</summary>
    private static readonly List<int>[] obstaclePosOptionList = [[0, 1, 2, 3], [4, 5, 6, 7]];

    private readonly ChaoRenLaiLeLevelTypeConfig config;
    private readonly ChaoRenLaiLeRoundData round;
    private readonly List<WindowInfo> shuffled = [];
    private readonly ObstaclePlacer placer;

    private RoundGenerator(ChaoRenLaiLeLevelTypeConfig config)
    {
        this.config = config;
        round = ChaoRenLaiLeRoundData.Empty(config.row, config.column, Looks.targetTypeList.GetRandomItem());
        for (var index = 0; index < round.windowsCount; index++)
        {
            // With 4 columns, index 6 is row 1, column 2. Windows on the top or right rim take no
            // obstacle there, as the rim closes that side already.
            var (row, column) = Math.DivRem(index, round.column);
            shuffled.Add(new WindowInfo(index, row, column,
                canTop: row != 0, canRight: column != round.column - 1,
                leftClose: column == 0, downClose: row == round.row - 1));
        }

        shuffled.FisherYatesShuffle();
        placer = new ObstaclePlacer(round, shuffled);
    }

    /// <summary>A board that can be won; throws if the row allows none.</summary>
    public static ChaoRenLaiLeRoundData Generate(ChaoRenLaiLeLevelTypeConfig config)
    {
        // The child keeps the board through every reset, so one without a way through would be a dead end.
        for (var tries = 0; tries < MostTries; tries++)
        {
            if (new RoundGenerator(config).Draw() is { } round && RouteFinder.CanBeWon(round))
                return round;
        }

        throw new InvalidDataException($"No board that can be won fits the row {Json.Write(config)}.");
    }

    private ChaoRenLaiLeRoundData? Draw()
    {
        // Any other rewardCount fails every try, so Generate ends in its exception.
        var isPlaced = config.rewardCount switch { 0 => PlacePair(), 1 => PlaceTriple(), _ => false };
        if (!isPlaced)
            return null;

        ConsoleLog.Info($"heroIndex {round.heroIndex} rewardIndex {round.rewardIndex} targetIndex {round.targetIndex}");
        PlaceDistractors();
        PlaceObstacles();
        return round;
    }

    private bool PlacePair()
    {
        var pairs = from h in shuffled from t in Away(h, config.stepCount) select new[] { h, t };
        if (pairs.FirstOrDefault() is not [var hero, var target])
            return false;

        (round.heroIndex, round.targetIndex) = (hero.index, target.index);
        hero.hasItem = target.hasItem = true;
        return true;
    }

    private bool PlaceTriple()
    {
        // The longest distance, corner to corner: 5 on a board of 3 by 4. For a stepCount of 7,
        // step1 then starts at 2, which keeps step2 from exceeding 5. A step1 that uses up a small
        // stepCount leaves no step2, finds no triple and costs one try.
        var maxStep = round.row + round.column - 2;
        var step1 = Rng.Range(Math.Clamp(config.stepCount - maxStep, 1, maxStep), maxStep + 1);
        var step2 = config.stepCount - step1;
        ConsoleLog.Info($"step1 {step1} step2 {step2} maxStep {maxStep}");

        // The friend is measured from the food, so with equal steps he could land on the hero's
        // own window; the last condition rules that out. The query is lazy and stops at its first
        // match.
        var triples =
            from h in shuffled
            from r in Away(h, step1)
            from t in Away(r, step2)
            where t != h
            select new[] { h, r, t };
        if (triples.FirstOrDefault() is not [var hero, var reward, var target] triple)
            return false;

        ConsoleLog.Info($"i {shuffled.IndexOf(hero)} j{shuffled.IndexOf(reward)} k {shuffled.IndexOf(target)}");
        (round.heroIndex, round.rewardIndex, round.targetIndex) = (hero.index, reward.index, target.index);
        foreach (var window in triple)
        {
            window.hasItem = true;
            // Items use up room for obstacles too: in a row of 4, one item leaves room for one
            // more entry, and two leave none.
            placer.Tally(window);
        }

        return true;
    }

    private IEnumerable<WindowInfo> Away(WindowInfo from, int steps) =>
        shuffled.Where(window => window != from && WindowInfo.GetStep(from, window) == steps);

    private void PlaceDistractors()
    {
        var codes = Looks.hinderList.GetRandomList(Math.Max(0, config.hinderCount));
        // Zip stops at the shorter list, so codes without a free window are dropped. FindAll has
        // copied the free windows beforehand, so marking them in the loop is harmless; the mark
        // keeps monsters out later.
        foreach (var (code, window) in codes.Zip(shuffled.FindAll(window => !window.hasItem)))
        {
            (window.hasItem, window.hinder) = (true, code);
            round.windowsInfos[window.index].AddHinder(code);
        }
    }

    private void PlaceObstacles()
    {
        if (Json.Read<List<int>>(config.obstaclePosCountArrary) is not { } counts)
            return;
        if (counts.Count > obstaclePosOptionList.Length)
            throw new InvalidDataException($"{config.obstaclePosCountArrary} counts more than edge obstacles and monsters.");

        // The position of a count selects its codes: [2,1] draws two edge obstacles and one
        // monster, in that order.
        var codes = counts.SelectMany((count, kind) => obstaclePosOptionList[kind].GetRandomList(count)).ToList();
        ConsoleLog.Info($"obstaclePosList {Json.Write(codes)}");
        // Place drops an obstacle that fits nowhere, so a board may hold fewer than the row asks
        // for.
        codes.ForEach(placer.Place);
    }
}
