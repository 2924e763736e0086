using Vornwise.Games.BeiKunDeXiaoMao.Play;

namespace Vornwise.Games.BeiKunDeXiaoMao.Scenes;

/// <summary>The four planks and the kitten, drawn for a cell of 232 units, which the level then scales.</summary>
public static class PieceScene
{
    public const float Cell = 232;

    /// <summary>The glow's pulse, which says that a prop would work on the plank.</summary>
    private static readonly AnimatorController Glow = new(
        new Clip("toumindubianhua", 1.2f, Whole.Alpha(0.35f, 1, 0.35f)) { Loops = true });

    public static Func<BanZi>[] Planks =>
    [
        () => Plank(0, null), () => Plank(1, Figures.WoodenPlanks[0]), () => Plank(2, null), () => Plank(3, Figures.WoodenPlanks[1]),
    ];

    public static Cat Kitten() => Group<Cat>("kitten", cat =>
    [
        cat.scale = Group("scale",
            cat.skeletonGraphic = Actor(Figures.Kitten, Cat.Idle, skin: "a").TakingHits()),
    ]).Sized(2 * Cell, Cell).With(new KittenGaze());

    /// <summary>Horizontal 2 and 3 long, then vertical 2 and 3 long.</summary>
    private static BanZi Plank(int shape, FigureData? wooden)
    {
        var length = shape % 2 + 2;
        var size = shape < 2 ? new Vector2(length * Cell, Cell) : new Vector2(Cell, length * Cell);
        return Group<BanZi>("plank", plank =>
        [
            plank.faguangAnim = Sliced("BeiKunDeXiaoMao/effects#glow", 60, size.X + 36, size.Y + 36)
                .Hidden().As(new Animator { Controller = Glow }),
            plank.skeletonGraphic = Actor(Figures.Planks[shape], BanZi.Idle, skin: "l1").TakingHits(),
        ]).Sized(size).Set(plank => plank.hengban3_mu = wooden);
    }
}
