using Vornwise.Games.ShuZiPaoDan.Play;

namespace Vornwise.Games.ShuZiPaoDan.Scenes;

/// <summary>The templates of all that lies in the pit. Balloons are drawn at scale 1 and shown at 0.6 or more.</summary>
internal static class BalloonScene
{
    private const float Width = 260;

    /// <summary>One for each last digit, then the negative balloon, the sleeper and the stone.</summary>
    public static Func<NumberBalloon>[] Templates =>
        [.. Enumerable.Range(0, 10).Select(Template), Template(-1), Sleeper, Stone];

    public static string SkinOf(int number) => number < 0 ? "minus" : $"ball{number % 10}";

    public static Text NumberLabel(string number = "") =>
        Label(number, 176).Tinted(Color.White).Outlined(13).Fitted(246, 250).At(0, -14);

    private static Func<NumberBalloon> Template(int number) => () => Numbered(SkinOf(number));

    private static NumberBalloon Numbered(string skin) => Ball(skin, balloon =>
    [
        balloon.look = Group("look",
            balloon.cici = Actor(Figures.Halo, "animation", skin).Named("cici").Hidden(),
            balloon.skeletonGraphic = Round(Actor(Figures.Balloon, "idle1", skin)),
            balloon.caihong = Actor(Figures.Rainbow, "caihongqiu1"),
            balloon.myskele = Actor(Figures.Face, "idle1").Named("myskele"),
            balloon.numberText = NumberLabel(),
            balloon.xiaoxiannv = Actor(Figures.Fairy, "idle1").Named("XianNvQiu").At(96, 60).Hidden()).As<PemriAnimator>(),
        balloon.balloonTeXiao = ballXiaoGuo(),
    ]).With(new BalloonQuYu());

    /// <summary>The holder of a balloon's effects (xiaoguo).</summary>
    private static BalloonTeXiao ballXiaoGuo() =>
        Group<BalloonTeXiao>("shots", holder => [.. holder.heChengGongJi = [Shot(), Shot(), Shot()]]);

    private static NumberBalloon Sleeper() => Ball("sleeper", balloon =>
    [
        balloon.look = Group("look", balloon.skeletonGraphic = Round(Actor(Figures.Sleeper, "idle1"))).As<PemriAnimator>(),
    ]);

    /// <summary>A slab that hangs from its origin. Its collider reaches into the walls, so it only pushes upwards.</summary>
    private static NumberBalloon Stone() => Group<NumberBalloon>("stone", stone =>
    [
        stone.skeletonGraphic = Picture("ShuZiPaoDan/props#stone").Named("slab")
            .Anchored(Anchor.Top).Pivoted(Anchor.Top).At(0, 36).TakingHits(),
    ]).Sized(1600, 600).Pivoted(Anchor.Top).With(new BoxCollider()).WithEffect();

    private static NumberBalloon Ball(string name, Func<NumberBalloon, Node[]> children) => Group(name, children)
        .Sized(Width, Width)
        .With(new RigidBody { FreezesRotation = true }, new CircleCollider { Friction = 0.02f, Bounciness = 0.2f })
        .WithEffect()
        .Set(balloon => balloon.Object.Tag = NumberBalloon.Tag);

    private static Figure Round(Figure figure) => figure.TakingHits().Set(f => f.HitsOval = true);

    private static SceneObject Shot() => Picture("ShuZiPaoDan/props#shot").Scaled(1.4f).Hidden().Object;
}
