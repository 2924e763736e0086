/*
 * Turns a recipe into a playable question: a list of rounds, each with a banner text and numbered
 * balloons. Generate picks the kind of question by level and levelType. Each kind draws its
 * numbers and passes them, right ones first, to Round, which adds sizes and pictures and marks the
 * right balloons. Question repeats that draw once per round. An unknown kind, an empty question or
 * a round without a right balloon throws InvalidDataException.
 */
namespace Vornwise.Games.BaoPoQiQiu.Data;

/// <summary>A level of the balloon game, which generates each question afresh from a recipe.</summary>
public sealed partial class BaoPoQiQiuLevelInfo : RecipeLevelInfo<BaoPoQiQiuLevelConfig, BaoPoQiQiuLevelData>
{
    public int minNumber = 1;

    /// <summary>One more than the largest number on a balloon.</summary>
    public int maxNumber = 100;

    /// <summary>
    /// The recipe's scaleArary holds positions in this list, not scales: 2 gives 0.47, and anything
    /// outside 0 to 3 throws in Round.
    /// </summary>
    public List<double> scaleList = [0.7, 0.59, 0.47, 0.35];

    /// <summary>The balloon pictures. No two balloons of a round share one.</summary>
    public List<string> nameList = ["1", "2", "3", "4", "5", "6", "7"];

    public BaoPoQiQiuLevelData InitLevelAnswer_Order(BaoPoQiQiuLevelConfig config, bool desc) =>
        Question(config, isOrdinal: true, () =>
        {
            var numbers = Draw(GetAllList(minNumber, maxNumber), config.optionCount);
            var round = Round(config, desc ? "从大到小" : "从小到大", numbers, numbers.Count);
            // targets and the answer set's rightAnswers are one list, so this sort also fixes the
            // order in which taps are accepted: 40, 7, 93 ascending becomes 7, 40, 93. The options
            // keep the drawn order, so the balloons are not released sorted.
            round.targets.Sort(desc ? BaoPoQiQiuAnswerOption.CompareDesc : BaoPoQiQiuAnswerOption.CompareAsc);
            return round;
        });

    public BaoPoQiQiuLevelData InitLevelAnswer_Odd_Even(BaoPoQiQiuLevelConfig config, bool isOdd) =>
        Question(config, isOrdinal: false, () =>
        {
            var (odd, even) = (GetOddList(minNumber, maxNumber), GetEvenList(minNumber, maxNumber));
            var (right, wrong) = isOdd ? (odd, even) : (even, odd);
            // Right numbers must come first, because Round knows them only by position.
            List<int> numbers = [.. Draw(right, config.targetCount), .. Draw(wrong, config.WrongCount)];
            return Round(config, isOdd ? "单数" : "双数", numbers, config.targetCount);
        });

    public BaoPoQiQiuLevelData InitLevelAnswer_Consecutive(BaoPoQiQiuLevelConfig config) =>
        Question(config, isOrdinal: false, () =>
            Round(config, "相邻数", GetConsecutiveList(minNumber, maxNumber, config.WrongCount), RunLength));

    public BaoPoQiQiuLevelData InitLevelAnswer_CompareOne(BaoPoQiQiuLevelConfig config, bool isGreater) =>
        Question(config, isOrdinal: false, () =>
        {
            // The first number is the bound on the banner and gets no balloon. With a targetCount
            // of 2, the list 50, 60, 70, 30 asks "? > 50", with 60 and 70 right and 30 wrong.
            var numbers = isGreater
                ? GetGreaterList(minNumber, maxNumber, config.targetCount, config.WrongCount)
                : GetLessList(minNumber, maxNumber, config.targetCount, config.WrongCount);
            var text = isGreater ? $"? > {numbers[0]}" : $"? < {numbers[0]}";
            return Round(config, text, numbers[1..], config.targetCount);
        });

    public BaoPoQiQiuLevelData InitLevelAnswer_Between(BaoPoQiQiuLevelConfig config, bool isAsc) =>
        Question(config, isOrdinal: false, () =>
        {
            var numbers = GetBetweenList(minNumber, maxNumber, config.targetCount, config.WrongCount);
            // The two bounds lead the list and are cut off below, so neither appears on a balloon.
            var (lower, upper) = (numbers[0], numbers[1]);
            var text = isAsc ? $"{lower} < ? < {upper}" : $"{upper} > ? > {lower}";
            return Round(config, text, numbers[2..], config.targetCount);
        });

