/*
 * Builds the whole play screen in code and hands the view what it needs to run a level. Build lays
 * out the scenery, monster places, balloon places, triggers, walls and top bar, storing in the
 * view's fields the nodes that play will reach for. Equip then fills in the pictures of each level
 * and the factories from which balloons, monsters, hints and hands are made later. The heights of
 * the pit are shared constants, so the walls, triggers and danger line move together only as far
 * as they are derived from them.
 */
using Vornwise.Game.Widgets;
using Vornwise.Games.ShuZiPaoDan.Play;

namespace Vornwise.Games.ShuZiPaoDan.Scenes;

/// <summary>The play screen: monsters on a castle wall, and the pit of balloons beneath them.</summary>
internal static class PlayScene
{
    /// <summary>
    /// Heights count upwards from the canvas's middle. The trigger around PitMiddle is 960 high and
    /// spans -800 to 160, just where the exit trigger, 160 to 180, begins; moving DangerLine alone
    /// would make the two overlap or part.
    /// </summary>
    private const float WallTop = 316, DangerLine = 170, PitMiddle = -320;
    private const float Floor = -960 + NumberBalloon.downOffset;
    private const float PitWidth = 1080 - 2 * NumberBalloon.xOffset;

    /// <summary>Thick enough that no balloon is ever squeezed through.</summary>
    private const float WallThickness = 600;

    /// <summary>Two loose rows, clear of each other and of the danger zone.</summary>
    private static readonly Vector2[] FirstPlaces =
    [
        new(-380, -330), new(130, -340), new(-130, -320), new(380, -330),
        new(-270, -90), new(230, -80), new(-20, -100), new(-390, 40),
    ];

    /// <summary>A small world unit makes a monster's toss a gentle arc.</summary>
    private static PhysicsSpace Space => new() { UnitSize = 6, Gravity = new Vector2(0, -330) };

    /// <summary>
    /// The scenery starts with the pictures of level 1. The places for monsters run middle, left,
    /// right, so the first index is the middle one, and there is one balloon layer for each of the
    /// eight first places. The "chufaqi" trigger starts disabled.
    /// </summary>
    public static ShuZiPaoDanGameView Build() => Layer<ShuZiPaoDanGameView>("ShuZiPaoDanGameView", view =>
    [
        Body(
            view.up_bg_image = Picture("ShuZiPaoDan/backdrops#sky1").At(0, 640),
            view.bg_content = Picture("ShuZiPaoDan/backdrops#pit1").At(0, -245),
            view.shengzhangshiParent = Group("stone place").At(0, Floor),
            view.content_di = Picture("ShuZiPaoDan/backdrops#floor1").At(0, -875),
            Picture("ShuZiPaoDan/props#danger-line").At(0, DangerLine),
            Group("monsters", view.guaishouParents = [MonsterPlace(0), MonsterPlace(-240), MonsterPlace(240)]),
            Group("balloons", view.ballParents = Array.ConvertAll(FirstPlaces, place => Group("layer").At(place))),
            view.ballPar = Group("dropped"),
            DangerZone(),
            view.tipParent = Layer("hints"),
            view.dragParent = Layer("drag"),
            view.maxY = Group("maxY").At(0, DangerLine - 100),
            Walls(),
            view.chufaqi = Trigger("chufaqi", PitMiddle, height: 960).Set(trigger => trigger.Enabled = false),
            Trigger(NumberBalloon.ExitTrigger, DangerLine, height: 20),
            // In a wide window the upright canvas is drawn small: the bar keeps a wide game's size, its buttons in the
            // window's corners and its pill in the band.
            OverWindow("top bar", keepsWideSize: true,
                Pill(Tone.Paper, LevelPillPlace.Width,
                    view.levelText = Label("", 52).Named("level").At(-150, 7),
                    Picture("ShuZiPaoDan/props#clock").Scaled(0.8f).At(10, 9),
                    view.timeText = Label("--:--", 58).Named("time").At(146, 7))
                    .Named("level and time").Anchored(Anchor.Top).At(0, LevelPillPlace.TopY).With(new LevelPillPlace()),
                Hud.HomeAndPause()),
            view.bgm = Music()),
    ]).With(Space).Set(Equip);

