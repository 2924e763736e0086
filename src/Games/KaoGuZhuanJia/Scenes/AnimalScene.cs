/*
 * Builds the walking animals and the bomb button as node trees, filling in each component's fields
 * as its children are made. The two animals share one builder and differ only in name, figure and
 * speed.
 */
using Vornwise.Games.KaoGuZhuanJia.Play;

namespace Vornwise.Games.KaoGuZhuanJia.Scenes;

/// <summary>The animals that walk past, and the bomb button of the prop bar.</summary>
public static class AnimalScene
{
    public static Animal Rabbit() => Walker("rabbit", Figures.Rabbit, speed: 110);

    public static Animal Turtle() => Walker("turtle", Figures.Turtle, speed: 80);

    /// <summary>
    /// The count group carries the animator, so the badge and its number move as one.
    /// </summary>
    public static DaoJu BombButton() => Group<DaoJu>("bombButton", daoJu =>
    [
        Picture("KaoGuZhuanJia/scroll#slot").Set(back => daoJu.button = back.AsButton()),
        daoJu.image = Picture("KaoGuZhuanJia/scroll#bomb").Scaled(0.5f),
        daoJu.daojuParent = Group("icon"),
        Group("count", Picture("KaoGuZhuanJia/scroll#badge"), daoJu.countText = Label("0", 40).Tinted(Color.White))
            .At(48, -48).Set(count => daoJu.shuliangAnimator = count.As(new Framework.UI.PemriAnimator())),
    ]);

    /// <summary>
    /// The figure needs a "walk" clip, which the actor is given here. Its body is also the button,
    /// so taps land on the animal itself.
    /// </summary>
    private static Animal Walker(string name, FigureData figure, float speed) => Group<Animal>(name, animal =>
    [
        animal.skeleton = Actor(figure, "walk", skin: "default").Set(body => animal.button = body.AsButton()),
        animal.boomParent = Group("boom").At(0, 60),
        animal.moveAudio = Effect("KaoGuZhuanJia/steps").Set(steps => steps.Loop = true),
        animal.effectAudio = Effect(),
    ]).Set(animal =>
    {
        (animal.speed, animal.curSpeed) = (speed, speed);
        animal.rightAudio = "KaoGuZhuanJia/yay";
        animal.errorAudio = "KaoGuZhuanJia/squeak";
    });
}
