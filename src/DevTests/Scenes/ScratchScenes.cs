using Vornwise.DevTests.Drag;
using Vornwise.DevTests.Generics;
using Vornwise.DevTests.Misc;
using Vornwise.DevTests.Skins;
using Vornwise.Games.WoShiXiaoChuShi.Scenes;
using Vornwise.Shell.Kit;

namespace Vornwise.DevTests.Scenes;

/// <summary>The small scenes that exercise the scratch components, one technique each. No menu leads to them.</summary>
public static class ScratchScenes
{
    public const string Prefix = "scratch/";

    /// <summary>Each scene by its name, with the packs of pictures it borrows.</summary>
    public static readonly IReadOnlyDictionary<string, (Func<Node> Build, string[] Packs)> All =
        new Dictionary<string, (Func<Node>, string[])>
        {
            ["skins"] = (Skins, ["Common", "WoShiXiaoChuShi"]),
            ["fill"] = (FillAndPush, ["Common"]),
            ["random"] = (Random, ["Common"]),
            ["drag"] = (Dragging, ["Common"]),
        };

    /// <summary>A pizza whose toppings pile up: one at the start, and one more at each press of A.</summary>
    private static Node Skins() => Layer("skins",
        Fill(Palette.Paper).Stretched(),
        Label("按 A 键加一份配料", 56).At(0, 440),
        Group("pizza").With(new TestSkin()).Holding(Actor(Figures.Pizza).Named("figure"))
            .Set(pizza => pizza.Object.Get<TestSkin>()!.skeleton = pizza.Object.InChildren<Figure>()!));

    /// <summary>A bar that A empties and D fills, and a box that a button throws up onto a floor.</summary>
    private static Node FillAndPush()
    {
        var bar = Fill(Palette.Green, 800, 60, cornerRadius: 30).Named("bar").Set(image => image.FillAmount = 0);
        var box = Fill(Palette.Orange, 120, 120, cornerRadius: 16).Named("box").At(0, -200)
            .With(new RigidBody(), new BoxCollider(), new Test1());
        box.Object.Get<Test1>()!.image = bar;
        return Layer("fill",
            Fill(Palette.Paper).Stretched(),
            Label("A 和 D 键改变进度条", 56).At(0, 440),
            Fill(Palette.Sand, 800, 60, cornerRadius: 30).At(0, 300).Holding(bar),
            Fill(Palette.Ink, 1800, 40).Named("floor").At(0, -480).With(new BoxCollider()),
            box,
            TextButton("推一下", Tone.Green).Named("push").At(700, 300).Set(button => button.Clicked += box.Object.Get<Test1>()!.AddLi));
    }

    /// <summary>Logs a random order of the set, ten picks that leave out 5, and compares roles.</summary>
    private static Node Random() => Layer("random",
        Fill(Palette.Paper).Stretched(),
        Label("随机：看控制台", 56).At(0, 440),
        Group("order").With(new Test2(), new Test3()),
        Group("picks").With(new TestT(), new XiaoTuTest()),
        TextButton("比较", Tone.Green).Named("compare").Set(button => button.Clicked += TestT.Test));

    /// <summary>A piece to drag anywhere, and one kept inside the screen that a wall stops.</summary>
    private static Node Dragging() => Layer("drag",
        Fill(Palette.Paper).Stretched(),
        Label("拖一拖方块", 56).At(0, 440),
        Layer("pixels",
            Fill(Palette.Sky, 160, 160, cornerRadius: 20).Named("free").Anchored(Anchor.BottomLeft).At(400, 540)
                .TakingHits().With(new ShuZiPD()),
            Fill(Palette.Orange, 160, 160, cornerRadius: 20).Named("bounded").Anchored(Anchor.BottomLeft).At(900, 540)
                .TakingHits().With(new ShuZiPD1(), new BoxCollider()),
            Fill(Palette.Violet, 40, 700).Named("wall").Anchored(Anchor.BottomLeft).At(1500, 540)
                .With(new BoxCollider { IsTrigger = true })).Pivoted(Anchor.BottomLeft),
        Group("grid").With(new KachatuxingTest()));
}
