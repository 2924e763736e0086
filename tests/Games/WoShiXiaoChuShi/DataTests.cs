/*
 * Loads the game's order tables through its model and checks that each question has one row, that
 * the row's step equals the number of correct drops its order needs, and that the order keeps its
 * level's limits. Build turns a question into round data, RightDrops counts its drops, and Check
 * applies the limits. Two smaller tests pin how an item is read from numbers and how a dish is
 * compared with its parts.
 */
using Vornwise.Games.WoShiXiaoChuShi.Data;
using Vornwise.Games.WoShiXiaoChuShi.Play;

namespace Vornwise.Tests.Games.WoShiXiaoChuShi;

/// <summary>The shipped orders keep the limits under which every one of them can be finished.</summary>
public sealed class DataTests
{
    /// <summary>
    /// Indexed by the number of toppings, this gives the smallest size allowed, and Check also
    /// accepts the next one up: two toppings give 1, so sizes 1 and 2 pass. Entry 0 only fills the
    /// index, as Check first demands one to three toppings.
    /// </summary>
    private static readonly int[] PizzaSizesByToppings = [-1, 0, 1, 1];

    [Fact]
    public void Every_question_has_one_order_that_its_station_can_finish()
    {
        using var app = TestApp.Selecting("WoShiXiaoChuShi");
        var model = (WoShiXiaoChuShiModel)app.Host.model;

        Assert.Equal([10, 15, 15, 15], model.levelInfos.Select(info => info.total));
        Assert.All(model.levelInfos, info => Assert.True(info.sigma > 0));
        Assert.Equal(7, model.guideInfos.Count);
        foreach (var info in model.levelInfos)
        {
            var questions = model.levelTypeConfigDic[info.level];
            // Question numbers run from 0 to total - 1 without a gap, which lets other tests loop
            // up to total.
            Assert.Equal(Enumerable.Range(0, info.total), questions.Keys);
            foreach (var (timu, rows) in questions)
            {
                var row = Assert.Single(rows);
                Assert.InRange(row.step, 1, 20);
                var order = Build(model, info.level, timu);
                // The drops are counted from the built order, so a row whose order changes without
                // its step fails here.
                Assert.Equal(RightDrops(info.level, order), row.step);
                Check(model, info.level, order);
            }
        }
    }

    /// <summary>
    /// Four numbers fill id, count, size and seasoning, and the name joins all but the count: 3, 2,
    /// -1, 0 gives 3_-1_0. Three or five numbers leave id 0, count 1, -1 for the other two and an
    /// empty name.
    /// </summary>
    [Theory]
    [InlineData("[[1, 2, 3]]", 0, 1, -1, -1, "")]
    [InlineData("[[1, 2, 3, 4, 5]]", 0, 1, -1, -1, "")]
    [InlineData("[[3, 2, -1, 0]]", 3, 2, -1, 0, "3_-1_0")]
    public void Only_four_numbers_make_an_item(string json, int id, int count, int size, int seasoning, string name)
    {
        var item = new IngredientData(Json.Read<List<List<int>>>(json)![0]);

        Assert.Equal((id, count, size, seasoning, name), (item.id, item.count, item.size, item.seasoningId, item.name));
    }

    [Fact]
    public void A_dish_is_finished_by_its_parts_in_any_order_and_not_by_fewer()
    {
        // Repeats count: both lists hold 2 twice. The refusals below cover a missing part and
        // lists of equal length that differ in one id.
        Assert.True(WoShiXiaoChuShiGameView.ListEquals([2, 2, 5, 1], [2, 5, 2, 1]));
        Assert.False(WoShiXiaoChuShiGameView.ListEquals([2, 10, 1], [2, 1]));
        Assert.False(WoShiXiaoChuShiGameView.ListEquals([1, 16], [1, 11]));
    }

