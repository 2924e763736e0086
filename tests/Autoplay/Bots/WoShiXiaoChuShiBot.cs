/*
 * Makes at most one drag per call of Act and keeps no progress of its own, so the next step is
 * worked out afresh from the view, the shelf and the static counts each time. Act picks a method
 * by level, and that method returns the node to drag and the node to drop it on, or null when
 * there is nothing to do yet. ShelfFoods limits the choice to foods that can be picked up now,
 * while Served reads a count by reflection from the food's own type, giving 0 where the type has
 * none. The order of checks inside each level's method is the order of cooking.
 */
using System.Reflection;
using Vornwise.Games.WoShiXiaoChuShi.Data;
using Vornwise.Games.WoShiXiaoChuShi.Play;

namespace Vornwise.Autoplay.Bots;

/// <summary>Remembers the order from the game's data, and makes it at the station one right drop at a time.</summary>
public sealed class WoShiXiaoChuShiBot : Bot
{
    private const float ThinkingSeconds = 0.4f;
    private const float DragSeconds = 0.5f;
    private const float PouringSeconds = 3;

    public override string Game => "WoShiXiaoChuShi";

    /// <summary>The panel shows points, ten for each right drop.</summary>
    public override int? FullMarks => null;

    /// <summary>A pizza with a mould shows the most of the kitchen.</summary>
    public override (int Level, int Question) Showcase => (3, 5);

    /// <summary>How many of a food's kind were taken in this question.</summary>
    public static int Served(WoShiXiaoChuShiFood food) =>
        (int)(food.GetType().GetProperty("numCount", BindingFlags.Static | BindingFlags.Public | BindingFlags.FlattenHierarchy)?.GetValue(null) ?? 0);

    public override void Act(TestApp app)
    {
        if (app.Question is not WoShiXiaoChuShiGameView { player: not null } view || view.mengban.IsActive || view.isShowJieSuan)
            return;
        // A food still held under the drag parent is not settled, so a new move could be chosen
        // from counts that are about to change.
        if (view.dragParent.Children.Any(o => o.Get<WoShiXiaoChuShiFood>() is { isHeld: true }))
            return;

        // Any level other than 1 to 3 is played as the wok.
        var move = view.level switch
        {
            1 => Grill(app, view),
            2 => Counter(app, view),
            3 => Pizza(app, view),
            _ => Wok(app, view),
        };
        // The pattern does not match null, so a call without a move lets no time pass.
        if (move is var (from, to))
        {
            app.Advance(ThinkingSeconds);
            app.Drag(from, to, DragSeconds);
            if (from is FoodKeLe)
                app.Advance(PouringSeconds);
        }
    }

    /// <summary>
    /// Seasons what already lies on the grill before adding more.
    /// </summary>
    private static (Node, Node)? Grill(TestApp app, WoShiXiaoChuShiGameView view)
    {
        var slots = view.L1Slots().ToList();
        foreach (var slot in slots)
        {
            // Index 2 looks for the shelf object named "tiaoliao2"; if it cannot be tapped now,
            // the search goes on to the next slot.
            if (slot.specificFood.Live() is { tiaoliaoIndex: >= 0 } food && !IsSeasoned(food) && Shelf(app, $"tiaoliao{food.tiaoliaoIndex}") is { } shaker)
                return (shaker, slot);
        }

        var free = slots.FirstOrDefault(slot => slot.specificFood.Live() == null);
        if (free == null)
            return null;

        foreach (var item in view.Order.ingredients)
        {
            var food = ShelfFoods(app).FirstOrDefault(f => f.foodInfoId == item.id);
            // With a count of 2, the food is offered at 0 and 1 served and passed over at 2.
            if (food != null && Served(food) < item.count)
                return (food, free);
        }

        return null;
    }

    /// <summary>
    /// A food type without this public field counts as unseasoned.
    /// </summary>
    private static bool IsSeasoned(WoShiXiaoChuShiFood food) =>
        (bool)(food.GetType().GetField("isTiaoLiao")?.GetValue(food) ?? false);

    private static (Node, Node)? Counter(TestApp app, WoShiXiaoChuShiGameView view)
    {
        // The machine pours one cup at a time.
        if (view.keleji1.skele.Object.IsActive)
            return null;

        foreach (var item in view.Order.ingredients)
        {
            // The size must match as well as the id, since the order sets both.
            var food = ShelfFoods(app).FirstOrDefault(f => f.foodInfoId == item.id && f.size == item.size);
            if (food == null || Served(food) >= item.count)
                continue;

            Node zone = food switch
            {
                FoodKeLe => view.keleji1,
                FoodShuTiao => view.shutiaoGuo,
                _ => view.player,
            };
            return (food, zone);
        }

        return null;
    }