    /// <summary>
    /// Factories are handed over uncalled, so nothing here is added to the scene yet, and each call
    /// makes a new node.
    /// </summary>
    private static void Equip(ShuZiPaoDanGameView view)
    {
        view.up_bg_images = ByLevel("sky");
        view.bg_contents = ByLevel("pit");
        view.content_dis = ByLevel("floor");
        view.sideSceneries = ByLevel("band");
        // Indexed by kind: 0 to 9 are last digits, 10 the negative balloon, 11 the sleeper and 12
        // the stone.
        view.pre_NumberBalloons = BalloonScene.Templates;
        view.moveY = 64;
        view.pre_guaishou = MonsterScene.Monster;
        view.guaishous = MonsterFigures.All;
        view.pre_HeChengTeXiao = () => Hud.Praise(Figures.Merge);
        // These must be names of skins that Figures.Merge has.
        view.pifus = ["star", "heart", "flower"];
        view.pre_TipYahei = Hint;
        // Here the hand is a group around the figure, so moving it keeps the figure's offset; in
        // the tap hint below it is the figure itself.
        view.pre_hand_huadong = () => Group<Hand_HuaDong>("drag hand", tip =>
            [tip.hand = Group("hand", Actor(HandFigure, HandHolds).At(24, -50))]);
        view.pre_hand_Dianji = () => Group<Hand_dianji>("tap hand", tip => [tip.hand = Actor(HandFigure).At(30, -50)]);
    }

    /// <summary>
    /// Level 1 lies at index 0, so "sky" gives sky1 to sky4. The names and the count match the
    /// module's LevelScenery.
    /// </summary>
    private static Sprite[] ByLevel(string piece) =>
        [.. Enumerable.Range(1, 4).Select(level => Assets.Sprite($"ShuZiPaoDan/backdrops#{piece}{level}"))];

    /// <summary>
    /// Raised by the shield's height because a monster's origin is its shield: at 316 + 84 = 400
    /// its feet stand on the wall's top.
    /// </summary>
    private static SceneObject MonsterPlace(float x) => Group("place").At(x, WallTop + MonsterScene.ShieldHeight);

    /// <summary>
    /// Spans 170 to 210, so its lower edge is the danger line itself. The warning is its child and
    /// starts hidden.
    /// </summary>
    private static JianCeJieShu DangerZone() => Trigger("danger", DangerLine + 20, height: 40).As<JianCeJieShu>()
        .Set(zone => zone.weixian = zone.Add(Actor(Figures.Warning, "idle1").Hidden()).Object);

    /// <summary>
    /// Each centre is set back by half the thickness, so the inner faces lie exactly on the pit's
    /// edges and the floor. With a pit 1000 wide, the right wall would be centred at 800 and begin
    /// at 500. There is no wall on top.
    /// </summary>
    private static SceneObject Walls() => Group("walls",
        Wall(-(PitWidth + WallThickness) / 2, 0, WallThickness, 4000),
        Wall((PitWidth + WallThickness) / 2, 0, WallThickness, 4000),
        Wall(0, Floor - WallThickness / 2, 2000, WallThickness));

    private static SceneObject Wall(float x, float y, float width, float height) =>
        Group("wall").At(x, y).Sized(width, height).With(new BoxCollider());

    /// <summary>
    /// Returns the collider, so that a caller can disable it or turn its node into another
    /// component.
    /// </summary>
    private static BoxCollider Trigger(string name, float y, float height) =>
        Group(name).At(0, y).Sized(PitWidth, height).As(new BoxCollider { IsTrigger = true });

    /// <summary>Darkens only the pit, so that the monsters' numbers stay in sight.</summary>
    private static TipYahei Hint() => Layer<TipYahei>("hint", tip =>
    [
        Fill(Palette.Dusk, 1080, 1180).Pivoted(Anchor.Bottom).At(0, -960),
        Card(640, 170, tip.text = Label("", 96).Named("equation").Fitted(560, 150).At(0, 6)).At(0, 120).PoppingIn(),
        tip.balloonParent = Group("hinted"),
        tip.jiantou = Arrow(),
        tip.jiantou2 = Arrow(),
    ]);

    /// <summary>
    /// Hidden until the hint points it, which stretches its width to the distance between two
    /// balloons; the sliced border of 75 keeps the ends in shape.
    /// </summary>
    private static Image Arrow() => Sliced("ShuZiPaoDan/props#arrow", border: 75, 300, 151).Hidden();
}
