using Vornwise.Framework.UI;
using Vornwise.Game.UI;
using Vornwise.Game.UI.Scenes;
using Vornwise.Game.Widgets;
using Vornwise.Games.KaoGuZhuanJia.Play;

namespace Vornwise.Games.KaoGuZhuanJia.Scenes;

/// <summary>The dig site: the ground with its fragments below, the miner at its winch above, the scroll in the corner.</summary>
public static class PlayScene
{
    /// <summary>The rope's root: the middle of the top of the ground.</summary>
    private static readonly Vector2 MinerPlace = new(0, 250);

    /// <summary>The animals' heights are measured from here.</summary>
    private static readonly Vector2 AnimalsPlace = new(0, -110);

    /// <summary>The level bar's height, the top centre of the screen, above the miner's hat.</summary>
    private const float BarY = 468;

    private static readonly Vector2 CornerPlace = new(630, 320), CentrePlace = new(0, 40);

    /// <summary>The ground's edges, as the claw meets them, from the rope's root.</summary>
    public static readonly Rect Walls = Rect.Between(new(-950, -780), new(950, 0));

    private static readonly int[] Levels = [1, 2, 3, 4];

    /// <summary>
    /// The site's work lamp, on the trodden rim beside the winch and smaller than drawn, so that its glow shines below the
    /// top bar's row and not behind it.
    /// </summary>
    private static readonly Vector2 LampPlace = new(385, 305);

    private const float LampScale = 0.75f;

    /// <summary>The lamp flickers and dies, then the dark comes down over the site.</summary>
    private static readonly Clip LightsOut = new("out", 1.4f,
        Part("glow").Alpha((0, 1), (0.15f, 0.2f), (0.3f, 0.9f), (0.45f, 0.1f), (0.6f, 0.7f), (0.8f, 0)),
        Part("black").Alpha((0, 0), (0.7f, 0), (1.4f, 1)));

    public static KaoGuZhuanJiaGameView Build() => Layer<KaoGuZhuanJiaGameView>("KaoGuZhuanJiaGameView", view =>
    [
        Body(
            view.bgParent = Layer("backdrops"),
            // The ground and the animals lie beneath the scroll, which hangs in front of them even in its corner.
            Layer("dig",
                view.pieceRoot = Group("ground"),
                Group("animals",
                    [
                        .. view.withBoxAnimalParents = [Group("boxedLeft"), Group("boxedRight")],
                        .. view.withoutBoxAnimalParents = [Group("left"), Group("right")],
                        view.animalGuideParent = Group("guided animal").At(0, 90),
                    ]).At(AnimalsPlace)),
            Layer("field",
                view.jzRoot = Layer("scroll",
                    view.jzMask = Fill(Palette.Dusk).Named("mask").Stretched().TakingHits().AsButton(),
                    view.jzrootRight = Group("corner", Group("anchor")).At(CornerPlace),
                    view.jzrootCenter = Group("centre", Group("anchor")).At(CentrePlace)),
                view.kuanggongParent = Group("miner").At(MinerPlace),
                Group("lamp", Picture("KaoGuZhuanJia/claw#lamp"), Picture("KaoGuZhuanJia/claw#glow").Named("glow").At(0, 52)).At(LampPlace).Scaled(LampScale)),
            view.black = Fill(Color.Hex(0x140C20, alpha: 0.72f)).Named("black").Stretched().Object.Hidden(),
            view.jinDuTiao = Hud.ProgressBar().At(0, BarY),
            view.daojishi = Pill(Tone.Paper, 230,
                view.minuteText = Label("00", 56).Named("minutes").Sized(80, 70).At(-48, 4),
                view.daojishiText = Label(":", 56).Sized(30, 70).At(0, 8),
                view.secondText = Label("00", 56).Named("seconds").Sized(80, 70).At(48, 4)).Named("countdown").At(-400, BarY).Object.Hidden(),
            view.daojuParent = Row(24).Named("props").At(-700, 330).Object,
            view.daojuAudioSource = Effect(),
            Completion(view),
            Hud.HomeAndPause(),
            view.guideView = Panels.Guide(),
            view.giftView = Panels.GiftBox(),
            Music("KaoGuZhuanJia/music")),
    ]).Set(view =>
    {
        view.lightAnimator = view.Object.As(new Animator { Controller = new AnimatorController(LightsOut), Enabled = false });
        view.bgs = [.. Levels.Select(level => (Func<SceneObject>)(() => Site(level)))];
        view.kgTemplates = MinerScene.Miners;
        view.pieceTemplate = MinerScene.Piece;
        view.jzTemplate = ScrollScene.Scroll;
        view.jzCountPoss = [.. Levels.Select(_ => new Vector2(0, -190))];
        view.completeAudio = "KaoGuZhuanJia/complete";
        view.animalTemplates = [AnimalScene.Rabbit, AnimalScene.Turtle];
        view.daojuTemplate = AnimalScene.BombButton;
        view.daojuAudios = ["KaoGuZhuanJia/speedup"];
        view.gifts = ["KaoGuZhuanJia/scroll#speed", "KaoGuZhuanJia/scroll#bomb"];
        view.sideBars = KaoGuZhuanJiaModule.SideBarsByLevel;
        view.sideTints = Earths;
    });

