/*
 * Builds the explanatory pictures, each made afresh when its function in the list is called. Every
 * picture is a group laid out by hand around its own middle. Ball and Monster stack the same
 * figures as the play templates, but with no bodies or colliders, and pass them through Moving;
 * signs and marks are plain labels and pictures. The game module hands the list to its look, and a
 * picture's place there stands for its id, so the order must hold.
 */
namespace Vornwise.Games.ShuZiPaoDan.Scenes;

/// <summary>The pictures that explain what is new, made of the game's own figures.</summary>
internal static class Findings
{
    /// <summary>In the order of the findings' ids.</summary>
    public static readonly Func<Node>[] All = [Merge, Split, Rainbow, Sleeper, Stone, Bomb, Fire, Minus];

    /// <summary>
    /// The numbers must stay a true sum, as they teach the rule: 1 + 1 makes the 2 on the pig's
    /// shield.
    /// </summary>
    private static Node Merge() => Group("merge",
        Ball(1, -295), Sign("+", -195), Ball(1, -95), To(35), Monster(MonsterFigures.Pig, 2, 235),
        Picture("ShuZiPaoDan/props#arrow").At(-195, 125),
        PointingHand(HandHolds).Scaled(0.7f).At(-280, -55));

    private static Node Split() => Group("split",
        Ball(6, -230, scale: 0.7f), To(-40), Ball(3, 110), Ball(3, 280), PointingHand().Scaled(0.7f).At(-185, -55));

    private static Node Rainbow() => Group("rainbow",
        Ball(2, -295, isRainbow: true), Sign("+", -195), Ball(4, -95), To(35), Monster(MonsterFigures.Cat, 6, 235, "idle3"),
        Row(6, Heart(), Heart(), Heart()).At(-195, 140));

    private static Node Sleeper() => Group("sleeper",
        Ball(3, -260), Moving(Figures.Sleeper).Scaled(0.85f), Ball(5, 260), No(95, -105));

    /// <summary>
    /// The slab hangs by its top edge from 75, half the window's height of 150, so it starts at the
    /// window's upper edge and the rest of it is cut off.
    /// </summary>
    private static Node Stone() => Group("stone",
        Picture("ShuZiPaoDan/props#danger-line").Scaled(0.72f).At(0, 160),
        Clipped(706, 150, Picture("ShuZiPaoDan/props#stone").Pivoted(Anchor.Top).Scaled(0.72f).At(0, 75)).At(0, -112),
        Ball(4, -142, y: 6), Ball(7, 0, y: 6), Ball(5, 142, y: 6),
        To(-290).Turned(90).At(-290, 30), To(290).Turned(90).At(290, 30));

    private static Node Bomb() => Group("bomb",
        Monster(MonsterFigures.Bomb, 10, -170),
        Picture("ShuZiPaoDan/props#clock").Scaled(1.9f).At(180, 65),
        Label("00:30", 84).Tinted(Palette.Red).Outlined(6).At(180, -90));

    /// <summary>
    /// Only the dragon has a "fire" clip, so another monster could not stand in here.
    /// </summary>
    private static Node Fire() => Group("fire",
        Monster(MonsterFigures.Dragon, 12, -190, "fire"), To(40),
        Ball(7, 230, scale: 0.7f).Holding(Moving(Figures.Fire).At(0, -100)), No(325, 105));

    /// <summary>
    /// The dots repeat the sum 3 + (-1) = 2: three in a row, the last faded and marked.
    /// </summary>
    private static Node Minus() => Group("minus",
        Ball(3, -275), Ball(-1, -115), Sign("=", 20), Monster(MonsterFigures.Pig, 2, 235),
        Dot(-269), Dot(-195), Dot(-121).Faded(0.3f), No(-121, -135).Scaled(0.45f));

    /// <summary>The game is paused while a finding shows, so its figures run on real time.</summary>
    private static Figure Moving(FigureData data, string animation = "idle1", string? skin = null) =>
        Actor(data, animation, skin).Set(figure => figure.Unscaled = true);

    /// <summary>
    /// The rainbow is built for each ball and only switched on when asked for. At the usual scale
    /// of 0.48 a balloon 260 wide takes about 125.
    /// </summary>
    private static SceneObject Ball(int number, float x, float y = 0, float scale = 0.48f, bool isRainbow = false) =>
        Group("ball",
            Moving(Figures.Balloon, skin: BalloonScene.SkinOf(number)),
            Moving(Figures.Rainbow, "caihongqiu1").Set(rainbow => rainbow.SetActive(isRainbow)),
            Moving(Figures.Face),
            BalloonScene.NumberLabel($"{number}")).At(x, y).Scaled(scale);

    /// <summary>
    /// The figure is lowered by the shield's height, as in the real template, so the shield lies at
    /// the group's origin.
    /// </summary>
    private static SceneObject Monster(FigureData figure, int number, float x, string animation = "idle1") =>
        Group("monster",
            Moving(figure, animation).At(0, -MonsterScene.ShieldHeight),
            MonsterScene.Shield(MonsterScene.TargetLabel($"{number}"))).At(x, -100).Scaled(0.8f);

    private static Text Sign(string sign, float x) => Label(sign, 76).At(x, 4);

    private static Image To(float x) => Picture("ShuZiPaoDan/props#to").Scaled(0.85f).At(x, 0);

    private static Image No(float x, float y) => Picture("ShuZiPaoDan/props#no").At(x, y);

    private static Image Heart() => Picture("ShuZiPaoDan/props#heart");

    private static Image Dot(float x) => Fill(Palette.Orange, 64, 64, cornerRadius: 32).At(x, -135);
}