    /// <summary>
    /// Works in the order dough, mould, cheese, toppings; each stage returns null while its piece
    /// is not on the shelf, so none is skipped.
    /// </summary>
    private static (Node, Node)? Pizza(TestApp app, WoShiXiaoChuShiGameView view)
    {
        // A line with a count of 2 stays open while its name is recorded once, and is passed over
        // at two.
        if (NextLine(view) is not { } line)
            return null;

        var foods = ShelfFoods(app);
        if (view.foodPisa.Live() is not { } pizza)
        {
            // The last pizza is still on its way to the customer.
            if (view.dragParent.Children.Count > 0)
                return null;
            return foods.OfType<FoodBing>().FirstOrDefault(dough => dough.size == line.stapleFood.size) is { } d ? (d, view.L3muban) : null;
        }

        // Two toppings give 2 + 2 = 4, so nothing more is dropped once the list holds four ids.
        var composition = 2 + line.entreeIds.Count;
        if (view.L3L4thisfoodid.Count >= composition)
            return null;
        if (pizza.pinEnum != SizeEnum.xiao && !pizza.haveMuju)
            return foods.OfType<MuJu>().FirstOrDefault(mould => mould.sizeEnum == pizza.pinEnum) is { } m ? (m, pizza) : null;

        var sections = view.muJuMengBan.Live()?.AllInChildren<PisaMengBan>() ?? [];
        // Evaluated at each use: the first section without food, or the pizza itself when none is
        // free or there is no mould overlay.
        Node Spot() => sections.FirstOrDefault(section => !section.isHaveFood) is { } free ? free : pizza;
        if (FoodZhiShi.numCount == 0)
            return foods.OfType<FoodZhiShi>().FirstOrDefault(cheese => cheese.foodInfoId == line.cheese) is { } c ? (c, sections.Count > 0 ? sections[0] : pizza) : null;

        foreach (var id in line.entreeIds)
        {
            // Each topping goes on once, so a type already counted is skipped.
            if (foods.FirstOrDefault(f => f.foodInfoId == id && f.foodsEnum != FoodsEnum.Bing) is { } topping && Served(topping) == 0)
                return (topping, Spot());
        }

        return null;
    }

    private static (Node, Node)? Wok(TestApp app, WoShiXiaoChuShiGameView view)
    {
        if (NextLine(view) is not { } line)
            return null;

        // The dish goes to the plate named after the line's first entree, so id 4 means "plate4";
        // the list must not be empty here.
        if (view.zhuShi_Clone.Live() is { foodId: -1 } dish && dish.image!.TakesHits)
            return (dish, app.Find($"plate{line.entreeIds[0]}"));
        // Waits while such a dish cannot be picked up yet, or while the wok's clone is active with
        // a dish present.
        if (view.zhuShi_Clone.Live() is { foodId: -1 } || view.guo_clone.Object.IsActive && view.zhuShi_Clone.Live() != null)
            return null;

        var wok = view.foodZhuShi;
        var foods = ShelfFoods(app);
        if (!wok.isHaveZhuShi)
            return foods.OfType<Staple>().FirstOrDefault(staple => staple.foodInfoId == line.stapleFood.id) is { } s ? (s, wok) : null;

        foreach (var id in line.contornoIds)
        {
            // Staples and chilli are left out because they have their own steps before and after
            // this loop.
            if (foods.FirstOrDefault(f => f.foodInfoId == id && f is not Staple && f is not LaJiao_L4) is { } side && Served(side) == 0)
                return (side, wok);
        }

        if (line.stapleFood.seasoningId == 1 && LaJiao_L4.numCount == 0)
            return foods.OfType<LaJiao_L4>().FirstOrDefault() is { } chilli ? (chilli, wok) : null;
        return null;
    }

    /// <summary>The first dish line whose icons are not all shown again.</summary>
    private static StapleFoodData? NextLine(WoShiXiaoChuShiGameView view) =>
        view.Order.stapleFoods.FirstOrDefault(line => view.qipao.recordDic.GetValueOrDefault(line.name) < line.stapleFood.count
            && view.Order.stapleFoods.Where(other => other.name == line.name).Sum(other => other.stapleFood.count) > view.qipao.recordDic.GetValueOrDefault(line.name));

    /// <summary>
    /// Leaves out the cooked dish's clone, which Wok handles itself, and whatever is held, ignores
    /// hits or cannot be tapped.
    /// </summary>
    private static List<WoShiXiaoChuShiFood> ShelfFoods(TestApp app) =>
        app.FindAll<WoShiXiaoChuShiFood>().FindAll(food => food is not ZhuShi_Clone && !food.isHeld && food.image is { TakesHits: true } && app.CanTap(food));

    private static WoShiXiaoChuShiFood? Shelf(TestApp app, string name) => ShelfFoods(app).FirstOrDefault(food => food.Object.Name == name);
}