    // Four more kinds are reserved for level 4. They have no rounds yet, so a recipe that names one is refused.
    public static BaoPoQiQiuLevelData InitLevelAnswer_4_2() => new(isOrdinal: false);

    public static BaoPoQiQiuLevelData InitLevelAnswer_4_3() => new(isOrdinal: false);

    public static BaoPoQiQiuLevelData InitLevelAnswer_4_4() => new(isOrdinal: false);

    public static BaoPoQiQiuLevelData InitLevelAnswer_4_5() => new(isOrdinal: false);

    /// <summary>
    /// Catches the reserved kinds, and also a recipe whose roundCount is 0.
    /// </summary>
    protected override BaoPoQiQiuLevelData Generate(BaoPoQiQiuLevelConfig config) =>
        QuestionOfKind(config) is { datas.Count: > 0 } question ? question : throw Unplayable(config, "has no rounds");

    private BaoPoQiQiuLevelData QuestionOfKind(BaoPoQiQiuLevelConfig config) => (config.level, config.levelType) switch
    {
        (1, 0 or 1) => InitLevelAnswer_Order(config, desc: config.levelType == 1),
        (2, 0 or 1) => InitLevelAnswer_Odd_Even(config, isOdd: config.levelType == 0),
        (2, 2) => InitLevelAnswer_Consecutive(config),
        (3, 0 or 1) => InitLevelAnswer_CompareOne(config, isGreater: config.levelType == 0),
        (4, 0 or 1) => InitLevelAnswer_Between(config, isAsc: config.levelType == 0),
        (4, 2) => InitLevelAnswer_4_2(),
        (4, 3) => InitLevelAnswer_4_3(),
        (4, 4) => InitLevelAnswer_4_4(),
        (4, 5) => InitLevelAnswer_4_5(),
        _ => throw Unplayable(config, "is no kind of question"),
    };

    /// <summary>
    /// Runs newRound afresh for each round. isOrdinal decides whether the view accepts a right
    /// balloon only in its turn or at any time.
    /// </summary>
    private static BaoPoQiQiuLevelData Question(
        BaoPoQiQiuLevelConfig config, bool isOrdinal, Func<BaoPoQiQiuRoundData> newRound) =>
        new(isOrdinal) { datas = [.. Enumerable.Range(0, config.roundCount).Select(_ => newRound())] };

    private static InvalidDataException Unplayable(BaoPoQiQiuLevelConfig config, string reason) =>
        new($"level {config.level} levelType {config.levelType} {reason}");

    /// <summary>Puts numbers on balloons. The first <paramref name="rightCount"/> of them are the right ones.</summary>
    private BaoPoQiQiuRoundData Round(BaoPoQiQiuLevelConfig config, string question, List<int> numbers, int rightCount)
    {
        // The view ends a round only after a right pop, so a round without a right balloon could
        // not be finished.
        if (rightCount < 1)
            throw Unplayable(config, "has no right balloon");

        // A name's position in nameList becomes ballIndex, which selects the view's template: "3"
        // gives 2. Keep both in the same order.
        var names = Draw(nameList, numbers.Count);
        var sizes = Draw(Json.Read<List<int>>(config.scaleArary) ?? [], numbers.Count);
        var answers = new BaoPoQiQiuAnswerInfo
        {
            options = [.. numbers.Select((number, i) =>
                new BaoPoQiQiuAnswerOption(scaleList[sizes[i]], number, nameList.IndexOf(names[i]), names[i]))],
        };
        // Must come before the shuffle, while the right balloons still lead; the slice is a list
        // of its own, which shuffling the options leaves alone.
        answers.rightAnswers = answers.options[..rightCount];
        // Points for one right balloon; the view multiplies them by the number of right ones to
        // get the round's pool.
        answers.score = answers.GetScore(config.targetCount, 0);

        // Where all are right, the order of the draw gives nothing away.
        if (rightCount < numbers.Count)
            answers.options.FisherYatesShuffle();
        return new BaoPoQiQiuRoundData { question = question, targets = answers.rightAnswers, options = [answers] };
    }
}
