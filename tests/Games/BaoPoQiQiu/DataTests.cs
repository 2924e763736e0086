/*
 * Checks the balloon game's tables and the questions made from them. The app on the select screen
 * supplies the model; the tests read its tables, call InitLevelAnswer with their recipes, and
 * compare the right answers with those that Solve works out from the banner text alone. Since
 * questions are drawn at random, rules are checked over many draws of each recipe. The remaining
 * tests feed in unplayable recipes and expect a logged refusal that changes neither screen nor
 * progress.
 */
using System.Text.RegularExpressions;
using Vornwise.Games.BaoPoQiQiu.Data;

namespace Vornwise.Tests.Games.BaoPoQiQiu;

public sealed class DataTests : IDisposable
{
    private const int QuestionsPerRecipe = 400;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each has its own app, closed by
    /// Dispose.
    /// </summary>
    private readonly TestApp app = TestApp.Selecting(BalloonGame.Name);

    private BaoPoQiQiuModel Model => (BaoPoQiQiuModel)app.Host.model;

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_tables_fit_together_and_use_all_nine_kinds()
    {
        Assert.Equal([10, 15, 15, 15], Model.levelInfos.Select(level => level.total));
        // These add up to the nine kinds: 2 + 3 + 2 + 2.
        Assert.Equal([2, 3, 2, 2], Model.levelInfos.Select(level => Model.levelConfigDic[level.level].Count));
        Assert.All(Model.levelInfos, level =>
        {
            Assert.True(level.minNumber >= 0 && level.maxNumber <= 100 && level.sigma > 0);
            Assert.Equal(level.total, Model.levelTypeConfigDic[level.level].Count);
            // A level's total is held in three places that must agree: the level itself, its rows
            // in levelTypeConfigDic, and the sum of its recipes' timuCount.
            Assert.Equal(level.total, Model.levelConfigDic[level.level].Values.Sum(recipe => recipe.timuCount));
        });
        Assert.All(Model.levelConfigs, recipe =>
        {
            Assert.InRange(recipe.timuCount, 1, int.MaxValue);
            var uses = Model.levelTypeConfigs.Count(row => row.level == recipe.level && row.levelType == recipe.levelType);
            Assert.Equal(recipe.timuCount, uses);
            // In level 1 all balloons may be targets, as they are popped in order. Elsewhere at
            // least one must be wrong.
            Assert.InRange(recipe.targetCount, 1, recipe.level == 1 ? recipe.optionCount : recipe.optionCount - 1);
        });

        // The run with its two neighbours, and each distractor with its own, however badly they fall.
        var (runs, range) = (Model.levelConfigDic[2][2], Model.levelInfoDic[2].maxNumber - Model.levelInfoDic[2].minNumber);
        // The upper limit is exclusive, so range is the count of numbers to draw from. With two
        // wrong balloons it must be at least 3 * 2 + 3 = 9.
        Assert.True(range >= 3 * runs.WrongCount + 3);
    }

    [Fact]
    public void The_right_balloons_are_exactly_those_that_answer_the_banner() => Assert.All(Model.levelConfigs, recipe =>
    {
        var level = Model.levelInfoDic[recipe.level];
        for (var i = 0; i < QuestionsPerRecipe; i++)
        {
            var question = level.InitLevelAnswer(recipe)!;
            Assert.Equal((recipe.roundCount, recipe.level == 1), (question.datas.Count, question.isOrdinal));
            foreach (var round in question.datas)
            {
                var answers = Assert.Single(round.options);
                var (shown, right) = (answers.options.ConvertAll(o => o.number), answers.rightAnswers.ConvertAll(o => o.number));

                // Solve returns ascending numbers except for the descending banner. An ordering
                // round must match in sequence, while in other rounds the sequence of the right
                // answers is free, so they are sorted first.
                Assert.Equal(Solve(round.question, shown), question.isOrdinal ? right : right.Order());
                Assert.Equal(answers.rightAnswers, round.targets);
                Assert.Equal(recipe.targetCount, right.Count);
                // Numbers that repeat or fall outside the level's range drop out of this count,
                // and maxNumber itself is already outside.
                Assert.Equal(recipe.optionCount, shown.Distinct().Count(n => n >= level.minNumber && n < level.maxNumber));
                Assert.Equal(recipe.optionCount, answers.options.DistinctBy(o => o.ballIndex).Count());
            }
        }
    });

