using Vornwise.Game.Widgets;
using Vornwise.Games.BeiKunDeXiaoMao.Play;

namespace Vornwise.Games.BeiKunDeXiaoMao.Scenes;

/// <summary>The play screen: the garden, the board with its gate in the middle, gifts and props on the left, the counter and demo on the right.</summary>
public static class PlayScene
{
    /// <summary>Half the board's width: the pieces' holder sits at its lower-left corner.</summary>
    private const float HalfBoard = 469.5f;

    /// <summary>The board with its rim of 40 each side, which is drawn from a small picture stretched between its corners.</summary>
    private const float BoardSize = 1019;

    private const float FrameBorder = 60;

    /// <summary>The most that a picture may be enlarged without being drawn again; the skies are drawn so much smaller.</summary>
    private const float SmallScale = 1.45f;

    /// <summary>The board is drawn smaller than its own units, so that it ends short of the bar above and of the foot of the screen.</summary>
    private static readonly Vector2 BoardPlace = new(0, -56);

    /// <summary>The pen's shadow on the ground falls a little below and to the right of it.</summary>
    private static readonly Vector2 ShadowOffset = new(16, -30);

    private const float ShadowGrowth = 40;

    /// <summary>Where the gate leaf hangs on the first level's gate, from the gate's middle: on its upper post.</summary>
    private static readonly Vector2 LeafHinge = new(-25, 86);

    private const float BoardScale = 0.9f;

    private static readonly Sprite[] Frames =
    [
        "BeiKunDeXiaoMao/boards#frame1", "BeiKunDeXiaoMao/boards#frame2", "BeiKunDeXiaoMao/boards#frame3", "BeiKunDeXiaoMao/boards#frame4",
    ];

    /// <summary>Two shades of cell for each board, as a chequer.</summary>
    private static readonly Sprite[][] CellPictures =
    [
        ["BeiKunDeXiaoMao/boards#tile1", "BeiKunDeXiaoMao/boards#tile1b"], ["BeiKunDeXiaoMao/boards#tile2", "BeiKunDeXiaoMao/boards#tile2b"],
        ["BeiKunDeXiaoMao/boards#tile2", "BeiKunDeXiaoMao/boards#tile2b"], ["BeiKunDeXiaoMao/boards#tile4", "BeiKunDeXiaoMao/boards#tile4b"],
    ];

    private const float CellBorder = 30;

    /// <summary>From the middle of level 3's ground, which stands on the lower edge.</summary>
    private static readonly Vector2[] StarPlaces =
    [
        new(-840, 680), new(-660, 740), new(-500, 620), new(520, 710), new(660, 580), new(840, 720), new(740, 400), new(-740, 440),
    ];

