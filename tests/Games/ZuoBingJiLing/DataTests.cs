/*
 * Checks the level and recipe tables, the orders drawn from them and the progress written at a
 * first start. Most tests only select the game, which loads the model behind app.Recipes without a
 * running question; one opens a level to reach the stall's art. Orders draws from each recipe many
 * times, because a single draw could miss a bad combination, and three tests judge those draws.
 * The refusal test edits a loaded recipe and must do so before it starts the level.
 */
using Vornwise.Games.ZuoBingJiLing.Data;
using Vornwise.Games.ZuoBingJiLing.Play;

namespace Vornwise.Tests.Games.ZuoBingJiLing;

/// <summary>The shipped configuration, the order generator and the progress file.</summary>
public sealed class DataTests
{
    private const int Draws = 200;

    [Fact]
    public void Every_level_has_its_questions_and_a_way_out_of_memorising()
    {
        using var app = TestApp.Selecting(IceCreamGame.Name);
        var model = app.Recipes;

        Assert.Equal([10, 15, 15, 15], model.levelInfos.Select(info => info.total));
        // Level one is left out because its start button ends the memorising. The other levels
        // have only the countdown, which needs at least one second.
        Assert.All(model.levelInfos.Skip(1), info => Assert.True(info.memorySeconds >= 1));
        Assert.All(model.levelInfos, info =>
        {
            Assert.True(app.Host.InitLevelInfo(info.level));
            // Null slots are not counted, so an array of the right length with a hole in it fails.
            Assert.Equal(info.total, info.levelDatas.Count(data => data != null));
        });
    }

    [Fact]
    public void Every_recipe_has_one_round_and_as_many_scoops_as_its_level()
    {
        using var app = TestApp.Selecting(IceCreamGame.Name);

        Assert.Distinct(app.Recipes.levelConfigs.Select(recipe => (recipe.level, recipe.levelType)));
        Assert.All(app.Recipes.levelConfigs, recipe =>
        {
            Assert.Equal(1, recipe.roundCount);
            Assert.Equal(recipe.level, recipe.targetCount);
            Assert.Equal(recipe.level, Json.Read<List<int>>(recipe.colorArary)!.Count);
            // For one scoop the range is 2 to 2, which leaves one wrong dispenser to tap; for
            // three scoops it is 3 to 4.
            Assert.InRange(recipe.optionCount, Math.Max(2, recipe.targetCount), recipe.targetCount + 1);
        });
    }

    [Fact]
    public void Every_order_follows_its_recipe_and_can_be_made_from_its_dispensers()
    {
        using var app = TestApp.Selecting(IceCreamGame.Name);

        Assert.All(Orders(app), order =>
        {
            var (recipe, round) = order;
            var answers = Assert.Single(round.options);
            var keys = Json.Read<List<int>>(recipe.colorArary)!;
            var flavours = round.targets.ConvertAll(scoop => scoop.tp3);
            // Above level one only the last scoop has form b: level 3 gives "aab".
            var forms = recipe.level == 1 ? "a" : "b".PadLeft(recipe.level, 'a');

            // Replacing each value by the place of its first occurrence compares just the pattern
            // of repeats: keys 0,1,0 and flavours x,y,x both become 0,1,0.
            Assert.Equal(keys.Select(key => keys.IndexOf(key)), flavours.Select(flavour => flavours.IndexOf(flavour)));
            Assert.Equal(forms, string.Concat(round.targets.Select(scoop => scoop.tp2)));
            // Right answers carry an a in the middle even for the last scoop, whose tp2 is b above
            // level one. They must also come in the order of the scoops.
            Assert.Equal(round.targets.Select(scoop => $"{scoop.tp1}a{scoop.tp3}"), answers.rightAnswers.Select(o => o.name));
            Assert.Equal(recipe.optionCount, answers.options.DistinctBy(option => option.name).Count());
            // A flavour that the order repeats still has a single dispenser, so there is one right
            // column for each scoop.
            Assert.All(answers.rightAnswers, right => Assert.Single(answers.options, option => option.name == right.name));
            // An extra dispenser with a flavour of the order would punish a tap that looks right.
            Assert.All(answers.options.Except(answers.rightAnswers), extra => Assert.DoesNotContain(extra.tp3, flavours));
        });
    }

