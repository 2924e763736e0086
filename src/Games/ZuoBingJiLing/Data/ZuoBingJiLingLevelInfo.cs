/*
 * Turns a recipe into a question with random flavours. Generate checks the round count and the
 * scoop list, then calls Round once per round, so rounds share the scoop pattern but draw flavours
 * separately. Round fills the pictured order and the tap sequence side by side, then builds the
 * shuffled dispensers from the tap sequence.
 */
using static Vornwise.Games.ZuoBingJiLing.Data.ZuoBingJiLingAnswerOption;

namespace Vornwise.Games.ZuoBingJiLing.Data;

/// <summary>A level of the ice-cream game, which draws each order afresh from a recipe.</summary>
public sealed class ZuoBingJiLingLevelInfo : RecipeLevelInfo<ZuoBingJiLingLevelConfig, ZuoBingJiLingLevelData>
{
    public const int NoCountdown = -1;
    public const int MostScoops = 4;

    /// <summary>How long the order shows, in whole seconds. Every level but the first needs a countdown.</summary>
    public float memorySeconds = NoCountdown;

    /// <summary>The variants of a flavour.</summary>
    public List<string> tp1List = ["a", "b"];

    /// <summary>The forms of a scoop.</summary>
    public List<string> tp2List = [RoundForm, TopForm];

    /// <summary>The flavours.</summary>
    public List<string> tp3List = ["1", "2", "3", "4", "5", "6", "7"];

    protected override ZuoBingJiLingLevelData Generate(ZuoBingJiLingLevelConfig config)
    {
        if (config.roundCount < 1)
            throw Unplayable(config, "has no rounds");
        // An unreadable list that comes back as null fails this pattern too, as does an empty one.
        if (Json.Read<List<int>>(config.colorArary) is not { Count: >= 1 and <= MostScoops } scoopKeys)
            throw Unplayable(config, $"needs a list of 1 to {MostScoops} scoops");

        return new() { datas = [.. Enumerable.Range(0, config.roundCount).Select(_ => Round(config, scoopKeys))] };
    }

    private static InvalidDataException Unplayable(ZuoBingJiLingLevelConfig config, string reason) =>
        new($"level {config.level} levelType {config.levelType} {reason}");

    private ZuoBingJiLingRoundData Round(ZuoBingJiLingLevelConfig config, List<int> scoopKeys)
    {
        var chosen = tp3List.GetRandomList(config.colorCount);
        var answers = new ZuoBingJiLingAnswerInfo();
        var round = new ZuoBingJiLingRoundData { options = [answers] };
        foreach (var (position, key) in scoopKeys.Index())
        {
            var flavour = chosen[key];
            // With keys [0,1,0], the third scoop repeats the first one's flavour, so it must take
            // the other variant to keep the two dispensers distinct.
            var usedVariants = round.targets.Where(scoop => scoop.tp3 == flavour).Select(scoop => scoop.tp1);
            var variant = tp1List.GetRandomItem(usedVariants);
            // A single scoop is not a top one and keeps the round form.
            var isTop = position > 0 && position == scoopKeys.Count - 1;
            round.targets.Add(new(variant, isTop ? TopForm : RoundForm, flavour));
            answers.rightAnswers.Add(new(variant, RoundForm, flavour));
        }

        // Only this copy is shuffled below; rightAnswers must stay bottom first, because taps are
        // checked against it by position.
        answers.options.AddRange(answers.rightAnswers);
        if (config.optionCount == config.targetCount + 1)
            answers.options.Add(new(tp1List.GetRandomItem()!, RoundForm, tp3List.GetRandomItem(chosen)));
        answers.score = answers.GetScore(config.targetCount, 0);
        answers.options.FisherYatesShuffle();
        return round;
    }
}