    [Fact]
    public void The_order_of_release_gives_nothing_away() => Assert.All(Model.levelConfigs, recipe =>
    {
        var rounds = Enumerable.Range(0, 100).SelectMany(_ => Model.levelInfoDic[recipe.level].InitLevelAnswer(recipe)!.datas);

        // Collects the places at which the first target turns up among the options. Over 100
        // questions it must have stood at every place, so a recipe with four options has to yield
        // four different indexes.
        Assert.Equal(recipe.optionCount, rounds.DistinctBy(round => round.options[0].options.IndexOf(round.targets[0])).Count());
    });

    /// <summary>
    /// The first three rows name kinds or levels beyond the tables: level 4 has two kinds, there is
    /// no level 5, and level 2 has three kinds. Then come no rounds, no right balloons, a size list
    /// with a 4 in it, one with three entries for four balloons, and rounds of seven and eight
    /// balloons.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 2, 4, 1, "[0,1,2,3]")]
    [InlineData(5, 0, 2, 4, 1, "[0,1,2,3]")]
    [InlineData(2, 3, 2, 4, 1, "[0,1,2,3]")]
    [InlineData(2, 0, 2, 4, 0, "[0,1,2,3]")]
    [InlineData(2, 0, 0, 4, 1, "[0,1,2,3]")]
    [InlineData(2, 0, 2, 4, 1, "[0,1,2,4]")]
    [InlineData(2, 0, 2, 4, 1, "[0,1,2]")]
    [InlineData(2, 0, 6, 7, 1, "[0,0,0,0,0,0,0]")]
    [InlineData(1, 0, 8, 8, 1, "[0,0,0,0,0,0,0,0]")]
    public void A_recipe_that_cannot_be_played_is_logged_and_refused(
        int level, int type, int right, int all, int rounds, string sizes)
    {
        var recipe = new BaoPoQiQiuLevelConfig
        {
            level = level,
            levelType = type,
            targetCount = right,
            optionCount = all,
            roundCount = rounds,
            scaleArary = sizes,
        };

        // The level itself offers the numbers 0 to 10, so the refusal has to come from the recipe.
        Assert.Null(new BaoPoQiQiuLevelInfo { maxNumber = 11 }.InitLevelAnswer(recipe));
        Assert.StartsWith("InitLevelAnswer ", Assert.Single(app.Errors));
    }

    [Fact]
    public void A_kind_without_rounds_leaves_the_select_screen_and_the_progress_as_they_are()
    {
        Model.curConfigs[0].roundCount = 0;
        // Read before the start, to show that the refused start writes nothing different.
        var progress = File.ReadAllText(app.ProgressPath(BalloonGame.Name));

        app.StartLevel(1);

        Assert.Null(app.Host.gameView);
        Assert.True(app.CanTap("level1/start"));
        Assert.Equal(progress, File.ReadAllText(app.ProgressPath(BalloonGame.Name)));
    }

    /// <summary>Reads the banner as a child would, knowing nothing of how it was made.</summary>
    private static IEnumerable<int> Solve(string banner, List<int> shown)
    {
        // "3 < ? < 8" gives the bounds 3 and 8 and, with its numbers replaced, the pattern "N < ?
        // < N". A banner of any other form throws, so a new kind of question needs its own case
        // here.
        var bounds = Regex.Matches(banner, @"\d+").Select(match => int.Parse(match.Value)).ToArray();
        var ascending = shown.Order();
        return Regex.Replace(banner, @"\d+", "N") switch
        {
            "从小到大" => ascending,
            "从大到小" => ascending.Reverse(),
            "单数" => ascending.Where(n => n % 2 == 1),
            "双数" => ascending.Where(n => n % 2 == 0),
            "相邻数" => ascending.Where(n => shown.Contains(n - 1) || shown.Contains(n + 1)),
            "? > N" => ascending.Where(n => n > bounds[0]),
            "? < N" => ascending.Where(n => n < bounds[0]),
            "N < ? < N" => ascending.Where(n => bounds[0] < n && n < bounds[1]),
            "N > ? > N" => ascending.Where(n => bounds[0] > n && n > bounds[1]),
            _ => throw new InvalidDataException(banner),
        };
    }
}