    [Fact]
    public void Every_scoop_that_an_order_can_hold_has_its_picture_and_skins()
    {
        using var app = IceCreamGame.Tapping(level: 1);
        var (stall, rounds) = (app.Stall, Orders(app).ConvertAll(order => order.Round));
        var cone = stall.iceCreamMonser.iceSkeleton.Data;
        var outlet = stall.iceXiangyings[0].icecreamShoot.skeletonGraphic.Data;
        var dispensed = rounds.SelectMany(round => round.options[0].options).DistinctBy(option => option.name).ToList();
        // The skin name holds the height in the stack, counted from 1, so one scoop at two heights
        // needs two skins.
        var stacked = rounds.SelectMany(round => round.targets.Select((scoop, i) => $"L{i + 1}/{scoop.name}")).ToHashSet();

        // Form b occurs only on top, so the places are L1 a, L2 a, L2 b, L3 a, L3 b and L4 b: 6
        // times 14 options makes 84. Fixed counts also keep the checks below from passing on too
        // few draws.
        Assert.Equal((14, 84), (dispensed.Count, stacked.Count));
        Assert.All(dispensed, option => Assert.NotNull(stall.SetTargetImage(option.name)));
        Assert.All(dispensed, option => Assert.True(outlet.HasSkin(option.tp3) && cone.HasSkin($"splash/{option.tp3}")));
        Assert.All(stacked, skin => Assert.True(cone.HasSkin(skin)));
    }

    [Fact]
    public void The_first_scoop_may_be_at_any_dispenser()
    {
        using var app = TestApp.Selecting(IceCreamGame.Name);
        var places = Orders(app).Select(order => order.Round.options[0]).Select(a => a.options.IndexOf(a.rightAnswers[0]));

        // Five places exist only with the widest choice, four scoops and one extra. An answer
        // missing from its options would add -1 and fail too.
        Assert.Equal([0, 1, 2, 3, 4], places.Distinct().Order());
    }

    /// <summary>
    /// A sound level-one recipe has one key and one round. The rows depart from that with JSON cut
    /// short, no key, a key other than 0, too many keys, seven flavours for one scoop, or no round.
    /// </summary>
    [Theory]
    [InlineData("[0", 1, 1)]
    [InlineData("[]", 1, 1)]
    [InlineData("[1]", 1, 1)]
    [InlineData("[0,0,0]", 1, 1)]
    [InlineData("[0,1,2,3,4]", 5, 1)]
    [InlineData("[0]", 7, 1)]
    [InlineData("[0]", 1, 0)]
    public void A_recipe_that_cannot_make_an_order_is_refused(string scoops, int flavours, int rounds)
    {
        using var app = TestApp.Selecting(IceCreamGame.Name);
        var recipe = app.Recipes.levelConfigDic[1][0];
        (recipe.colorArary, recipe.colorCount, recipe.roundCount) = (scoops, flavours, rounds);

        app.StartLevel(1);

        app.AssertRefused();
    }

    [Fact]
    public void A_first_start_opens_every_level_at_its_first_question()
    {
        using var app = TestApp.Selecting(IceCreamGame.Name);
        var json = File.ReadAllText(app.ProgressPath(IceCreamGame.Name));

        Assert.All(Json.Read<UserData<UserTimuData>>(json)!.Levels, level =>
            Assert.Equal((true, 1), (level.unlocked, level.Timus.Count(timu => timu.unlocked))));
        // The log must hold the very text that is on disk, after the word json.
        Assert.Contains($"json {json}", app.Logged);
    }

    /// <summary>
    /// Taking the first round loses nothing, as each recipe has just one. A recipe that yields no
    /// answer throws here and fails the calling test.
    /// </summary>
    private static List<(ZuoBingJiLingLevelConfig Recipe, ZuoBingJiLingRoundData Round)> Orders(TestApp app) =>
    [
        .. from recipe in app.Recipes.levelConfigs
           from draw in Enumerable.Range(0, Draws)
           select (recipe, app.Recipes.levelInfoDic[recipe.level].InitLevelAnswer(recipe)!.datas[0]),
    ];
}
