using Vornwise.Game.Widgets;
using Vornwise.Games.KaChaTuXing.Play;

namespace Vornwise.Games.KaChaTuXing.Scenes;

/// <summary>
/// The play screen, in a beaver's workshop by the river: the board as a tray on the workbench left of centre, the three
/// candidates in the cubbies of a shelf to its right under the plank of previews, the points, the next shape and the aids
/// at the left edge, and the beaver on the deck at the lower right.
/// </summary>
public static class PlayScene
{
    private static readonly Vector2 BoardPlace = new(-150, -36);

    /// <summary>The board is drawn a little smaller than its units, to leave room for the beaver.</summary>
    private const float BoardScale = 0.9f;

    /// <summary>The shelf's middle cubby is the middle slot; the others lie a cubby's pitch above and below it.</summary>
    private const float ShelfY = -60, CubbyPitch = 282;

    private static readonly float[] SlotYs = [ShelfY + CubbyPitch, ShelfY, ShelfY - CubbyPitch];
    private const float SlotX = 500;

    private static readonly Vector2 ShelfPlace = new(SlotX, ShelfY);
    private const float StripX = 500;

    /// <summary>The plank of previews sits on the shelf's top, high enough to leave the cubbies their height.</summary>
    private const float PreviewY = 468;
    private static readonly float[] PreviewXs = [466, 584, 702];
    private const float SideX = -790;

    /// <summary>Where the beaver stands on the deck, beside the shelf.</summary>
    private static readonly Vector2 BeaverPlace = new(800, -500);

    /// <summary>The two aids share the middle of the margin left of the board with a clear gap between them.</summary>
    private const float AidsX = -775, AidSpacing = 86, AidY = -262;

    /// <summary>An aid's count sits on its button's upper outer corner, away from the other aid.</summary>
    private const float BadgeSize = 72, BadgeOffset = 56;

    /// <summary>The frame's rim and nails; its middle is plain wood, which the cells cover.</summary>
    private const float FrameBorder = 80;

