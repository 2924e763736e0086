using Vornwise.Autoplay.Bots;
using Vornwise.Games.WoShiXiaoChuShi.Play;

namespace Vornwise.Tests.Games.WoShiXiaoChuShi;

/// <summary>
/// What each station takes and what a wrong drop costs, and the dead ends that are mended: after the drops of a row
/// the question has lost so many points, and the bot can still finish it with no further loss.
/// </summary>
public sealed class StationRuleTests
{
    /// <summary>
    /// Level, question, with tutorials, then drops as "item>zone", waits as "~seconds", checks as "?what" and "bot1" for
    /// the bot's serving of one dish, and the points lost.
    /// </summary>
    public static TheoryData<int, int, bool, string, int> Drops => new()
    {
        // The grill (question 1: one plain meat skewer).
        { 1, 1, false, "xiangchang>slot ?puzzled", 2 },
        { 1, 1, false, "rou>slot tiaoliao0>grilling", 0 },

        // F6: seasoning sprinkled while the skewer still grills sends it on once, and leaves no star behind.
        { 1, 4, false, "rou>slot tiaoliao1>grilling ?nostar", 0 },

        // The counter (question 1: a hot dog; 4: a small cola and a chicken roll; 8: two chicken rolls and two medium colas).
        { 2, 1, false, "hanbao>customer", 2 },
        { 2, 4, false, "kele2>machine", 2 },

        // F7: the cup comes back after its trip, so that a second cola travels too.
        { 2, 8, false, "kele1>machine kele1>machine ?cup", 0 },

        // The pizza kitchen (question 1: a 6-inch pizza with dragon fruit and the wedge of cheese).
        { 3, 1, false, "bing1>board", 2 },
        { 3, 1, false, "bing0>board zhishi2>pizza", 0 },

        // F1: a second dough is refused while a pizza is on the board, at no cost.
        { 3, 1, false, "bing0>board bing0>rim ?onepizza", 0 },

        // F3: the mould of the first of two pizzas goes with it.
        { 3, 12, false, "bot1 ?nomould", 0 },

        // The wok (question 1: noodles with egg on the pineapple plate).
        { 4, 1, false, "mifan>wok", 2 },
        { 4, 1, false, "mian>wok niurou>wok", 2 },

        // F7: the wok of the first of two dishes is put away when the second starts.
        { 4, 7, false, "bot1 mifan>wok ?onewok", 0 },

        // F5: a missed drop of the tutorials' dough or fries brings the hint back.
        { 3, 0, true, "bing0>nowhere ?hand", 0 },
        { 2, 2, true, "shutiao2>nowhere ?hand", 0 },

        // A tutorial dims the kitchen but does not lock it: an ordered item taken out of turn counts as it would
        // without the tutorial, and the order can still be finished.
        { 2, 0, true, "hanbao>customer", 0 },
        { 3, 0, true, "bing0>board shucai>pizza", 0 },
        { 4, 0, true, "huluobo>wok", 0 },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void A_drop_costs_what_its_station_says_and_leaves_the_order_winnable(int level, int question, bool tutorials, string steps, int lost)
    {
        using var kitchen = new Kitchen(level, question, tutorials);
        var bot = GameBots.For(Kitchen.Game);
        foreach (var step in steps.Split(' '))
        {
            if (step == "bot1")
                kitchen.App.Play(bot, () => kitchen.View.qipao.recordDic.Values.Sum() == 1);
            else if (step.StartsWith('~'))
                kitchen.App.Advance(float.Parse(step[1..], System.Globalization.CultureInfo.InvariantCulture));
            else if (step.StartsWith('?'))
                Check(kitchen, step[1..]);
            else
                Drop(kitchen, step);
        }

        Assert.Equal(lost, kitchen.Lost);
        kitchen.App.Play(bot);
        Assert.Equal(kitchen.View.maxScore - lost, kitchen.View.score);
        Assert.False(StarLeft(kitchen));
    }

    private static void Drop(Kitchen kitchen, string step)
    {
        var (name, zone) = (step[..step.IndexOf('>')], step[(step.IndexOf('>') + 1)..]);
        var view = kitchen.View;
        var food = kitchen.Shelf<WoShiXiaoChuShiFood>(food => food.Object.Name == name);
        Node? onto = zone switch
        {
            "slot" => view.L1Slots().First(slot => slot.specificFood.Live() == null),
            "grilling" => view.L1Slots().First(slot => slot.specificFood.Live() != null),
            "customer" => view.player,
            "machine" => view.keleji1,
            "board" => view.L3muban,
            "pizza" => view.foodPisa!,
            "wok" => view.foodZhuShi,
            _ => null,
        };

        // Nowhere is the top of the wall, by the progress bar, where no zone is.
        var point = zone == "rim" ? Rim(view.L3muban.Object.WorldRect) : onto?.Object.WorldRect.Center ?? view.jindutiaoParent.WorldRect.Center;
        kitchen.Drop(food, point, settle: zone == "machine" ? 6 : 0.6f);
    }

    /// <summary>The board beside the pizza on it.</summary>
    private static Vector2 Rim(Rect board) => board.Center + new Vector2(board.Size.X * 0.46f, 0);

    /// <summary>A done star still showing in the kitchen, rather than on the result panel.</summary>
    private static bool StarLeft(Kitchen kitchen) =>
        kitchen.View.Object.AllInChildren<Image>().Exists(image => image.Object.Name == "star" && image.Object.IsActiveInScene);

    private static void Check(Kitchen kitchen, string what)
    {
        var view = kitchen.View;
        switch (what)
        {
            case "nostar":
                kitchen.App.Advance(8);
                Assert.False(StarLeft(kitchen));
                break;
            case "cup":
                Assert.Same(view.keleji1.Object, view.keleji1.skele.Object.Parent);
                break;
            case "onepizza":
                Assert.Single(view.pisaParent.Children);
                break;
            case "nomould":
                Assert.Null(view.muJuMengBan.Live());
                Assert.Empty(kitchen.App.FindAll<PisaMengBan>());
                break;
            case "onewok":
                Assert.False(view.guo_clone.Object.IsActive);
                break;
            case "puzzled":
                Assert.Equal(WoShiXiaoChuShiPlayer.PuzzledClip, view.player.skele.Animation);
                break;
            case "hand":
                kitchen.App.Advance(1);
                Assert.NotEmpty(kitchen.App.FindAll<XiaoChuShiTipHand>());
                break;
            default:
                throw new ArgumentException($"no check \"{what}\"");
        }
    }
}