    private static WoShiXiaoChuShiRoundData Build(WoShiXiaoChuShiModel model, int level, int timu)
    {
        model.userData.GetUserLevelData(level)!.Timus[timu].Unlock();
        return Assert.IsType<WoShiXiaoChuShiLevelData>(model.InitTimuData(level, timu)).datas[0];
    }

    /// <summary>
    /// On level 1 a seasoned item costs two drops, so two seasoned skewers make 4. On level 3 a
    /// pizza with three toppings makes 2 + 3 + 1 = 6, the last only for more than one topping. On
    /// level 4 the count multiplies the whole dish.
    /// </summary>
    private static int RightDrops(int level, WoShiXiaoChuShiRoundData order) => level switch
    {
        1 => order.ingredients.Sum(item => item.count * (item.seasoningId >= 0 ? 2 : 1)),
        2 => order.ingredients.Sum(item => item.count),
        3 => order.stapleFoods.Sum(line => 2 + line.entreeIds.Count + (line.entreeIds.Count > 1 ? 1 : 0)),
        _ => order.stapleFoods.Sum(line => line.stapleFood.count * (2 + line.contornoIds.Count + (line.stapleFood.seasoningId == 1 ? 1 : 0))),
    };

    private static void Check(WoShiXiaoChuShiModel model, int level, WoShiXiaoChuShiRoundData order)
    {
        if (level is 1 or 2)
        {
            Assert.NotEmpty(order.ingredients);
            Assert.Distinct(order.ingredients.Select(item => item.id));
            Assert.All(order.ingredients, item =>
            {
                Assert.True(item.count >= 1);
                Assert.True(model.ingredientInfoDic.ContainsKey(item.id));
                Assert.InRange(item.seasoningId, -1, level == 1 ? 2 : -1);
                Assert.True(item.id is 12 or 13 ? item.size is >= 0 and <= 2 : item.size == -1);
            });
            return;
        }

        var lines = order.stapleFoods;
        Assert.InRange(lines.Count, 1, 2);
        Assert.Distinct(lines.SelectMany(line => level == 3 ? line.entreeIds : line.contornoIds));
        if (level == 3)
        {
            Assert.All(lines, line =>
            {
                Assert.Equal(1, line.stapleFood.count);
                Assert.InRange(line.entreeIds.Count, 1, 3);
                Assert.All(line.entreeIds, id => Assert.True(model.entreeInfoDic.ContainsKey(id)));
                Assert.InRange(line.stapleFood.size, PizzaSizesByToppings[line.entreeIds.Count], PizzaSizesByToppings[line.entreeIds.Count] + 1);
                Assert.InRange(line.cheese, 1, 2);
            });
            // Two pizzas in one order must agree in cheese, number of toppings and size, so only
            // the toppings themselves tell them apart.
            Assert.Single(lines.Select(line => (line.cheese, line.entreeIds.Count, line.stapleFood.size)).Distinct());
            return;
        }

        Assert.All(lines, line =>
        {
            Assert.True(model.stapleFoodInfoDic.ContainsKey(line.stapleFood.id));
            Assert.NotEmpty(line.entreeIds);
            Assert.All(line.entreeIds, id => Assert.InRange(id, 6, 9));
            Assert.All(line.contornoIds, id => Assert.True(model.contornoInfoDic.ContainsKey(id)));
            Assert.True(line.stapleFood.seasoningId is -1 or 1);
            // A double portion is allowed only as a lone plain dish, which RightDrops counts as 2
            // * 2 = 4.
            if (line.stapleFood.count == 2)
                Assert.True(lines.Count == 1 && line.contornoIds.Count == 0 && line.stapleFood.seasoningId == -1);
        });
        if (lines.Count == 2)
        {
            Assert.All(lines, line => Assert.Equal(-1, line.stapleFood.seasoningId));
            Assert.All(lines, line => Assert.NotEmpty(line.contornoIds));
            Assert.Distinct(lines.Select(line => line.entreeIds[0]));
        }
    }
}