    public static KaChaTuXingGameView Build() => Layer<KaChaTuXingGameView>("KaChaTuXingGameView", view =>
    [
        Body(
            Layer("backgrounds", view.levelBgs = [Bank("bg1").Object, Bank("bg2").Hidden().Object, Bank("bg3").Hidden().Object]),
            Group("board",
                view.boardFrame = Sliced("KaChaTuXing/play#frame", FrameBorder, 980, 980),
                view.geziParent = Fill(Color.Clear).Holding(
                    view.gridLayoutGroup = Grid(6, new Vector2(150), new Vector2(2)).Set(grid => grid.StartsAtBottom = true),
                    view.tuxingParent = Group("shapes").Stretched(),
                    view.newguideMask = TutorialMask())).At(BoardPlace).Scaled(BoardScale),
            Picture("KaChaTuXing/play#floorShadow").At(BeaverPlace + new Vector2(10, 6)),
            view.mascot = Actor(Figures.Beaver, "idle").Named("beaver").At(BeaverPlace).Scaled(0.8f),
            Picture("KaChaTuXing/play#shelf").Named("shelf").At(ShelfPlace),
            Group("candidates", view.beixuanParents = AtEach<SceneObject>(SlotYs, (y, i) => Group($"slot{i}").At(SlotX, y)
                .With(new Animator { Controller = Figures.Shake, Enabled = false }))),
            Group("covers", view.jinyongs = AtEach<SceneObject>(SlotYs, (y, i) => Picture("KaChaTuXing/play#cover").Named($"cover{i}").At(SlotX, y).Hidden().Object)),
            Picture("KaChaTuXing/play#strip", Label("接下来", 44).At(-172, 0)).At(StripX, PreviewY),
            Group("previews", view.yulanParents = AtEach<SceneObject>(PreviewXs, (x, i) => Group($"preview{i}").At(x, PreviewY))),
            Picture("KaChaTuXing/play#scoreCard",
                Label("得分", 44).At(0, 45),
                view.scoreText = Title("0", 72).Fitted(228, 84).Named("score").At(0, -30).With(view.scoreAnimator = new Animator { Controller = Figures.ScorePulse })).At(SideX, 290),
            Picture("KaChaTuXing/play#panel",
                Label("新图形", 44).At(0, 126),
                view.unlockShapeImage = Picture("KaChaTuXing/shapes#s11").At(0, 24),
                view.unlockObj = Group("target", Label("", 44).Named("need").At(0, -122)).Object)
                .With(new Animator { Controller = Figures.Shake, Enabled = false }).At(SideX, 10),
            Aid(view.chexiaoButton = Picture("KaChaTuXing/play#undoOn").Named("undo").AsButton().Clicking(), out view.chexiaoText, side: -1).At(AidsX - AidSpacing, AidY),
            Aid(view.shuaxinButton = Picture("KaChaTuXing/play#refresh").Named("refresh").AsButton().Clicking()
                .With(new Animator { Controller = Figures.Shake, Enabled = false }), out view.shuaxinText, side: 1).At(AidsX + AidSpacing, AidY),
            view.liwuButton = Picture("KaChaTuXing/play#giftOff").Named("giftInfo").AsButton().Clicking()
                .With(new Animator { Controller = Figures.Shake, Enabled = false }).At(SideX, -436),
            view.pingjiaParent = Group("praise").At(BoardPlace + new Vector2(0, 80)),
            view.trailParent = Group("trails").At(BoardPlace),
            view.tips_end = Picture("KaChaTuXing/play#endNotice", Title("没有地方放啦！", 76).Outlined(6)).Named("end").Hidden().Object,
            Hud.HomeAndPause(),
            view.yahei_liwu = Dimmer().Named("giftCover").Hidden().Object,
            view.liwuParent = Layer("gift"),
            view.liheContentParent = Layer("giftRule",
                Dimmer(),
                Picture("KaChaTuXing/play#info",
                    view.liwuContentText = Label("", 44).Fitted(720, 300).At(0, -10),
                    view.liwuHideBtn = RoundButton(Icons.Close, Tone.Red).Named("close").At(380, 200))).Hidden().Object,
            Tutorial(view),
            view.bgm = Music(),
            view.dragAudio = Effect(),
            view.xiaochuAudio = Effect(),
            view.lihe_audio = Effect(),
            view.bulin = Effect(),
            view.doudongAudio = Effect()),
    ]).Set(view =>
    {
        view.unlockScoreText = view.unlockObj.InChildren<Text>()!;
        // One frame and wood, darker on the larger boards: a picture a level would hold its pixels for nothing.
        view.geziDis = [Color.White, Color.Hex(0xF3EEF8), Color.Hex(0xE8E2EA)];
        view.sideBars = [KaChaTuXingModule.MorningBars, Color.Hex(0xE9B98E), Color.Hex(0x3F4678)];
        view.sideSceneries = ["KaChaTuXing/play#bg1", "KaChaTuXing/play#bg2", "KaChaTuXing/play#bg3"];
        view.allUnlockSprite = "KaChaTuXing/play#allOpen";
        (view.chexiaoEnableSprite, view.chexiaoDisableSprite) = ("KaChaTuXing/play#undoOn", "KaChaTuXing/play#undoOff");
        (view.enableSprite, view.disableSprite) = ("KaChaTuXing/play#giftOn", "KaChaTuXing/play#giftOff");
        view.gezi_pre = Cell;
        view.tuxing_pre = Shape;
        view.jichutuxing_pre = Piece;
        view.trail_pre = Trail;
        view.liwu_pre = Gift;
        view.pingjiaTemplates = [() => Praise(1), () => Praise(2), () => Praise(3), () => Praise(4)];
        view.audioClips = Sounds.AudioClips;
        view.xiaoShiAudios = [Sounds.Named("clear1"), Sounds.Named("clear2"), Sounds.Named("clear3"), Sounds.Named("clear4")];
        view.pingjiaAudios = [Sounds.Named("praise1"), Sounds.Named("praise2")];
    });

    /// <summary>A river bank, soft scenery drawn at 0.7 of the screen and stretched over it: half the pixels, the same look.</summary>
    private static Image Bank(string name) => Picture($"KaChaTuXing/play#{name}").Stretched();

    /// <summary>One thing at each of these places. A loop: a query over numbers is compiled in the frame where it first runs.</summary>
    private static T[] AtEach<T>(float[] places, Func<float, int, T> make)
    {
        var made = new T[places.Length];
        for (var i = 0; i < places.Length; i++)
            made[i] = make(places[i], i);
        return made;
    }

    /// <param name="side">-1 for the aid on the left, 1 for the one on the right.</param>
    private static Image Aid(Button button, out Text count, int side)
    {
        var image = button.Get<Image>()!;
        image.Holding(Picture(Art.Disc(Tone.Paper), count = Label("0", 44).At(0, 2)).Named("count").Sized(BadgeSize, BadgeSize)
            .At(side * BadgeOffset, BadgeOffset));
        return image;
    }

    private static KaChaGeZi Cell() => Group<KaChaGeZi>("cell", cell =>
    [
        Picture("KaChaTuXing/play#cell").Stretched(),
        cell.jichuParent = Group("pieces"),
        // One white burst tinted in the shape's colour, between the flash and the ink, rather than a picture a colour.
        cell.clearEffect = Group("clear",
            cell.clearFigures =
            [
                Actor(Figures.Clear, skin: "flash"),
                Actor(Figures.Clear, skin: "fill"),
                Actor(Figures.Clear, skin: "ink"),
            ]).Hidden(),
    ]);

