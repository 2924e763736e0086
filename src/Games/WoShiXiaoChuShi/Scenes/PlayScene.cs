using Vornwise.Game.Widgets;
using Vornwise.Games.WoShiXiaoChuShi.Play;

namespace Vornwise.Games.WoShiXiaoChuShi.Scenes;

/// <summary>The kitchen: the customer at the counter, the level's station, and a layer for what is carried.</summary>
public static class PlayScene
{
    public static readonly Vector2 CustomerPlace = new(-620, -150);

    /// <summary>The left edge of the order bubble, clear of the customer's face: the bubble grows to the right.</summary>
    public static readonly Vector2 BubblePlace = new(-480, 250);

    /// <summary>Where the wall, which reaches down behind the customer to the back worktop, and the counter in front are centred.</summary>
    private const float WallY = 210, CounterY = -330;

    /// <summary>
    /// The wall and the counter are drawn at 0.7 of their size and shown enlarged, as two full-width pictures at full
    /// size would cost their memory. No less: a picture shown more than 1.45 times its raster is rasterised anew, sharper.
    /// </summary>
    private const float WallDrawnAt = 0.7f, CounterDrawnAt = 0.7f;

    /// <summary>A station's wall, in one picture for its tiles, shelves and worktop, and what hangs on it.</summary>
    private static SceneObject Backdrop(int level) => Group($"bg{level}",
            Picture($"WoShiXiaoChuShi/kitchen#room{level}").At(0, WallY).Scaled(1 / WallDrawnAt),
            Picture($"WoShiXiaoChuShi/kitchen#deco{level}").At(Decorations[level - 1]))
        .Hidden().Object;

    /// <summary>
    /// Where a level's customer and bubble are put. The pizza kitchen sets its customer at its parent's origin, not at
    /// the height the others stand at, so its parent stands that much higher.
    /// </summary>
    public static Vector2 CustomerParentPlace(int level) => level == 3 ? CustomerPlace + new Vector2(0, CustomerScene.Height) : CustomerPlace;

    /// <summary>Where served food goes: the customer's mouth.</summary>
    public static readonly Vector2 MouthPlace = new(-620, 170);

    /// <summary>Where the things that hang on each station's wall are.</summary>
    private static readonly Vector2[] Decorations = [new(460, 205), new(430, 310), new(-80, 285), new(240, 295)];

    public static WoShiXiaoChuShiGameView Build() => Layer<WoShiXiaoChuShiGameView>("WoShiXiaoChuShiGameView", view =>
    [
        Body(
            Layer("backdrops", view.bgs = [.. Enumerable.Range(1, 4).Select(Backdrop)]),
            Layer("customers", view.playerQipaoParents = [.. Enumerable.Range(0, 4).Select(i => Group($"customer{i + 1}").At(CustomerParentPlace(i + 1)).Object)]),
            Layer("counter", Picture("WoShiXiaoChuShi/kitchen#counter").At(0, CounterY).Scaled(1 / CounterDrawnAt)),
            Layer("stations", view.stations =
            [
                GrillScene.Station(view).Hidden(),
                CounterScene.Station(view).Hidden(),
                PizzaScene.Station(view).Hidden(),
                WokScene.Station(view).Hidden(),
            ]),
            view.L2QiPaoParent = Group("bubble2").At(CustomerPlace),
            view.playerDrag = Group("playerDrag").At(MouthPlace),
            view.L2playerTrans = Group("L2playerTrans").At(MouthPlace),
            view.L3playerDrag = Group("L3playerDrag").At(MouthPlace),
            view.chengpinParent = Group("chengpinParent").At(MouthPlace),
            view.L4playerTrans = Group("L4playerTrans").At(MouthPlace),
            Layer("celebrations", view.beijingfenweiParents = [.. Enumerable.Range(0, 4).Select(i => Group($"cheer{i + 1}").At(MouthPlace + new Vector2(0, 60)).Object)]),
            view.guideParent = Layer("guides"),
            view.dragParent = Layer("dragParent"),
            view.mengban = Fill(Color.Clear).Named("mengban").Stretched().TakingHits().Object,
            view.jindutiaoParent = Group("bar").At(0, 468),
            Hud.HomeAndPause(),
            Group("sounds").With(new WoShiXiaoChuShiResManager()).WithEffect().Set(o => o.Get<WoShiXiaoChuShiResManager>()!.timuAudioSource = o.Get<AudioSource>()!),
            Music("WoShiXiaoChuShi/music")),
    ]).Set(view =>
    {
        view.audioClips = Sounds.Clips();
        view.player_pre = CustomerScene.Customer;
        view.qipao_pre = [BubbleScene.Grill, BubbleScene.Counter, BubbleScene.Pizza, BubbleScene.Wok];
        view.tiaoliao_pre = [.. Enumerable.Range(0, 3).Select(id => (Func<SceneObject>)(() => GrillScene.Shaker(id).Object))];
        view.jindutiao_pre = Hud.ProgressBar;
        view.beijingfenweiTemplate = CustomerScene.Celebration;
        view.xinshouzhiyin_pre = [GuideScene.Guide<XiaoChuShiGuideL1>, GuideScene.Guide<XiaoChuShiGuideL2>, GuideScene.Guide<XiaoChuShiGuideL3>, GuideScene.Guide<XiaoChuShiGuideL4>];
        var resManager = view.InChildren<WoShiXiaoChuShiResManager>()!;
        resManager.timuAudioInfos = Sounds.Orders([10, 15, 15, 15]);
        resManager.shicaiAudios = Naming.Clips();
    });
}
