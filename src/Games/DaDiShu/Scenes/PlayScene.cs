/*
 * Builds the play screen as a tree of nodes and, while doing so, stores in StrikeHamster's fields
 * the nodes it will steer. Later children are drawn over earlier ones, so the order inside each
 * list matters. What play needs again and again, such as moles, targets and the guide, is handed
 * over as methods that build a new one on each call.
 */
using Vornwise.Game.Widgets;
using Vornwise.Games.DaDiShu.Play;

namespace Vornwise.Games.DaDiShu.Scenes;

/// <summary>The play screen: a field of holes under a bar with the round, the targets and the countdown.</summary>
public static class PlayScene
{
    private const float BarY = 432;
    /// <summary>
    /// The front row lies 276 lower, and its holes stand midway between those behind: -440 is
    /// halfway from -660 to -220.
    /// </summary>
    private const float BackRowY = -140;
    private const float FrontRowY = -416;

    /// <summary>The rows are staggered, so that no mole hides the picture of one behind it.</summary>
    private static readonly Vector2[] HolePlaces =
    [
        new(-660, BackRowY), new(-220, BackRowY), new(220, BackRowY), new(660, BackRowY),
        new(-440, FrontRowY), new(0, FrontRowY), new(440, FrontRowY),
    ];

    /// <summary>
    /// The mengban comes after the holes and the guides, so it covers the moles, but before the bar
    /// and the buttons.
    /// </summary>
    public static StrikeHamster Build() => Layer<StrikeHamster>("StrikeHamster", view =>
    [
        Body(
            Layer("backdrops", view.bgs = [Picture("DaDiShu/garden").Hidden(), Picture("DaDiShu/farm").Hidden()]),
            Layer("holes", view.dishuParent = Array.ConvertAll(HolePlaces, place => Hole().At(place))),
            view.guideParent = Layer("guides"),
            OverWindow("between rounds", keepsWideSize: false,
                view.mengban = Fill(Palette.Paper.WithAlpha(0.15f)).Named("mengban").Stretched().TakingHits()),
            view.jinDuTiao = Hud.Counter().At(-620, BarY),
            view.tuxingParent = Row(spacing: 8).Named("targets").At(0, BarY),
            view.jiShiQi = Hud.Countdown().At(620, BarY),
            Hud.HomeAndPause(),
            Music("DaDiShu/music")),
    ]).Set(view =>
    {
        // Goes by the same index as bgs, since ShowField uses one number for both: 0 is the garden
        // with lawn holes, 1 the farm with mounds. Both backdrops stay hidden until then.
        view.didongSprites =
        [
            new("DaDiShu/props#lawnHole", "DaDiShu/props#lawnRim", Mouth: Vector2.Zero),
            new("DaDiShu/props#moundHole", "DaDiShu/props#moundRim", Mouth: new(-11.5f, 46)),
        ];
        view.dishu_pre = MoleScene.Mole;
        view.zawu_pre = MoleScene.Sundries;
        view.pre_lianduitexiao = MoleScene.Praise;
        view.pre_Observed = Target;
        view.zhiyin_pre = Guide;
    });

    /// <summary>
    /// The number stays empty until JiaFenText.InitData fills it in and adds the label to its
    /// parent.
    /// </summary>
    public static JiaFenText PointsLabel() => Group<JiaFenText>("points", label =>
    [
        Row(spacing: 4, label.jiahao = Title("+"), label.fenzhiText = Title("")),
    ]);

    /// <summary>
    /// The seat lies between pit and rim, so a mole put into it is drawn over the pit and behind
    /// the near rim.
    /// </summary>
    private static Hole Hole() => Group<Hole>("hole", hole =>
    [
        hole.pit = Picture("DaDiShu/props#lawnHole").Named("pit"),
        hole.seat = Group("seat"),
        hole.rim = Picture("DaDiShu/props#lawnRim").Named("rim"),
    ]);

    /// <summary>
    /// The fixed size gives the row its spacing: three targets take 3 * 300 + 2 * 8 = 916 units.
    /// </summary>
    private static DaDiShuObserved Target() => Group<DaDiShuObserved>("target", target =>
    [
        Picture("DaDiShu/props#sign",
            target.image = Group("picture", target.text = Label("", 76)).As<Image>().At(-56, 6))
            .With(target.pemriAnimator = new PemriAnimator()),
    ]).Sized(300, 172);

    /// <summary>
    /// The guide's own hole comes after the dimmer, so it stays bright while the field behind it
    /// goes dark.
    /// </summary>
    private static DaDiShuGuide Guide() => Layer<DaDiShuGuide>("guide", guide =>
    [
        Dimmer().Faded(0.7f),
        guide.didongParent = Hole(),
    ]).Set(guide => guide.tipHand_pre = MoleScene.TipHand);
}