    private static JiChuTuXing Piece()
    {
        var gloss = Picture("KaChaTuXing/pieces#fullGloss0").Named("gloss");
        var image = Picture("KaChaTuXing/pieces#full", gloss);
        var piece = image.As<JiChuTuXing>();
        (piece.image, piece.gloss) = (image, gloss);
        return piece;
    }

    private static TuXing Shape()
    {
        var image = Picture("KaChaTuXing/shapes#s1");
        var shape = image.As<TuXing>();
        (shape.image, shape.canDragImage) = (image, Fill(Color.Clear, 560, 460).Named("grip").TakingHits());
        shape.ring = Group("ring").Hidden().Object;
        image.Holding(shape.ring, shape.canDragImage);
        return shape;
    }

    private static SceneObject Trail() => Picture(Art.Star).Scaled(0.7f).Named("trail").Object;

    private static XiaoChuPingJia Praise(int n) => Group<XiaoChuPingJia>("praise", praise =>
    [
        praise.skeletonGraphic = Actor(Figures.Praise, skin: $"{n}"),
        praise.audioSource = Effect(),
    ]);

    private static KaChaLiWu Gift() => Layer<KaChaLiWu>("giftBox", gift =>
    [
        gift.liwuParent = Group("shown",
            gift.box = Actor(Figures.GiftBox, "idle").TakingHits(),
            gift.shuaXin = Picture("KaChaTuXing/play#tokenRefresh").At(0, 40).Hidden(),
            gift.chehui = Picture("KaChaTuXing/play#tokenUndo").At(0, 40).Hidden()).With(gift.animator = new Animator { Controller = Figures.GiftIn }).Object,
    ]).Set(gift => gift.button = gift.box.AsButton());

    /// <summary>Dims the tutorial board's upper rows, which no shape may use, so the two rows that matter stand out.</summary>
    private static SceneObject TutorialMask()
    {
        var rowsAbove = KaChaTuXingGameView.TutorialRowsAbove * KaChaTuXingGameView.TutorialPitch;
        // Shaded rather than washed out, so that the board keeps its light where the two rows stand out.
        var mask = Fill(Palette.Ink.WithAlpha(0.4f)).Named("mask").Hidden();
        var place = mask.Object;
        place.AnchorMin = new Vector2(0, 1);
        place.AnchorMax = Vector2.One;
        place.Pivot = new Vector2(0.5f, 1);
        place.SizeDelta = new Vector2(0, rowsAbove);
        return place;
    }

    private static SceneObject Tutorial(KaChaTuXingGameView view)
    {
        var guide = new NewGuide();
        view.newGuide = guide;
        var fromSlot = new Vector2(SlotX, SlotYs[1]);
        return Layer("tutorial",
            guide.gameObjects =
            [
                Step("drag", HandMove(fromSlot, PointerOver(left: 0, bottom: 0, width: 3, height: 1))),
                Step("turn", PointingHand().Set(hand => hand.Unscaled = false).At(fromSlot)),
                Step("dragTurned", HandMove(fromSlot, PointerOver(left: 4, bottom: 0, width: 2, height: 2))),
                Step("start", guide.startBtn = TextButton("开始", Tone.Green, 360).Named("startGame").At(0, -60)),
            ]).As(guide).Object;
    }

    /// <summary>Where the finger goes to drop a shape of this size on these tutorial cells: the shape is held left of it.</summary>
    private static Vector2 PointerOver(int left, int bottom, int width, int height)
    {
        var pitch = KaChaTuXingGameView.TutorialPitch;
        var centre = new Vector2((left + width * 0.5f) * pitch, (bottom + height * 0.5f) * pitch) - new Vector2(KaChaTuXingGameView.TutorialSide / 2);
        return BoardPlace + centre * BoardScale - TuXing.HeldOffset;
    }

    private static SceneObject Step(string name, Node content) => Group(name, content).Hidden();

    /// <summary>
    /// A hand that presses at one place, carries to another and lets go, over and over. The tutorial runs on game
    /// time, so its hands wait during a pause.
    /// </summary>
    private static Figure HandMove(Vector2 from, Vector2 to)
    {
        var (dx, dy) = (to.X - from.X, to.Y - from.Y);
        var carry = new Clip("carry", 2, Whole.X((0, 0), (0.3f, 0), (1.4f, dx), (2, dx)).Y((0, 0), (0.3f, 0), (1.4f, dy), (2, dy))) { Loops = true };
        return PointingHand(HandHolds).Set(hand => hand.Unscaled = false).At(from).With(new Animator { Controller = new AnimatorController(carry) });
    }
}