    /// <summary>
    /// The dig site of a level: one full-screen picture of sky, dunes, the pit and its layered ground serves all four,
    /// each deeper level's earth darker, with a sky of small pictures of its own (the third's the pale pillars of a palace).
    /// </summary>
    private static SceneObject Site(int level) => Group($"site{level}",
    [
        Picture(KaoGuZhuanJiaModule.Site).Tinted(Earths[level - 1]),
        .. level switch
        {
            1 => (Node[])[Sky("cloud", 300, 110), Sky("cloud", 1340, 70, 0.78f), Sky("sun", 560, 100)],
            2 => [Sky("pyramid", 260, 170, 1), Sky("pyramid", 1640, 150, 1.33f), Sky("sun", 580, 95, 0.83f, Color.Hex(0xFFB35C))],
            3 => [Sky("ruin", 250, 178, 0.85f), Sky("ruin", 1150, 190, 0.7f), Sky("ruin", 1230, 205, 0.55f)],
            _ => [Sky("moon", 1695, 100), .. Stars.Select(star => Sky("star", star.X, star.Y, star.Z / 7))],
        },
    ]).Object;

    /// <summary>How much darker and greyer each deeper level's earth is than the first's.</summary>
    private static readonly Color[] Earths = [Color.White, new(0.93f, 0.91f, 0.88f), new(0.79f, 0.78f, 0.87f), new(0.67f, 0.62f, 0.71f)];

    /// <summary>The night's stars: where, and how large.</summary>
    private static readonly Vector3[] Stars = [new(260, 70, 6), new(420, 140, 4), new(1520, 60, 5), new(1690, 150, 7), new(980, 40, 4)];

    /// <summary>A small picture of the sky, placed as in a drawing of the whole screen.</summary>
    private static Node Sky(string name, float x, float y, float scale = 1, Color? tint = null) =>
        Picture($"KaoGuZhuanJia/skies#{name}").Scaled(scale).Tinted(tint ?? Color.White).At(x - 960, 540 - y);

    /// <summary>The finished picture, which pops in a sixth larger still: short of needing a sharper raster.</summary>
    private const float CompletionScale = 1.25f;

    /// <summary>The rays of the completion panel come as one quarter, turned four ways.</summary>
    private static readonly float[] Quarters = [0, 90, 180, 270];

    /// <summary>The completion panel's stars at its corners: where, and how large.</summary>
    private static readonly Vector3[] CompletionStars = [new(-300, 240, 1), new(300, 250, 1.2f), new(-320, -230, 0.8f), new(310, -240, 1)];

    private static SceneObject Completion(KaoGuZhuanJiaGameView view) => view.wancheng = Layer("wancheng",
        Fill(Palette.Dusk).Stretched().TakingHits(),
        Group("show",
            Group("shine", [.. Quarters.Select(turn => (Node)Picture("KaoGuZhuanJia/scroll#shine").Pivoted(Anchor.TopLeft).Turned(turn))]),
            view.yingzi = Picture(PieceItem.WholeName(2, "bell_yingzi")).Named("yingzi").Scaled(CompletionScale).At(0, -10),
            view.mainChipImage = Picture(PieceItem.WholeName(1, "vase")).Named("picture").Scaled(CompletionScale),
            Group("stars", [.. CompletionStars.Select(star => (Node)Picture("KaoGuZhuanJia/scroll#star").Scaled(star.Z).At(star.X, star.Y))]).At(0, 20))
            .Set(show => view.wanchengAnimator = show.As(new PemriAnimator()))
            .Set(_ => view.wanchengAnimator.animator.Unscaled = true),
        view.completeAudioSource = Effect()).Hidden();
}
