/*
 * Builds the gift boxes, the two prop buttons and the props as they are dragged. Red and blue
 * boxes come from one builder and differ only in skin and place; each carries its own hidden rain
 * and dragonfly shows beside the box itself. The play scene hands the box builders on as
 * functions, but builds the prop buttons at once. A prop in turn keeps the builders of the dragged
 * bomb and axe, so these are made only when called.
 */
using Vornwise.Games.BeiKunDeXiaoMao.Play;

namespace Vornwise.Games.BeiKunDeXiaoMao.Scenes;

/// <summary>The gift boxes with their shows, the two prop buttons, and the props as they are dragged.</summary>
public static class GiftScene
{
    /// <summary>Red up in the left corner, blue below it, since a question may have both.</summary>
    private static readonly Vector2 RedPlace = new(-770, 250);

    private static readonly Vector2 BluePlace = new(-770, -10);

    /// <summary>
    /// Shared by both boxes. The scale starts and ends at 1, so the loop has no jump.
    /// </summary>
    private static readonly AnimatorController Waiting = new(
        new Clip(LiWu.Appear, 1.4f, Whole.Scale(1, 1.1f, 0.96f, 1.06f, 1)) { Loops = true });

    public static LiWu Red() => Box("red", RedPlace);

    public static LiWu Blue() => Box("blue", BluePlace);

    /// <summary>A prop button with its count; hidden until a blue gift grants it.</summary>
    public static DaoJu Prop(DaoJuType type) => Group<DaoJu>(type == DaoJuType.ZhaDan ? "bomb" : "axe", prop =>
    [
        Picture("BeiKunDeXiaoMao/props#well"),
        prop.icon = Picture(type == DaoJuType.ZhaDan ? "BeiKunDeXiaoMao/props#bomb" : "BeiKunDeXiaoMao/props#axe").TakingHits(12),
        Picture("BeiKunDeXiaoMao/props#badge",
            prop.number_text = Label("1", 44).Tinted(Color.White).Outlined(6, Palette.Ink)).At(58, -52),
    ]).Sized(160, 160).Set(prop => (prop.zhadan_pre, prop.futou_pre) = (HeldBomb, HeldAxe)).Hidden();

    /// <summary>
    /// The picture shows first; the animated bomb lies hidden beside it, under a name of its own.
    /// </summary>
    private static SceneObject HeldBomb() => Group("heldBomb",
        Picture("BeiKunDeXiaoMao/props#bomb").Named("zhadanImage").Scaled(1.2f),
        Actor(Figures.Bomb).Named("boom").Hidden());

    private static SceneObject HeldAxe() => Group("heldAxe",
        Picture("BeiKunDeXiaoMao/props#axe").Named("futou").Scaled(1.2f),
        Actor(Figures.Axe, skin: "l1").Named("broken-futou").Hidden());

    /// <summary>
    /// The place goes to the inner box group, not to the whole gift, so the shows keep the same
    /// spots whichever colour is opened.
    /// </summary>
    private static LiWu Box(string skin, Vector2 place) => Group<LiWu>($"{skin}Gift", gift =>
    [
        gift.liwuParent = Group("box",
            gift.box = Actor(Figures.GiftBox, skin: skin),
            gift.zhadan = Picture("BeiKunDeXiaoMao/props#bomb").Named("bombPicture").Hidden(),
            gift.futou = Picture("BeiKunDeXiaoMao/props#axe").Named("axePicture").Hidden()).At(place),
        gift.showYun = Clouds().Hidden(),
        gift.rain_down = Rain().Hidden(),
        gift.showQingTing = Dragonflies(flying: true).Hidden(),
        gift.qingting = Dragonflies(flying: false).Hidden(),
    ]).Set(gift =>
    {
        // Set after the children exist, since the lambda above fills these fields. The pulse
        // scales the box and its prop pictures, but not the shows, which are its siblings.
        gift.animator = gift.liwuParent.As(new Animator { Controller = Waiting });
        gift.button = gift.box.TakingHits().AsButton();
    });

    /// <summary>
    /// Activation alone starts no emitter here: it must also be played.
    /// </summary>
    private static Particles Clouds() => Emitter(new ParticleStyle
    {
        Pictures = ["BeiKunDeXiaoMao/effects#cloud"],
        Burst = 4,
        Lifetime = (30, 30),
        Direction = (-10, 10),
        Speed = (10, 30),
        Scale = (0.8f, 1.2f),
    }, playsOnActivation: false).Sized(900, 80).At(-40, 420);

    /// <summary>
    /// Starts 40 units below the clouds' line and equally wide, falling within 5 degrees of
    /// straight down.
    /// </summary>
    private static Particles Rain() => Emitter(new ParticleStyle
    {
        Pictures = ["BeiKunDeXiaoMao/effects#drop"],
        Rate = 40,
        Lifetime = (1.1f, 1.3f),
        Direction = (-95, -85),
        Speed = (700, 800),
        Scale = (0.7f, 1),
    }, playsOnActivation: false).Sized(900, 20).At(-40, 380);

    /// <summary>
    /// Flying ones leave a small patch in a fan to the right; the others stay still, scattered over
    /// a tall strip around the same point.
    /// </summary>
    private static Particles Dragonflies(bool flying) => Emitter(flying
        ? new ParticleStyle
        {
            Pictures = ["BeiKunDeXiaoMao/effects#dragonfly"],
            Burst = 6,
            Lifetime = (3, 3.2f),
            Direction = (-30, 30),
            Speed = (260, 420),
            Scale = (0.8f, 1.1f),
            Spin = (-20, 20),
        }
        : new ParticleStyle
        {
            Pictures = ["BeiKunDeXiaoMao/effects#dragonfly"],
            Burst = 3,
            Lifetime = (600, 600),
            Speed = (0, 0),
            Scale = (0.7f, 0.8f),
        }, playsOnActivation: false).Sized(flying ? 40 : 160, flying ? 40 : 500).At(-800, 200);
}
