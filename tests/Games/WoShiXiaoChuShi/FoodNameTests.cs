using Vornwise.Games.WoShiXiaoChuShi.Data;
using Vornwise.Games.WoShiXiaoChuShi.Play;
using Vornwise.Tests.Voices;
using Vornwise.Tests.WholeApp;

namespace Vornwise.Tests.Games.WoShiXiaoChuShi;

/// <summary>
/// Whatever a child presses at a station says its name: the press through the pointer starts the clip in the mixer,
/// and the clip says the name that the item tables give it, with the size that the orders put before it.
/// </summary>
public sealed class FoodNameTests
{
    private static readonly string Sounds = Path.Join(Sources.Root, "Resources", "Games", "WoShiXiaoChuShi", "sounds");

    [Theory]
    [InlineData(1, 8)]
    [InlineData(2, 12)]
    [InlineData(3, 13)]
    [InlineData(4, 14)]
    public void Every_item_and_plate_says_its_name_when_it_is_pressed(int level, int things)
    {
        using var kitchen = new Kitchen(level, question: 0);
        var model = (WoShiXiaoChuShiModel)kitchen.App.Host.model;
        List<Component> pressed = [];
        foreach (var thing in Pressable(kitchen).ToList())
        {
            Assert.Equal(NameOf(model, thing), Says(kitchen, thing));
            pressed.Add(thing);
        }

        Assert.Equal(things, pressed.Count);
    }

    [Fact]
    public void A_cooked_dish_says_what_it_is_when_it_is_lifted_for_its_plate()
    {
        // Question 1 of the wok: noodles with egg.
        using var kitchen = new Kitchen(level: 4, question: 1);
        kitchen.Drop(kitchen.Shelf<Mian>(), kitchen.View.foodZhuShi);
        kitchen.Drop(kitchen.Shelf<JiDan_L4>(), kitchen.View.foodZhuShi);
        kitchen.App.AdvanceUntil(() =>
            kitchen.App.FindAll<ZhuShi_Clone>().Exists(dish => dish.image is { TakesHits: true } && kitchen.App.CanTap(dish)));

        Assert.Equal("炒面", Says(kitchen, kitchen.App.Find<ZhuShi_Clone>()));
    }

    /// <summary>The items on the shelves and the plates, each once.</summary>
    private static IEnumerable<Component> Pressable(Kitchen kitchen) =>
        kitchen.App.FindAll<WoShiXiaoChuShiFood>()
            .Where(food => food.image is { TakesHits: true } image && image.Object.IsActiveInScene && kitchen.App.CanTap(food))
            .Cast<Component>()
            .Concat(kitchen.App.FindAll<SaysItsName>().Where(kitchen.App.CanTap));

    /// <summary>Presses a thing as a finger does and lets go; answers what the clip that the mixer started says.</summary>
    private static string Says(Kitchen kitchen, Component thing)
    {
        var app = kitchen.App;
        var heard = app.SoundsPlayed.Count;
        app.Press(thing);
        app.Step();

        var names = app.SoundsPlayed.Skip(heard).Where(name => File.Exists(Clip(name))).ToList();
        var said = Assert.Single(names, name => new Speech(Clip(name)).Tag("VOICE") != null);
        Assert.Contains(app.Stage.Mixer.Audible, clip => clip.Name == said);

        app.Release();
        app.Advance(1);
        return new Speech(Clip(said)).Tag("TEXT")!.TrimEnd('。');
    }

    private static string Clip(string name) => Path.Join(Sounds, name.Split('/')[^1] + ".ogg");

    /// <summary>The name in the tables of the station's kind of item, and for a size what the orders say before it.</summary>
    private static string NameOf(WoShiXiaoChuShiModel model, Component thing) => thing switch
    {
        SaysItsName plate => model.entreeInfoDic[plate.Get<WoShiXiaoChuShiQuYu>()!.foodid].name,
        TiaoLiao shaker => model.seasoningInfoDic[shaker.tiaoliaoIndex].name,
        FoodKeLe or FoodShuTiao => OrderWords.Sizes[((WoShiXiaoChuShiFood)thing).size] + Ingredient(model, thing).unit
            + Ingredient(model, thing).name,
        FoodBing dough => OrderWords.Inches[dough.size] + "寸面饼",
        MuJu mould => (mould.sizeEnum == SizeEnum.Zhong ? "两" : "三") + "格模具",
        FoodZhiShi cheese => OrderWords.Cheeses[cheese.foodInfoId] + "奶酪",
        Staple staple => model.stapleFoodInfoDic[staple.foodInfoId].name,
        LaJiao_L4 chilli => model.seasoningInfoDic[chilli.foodInfoId].name,
        WoShiXiaoChuShiFood { gameView.level: 3 } topping => model.entreeInfoDic[topping.foodInfoId].name,
        WoShiXiaoChuShiFood { gameView.level: 4 } side => model.contornoInfoDic[side.foodInfoId].name,
        _ => Ingredient(model, thing).name,
    };

    private static IngredientInfo Ingredient(WoShiXiaoChuShiModel model, Component thing) =>
        model.ingredientInfoDic[((WoShiXiaoChuShiFood)thing).foodInfoId];
}