    public static BeiKunDeXiaoMaoGameView Build() => Layer<BeiKunDeXiaoMaoGameView>("BeiKunDeXiaoMaoGameView", view =>
    [
        Body(
            view.sky = Fill(Color.White).Named("sky").Stretched(),
            view.skyPicture = Picture("BeiKunDeXiaoMao/backgrounds#sky2").Named("skyPicture").Scaled(SmallScale)
                .Anchored(Anchor.Top).Pivoted(Anchor.Top).Set(image => image.Enabled = false),
            view.bg = Picture("BeiKunDeXiaoMao/backgrounds#l1", Stars()),
            // The shadow falls past the canvas's lower edge, and so lies over the window: a taller window's band goes on with it.
            OverWindow("boardShadow", keepsWideSize: false,
                Group("shadowPlace",
                    view.geziShadow = Sliced("BeiKunDeXiaoMao/boards#shadow", FrameBorder, BoardSize + ShadowGrowth, BoardSize + ShadowGrowth)
                        .Named("shadow")).At(BoardPlace).Scaled(BoardScale)),
            Group("boardPlace",
                view.gezi = Sliced(Frames[0], FrameBorder, BoardSize, BoardSize,
                    Group("holder",
                        view.cellParent = Group("cells"),
                        view.geziMove = Picture("BeiKunDeXiaoMao/boards#gate1",
                            Picture("BeiKunDeXiaoMao/boards#sign").At(8, 0),
                            Picture("BeiKunDeXiaoMao/boards#leaf").Named("leaf").Pivoted(new Vector2(0.1f, 0.1f)).At(LeafHinge)),
                        view.catBanziParent = Group("planks"),
                        view.catParent = Group("kittenPlace"),
                        view.outParent0 = Group("rightWay").At(660, 0),
                        view.outParent1 = Group("leftWay").At(-190, 0),
                        view.guideParent = Group("guides")).At(-HalfBoard, -HalfBoard))).At(BoardPlace).Scaled(BoardScale),
            view.mask = Dimmer().Named("mask").Hidden().Object,
            view.top = Group("bar").At(0, 490),
            Card(250, 130, view.stepText = Label("0/0", 60).Fitted(210, 90)).Named("counter").At(790, 270),
            view.yanshiButton = RoundButton("BeiKunDeXiaoMao/props#demo", Tone.Violet, 170).Named("demo").At(790, 40),
            view.kaishiButton = RoundButton(Icons.Play, Tone.Green, 190).Named("start").At(790, 40).Hidden(),
            view.chongwanButton = Hud.Command(CommonButtonType.Refresh, Icons.Refresh, Tone.Sky).Named("refresh").At(790, -200).Object,
            view.daojuImageParent = Group("props",
                view.zhadan = GiftScene.Prop(DaoJuType.ZhaDan).At(-50, 173),
                view.futou = GiftScene.Prop(DaoJuType.FuTou).At(-50, 0)).At(-720, -330),
            Hud.HomeAndPause(),

            // A waiting gift dims Home and Pause too: it is what to tap next.
            view.yahei_liwu = Dimmer().Named("yahei").Hidden().Object,
            view.liwuParent = Layer("gifts"),
            view.daojuParent = Layer("held"),
            Sources(view)),
    ]).Set(view =>
    {
        view.sprites_bg = ["BeiKunDeXiaoMao/backgrounds#l1", "BeiKunDeXiaoMao/backgrounds#l2", "BeiKunDeXiaoMao/backgrounds#l3"];
        view.sprites_gezi = [.. Frames];
        view.sprites_geziMove = ["BeiKunDeXiaoMao/boards#gate1", "BeiKunDeXiaoMao/boards#gate2", "BeiKunDeXiaoMao/boards#gate3", "BeiKunDeXiaoMao/boards#gate4"];
        view.pre_cell = Cell;
        view.shadowOffset = ShadowOffset;
        view.playableDirector_pre = [Backdrops.Garden, Backdrops.Meadow, Backdrops.Night];
        view.skyColors = [Color.Hex(0xD6F1FD), Color.Hex(0xFFEED6), Color.Hex(0x4A5890)];
        view.sprites_sky = [null, "BeiKunDeXiaoMao/backgrounds#sky2", "BeiKunDeXiaoMao/backgrounds#sky3"];
        view.sideBars = [BeiKunDeXiaoMaoModule.GardenBars, Color.Hex(0xE9C99A), Color.Hex(0x3E4B80)];
        view.sideSceneries = [BeiKunDeXiaoMaoModule.Garden, "BeiKunDeXiaoMao/backgrounds#band2", "BeiKunDeXiaoMao/backgrounds#band3"];
        view.cat_pre = PieceScene.Kitten;
        view.banzi_pre = PieceScene.Planks;
        view.pre_jinDuTiao = Hud.ProgressBar;
        (view.hongliwu_pre, view.lanliwu_pre) = (GiftScene.Red, GiftScene.Blue);
        view.guideTemplates = [GuideScene.Build, GuideScene.Build];
        view.audioClips = Clips();
    });

    private static Image Cell(int board, bool light, float size) => Sliced(CellPictures[board][light ? 0 : 1], CellBorder, size, size);

    /// <summary>Shown on level 3 only, over its night sky.</summary>
    private static SceneObject Stars()
    {
        var stars = new Node[StarPlaces.Length];
        for (var i = 0; i < stars.Length; i++)
            stars[i] = Picture("BeiKunDeXiaoMao/effects#star").At(StarPlaces[i]).Scaled(0.6f + i % 3 * 0.3f);
        return Group("night", stars).Hidden();
    }

    private static SceneObject Sources(BeiKunDeXiaoMaoGameView view) => Group("sounds",
        view.bgm = Music(),
        view.futou_audio = Effect(),
        view.zhadan_audio = Effect(),
        view.xiaomao_audio = Effect(),
        view.xiaomaoHappy_audio = Effect(),
        view.yidong_audio = Effect(),
        view.xiayu_audio = Effect(),
        view.lihe_audio = Effect(),
        view.feiqingting_audio = Effect(),
        view.guoguan = Effect(),
        view.bulin = Effect());

    /// <summary>In the places that <see cref="Sounds"/> names; three are kept free.</summary>
    private static AudioClip?[] Clips()
    {
        string?[] names =
        [
            "axe1", "axe3", "axe2", null, "cry", "bomb1", "bomb3", "bomb2", "slide1", "slide3", "slide2", "gate", "music", null,
            "rain", "giftpop", "dragonflies", null, "giftopen", "yay", "purr", "chime",
        ];
        return Array.ConvertAll(names, name => name == null ? null : Assets.Sound($"BeiKunDeXiaoMao/{name}"));
    }
}
