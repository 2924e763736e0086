/*
 * Builds the whole play screen as one tree and hands its pieces to the view that runs the game.
 * Build creates the scenery, the four sets of house places, the flying dragon, the bars and the
 * sounds, storing many of them in the view's fields as it goes. A final step gives the view
 * factories for houses, counters and fireworks, so these are made only when a factory is called.
 * Each vegetable's factory is paired with its own timeline list.
 */
using Vornwise.Game.Widgets;
using Vornwise.Games.XiaoTuZaiNa.Play;

namespace Vornwise.Games.XiaoTuZaiNa.Scenes;

/// <summary>The play screen: an open place with a row of houses, under the progress bar and the rabbit counter.</summary>
public static class PlayScene
{
    private const float BarY = 440;
    /// <summary>
    /// A house stands on its origin, so these are ground lines; y grows upward, which puts the
    /// front row lower.
    /// </summary>
    private const float BackRowY = -245;
    private const float FrontRowY = -400;
    /// <summary>
    /// Used with both signs: the flying dragon starts at +1250 and its exit is at −1250.
    /// </summary>
    private const float OffScreenX = 1250;

    // Houses take the first places, so the carrots' middle one comes last: two of them are still centred.
    private static readonly Vector2[] CarrotPlaces = [new(-500, FrontRowY), new(500, FrontRowY), new(0, BackRowY)];

    private static readonly Vector2[] PumpkinPlaces =
        [new(-630, FrontRowY), new(-215, BackRowY), new(215, BackRowY), new(630, FrontRowY)];

    private static readonly Vector2[] CabbagePlaces =
        [new(-700, FrontRowY), new(-350, BackRowY), new(0, FrontRowY), new(350, BackRowY), new(700, FrontRowY)];

    /// <summary>
    /// Six places 300 apart, from −750 to 750, taking turns between the rows so that neighbours
    /// differ in depth.
    /// </summary>
    private static readonly Vector2[] OnionPlaces =
    [
        new(-750, BackRowY), new(-450, FrontRowY), new(-150, BackRowY),
        new(150, FrontRowY), new(450, BackRowY), new(750, FrontRowY),
    ];

    public static XiaoTuZaiNaGameView Build() => Layer<XiaoTuZaiNaGameView>("XiaoTuZaiNaGameView", view =>
    [
        Body(
            view.bg1 = Picture("XiaoTuZaiNa/village").Hidden(),
            view.bg2 = Picture("XiaoTuZaiNa/glade").Hidden(),
            view.yanhuaParent = Group("fireworks"),
            Group("carrots", view.luobofangParents = Places(CarrotPlaces, scale: 1.25f)),
            Group("pumpkins", view.nanguafangParents = Places(PumpkinPlaces, scale: 1.2f)),
            Group("cabbages", view.baicaiParents = Places(CabbagePlaces, scale: 1.08f)),
            Group("onions", view.yangcongfangParents = Places(OnionPlaces, scale: 1)),
            view.feilong = Actor(DragonFigures.Flyer, "fly").At(OffScreenX, 0).Ordered(Depths.Sky).Hidden()
                .Holding(Effects.Stardust().At(-100, -125)),
            view.EndfeilongParent = Group("exit").At(-OffScreenX, 0),
            view.L2parent = Group("celebration").Ordered(Depths.Sky),
            Layer("bars",
                view.top = Group("top").At(-130, BarY),
                view.jindutiaoParent = Group("found").At(320, BarY),
                Hud.HomeAndPause()).Ordered(Depths.Bars),
            view.bgm = Music(),

            // These last for seconds and go with what is on screen, so a pause holds them too.
            view.feilong_audio = Effect().With(new AudioTimeItem()),
            view.fankuiAudio = Effect().With(new AudioTimeItem()),
            Chime("XiaoTuZaiNa/opening").With(new AudioTimeItem())),
    ]).Set(view =>
    {
        (view.pre_luobofang, view.LuoBo_playableAssets) = (() => HouseScene.Build("carrot"), Timelines.Carrot);
        (view.pre_nanguafang, view.NanGua_playableAssets) = (() => HouseScene.Build("pumpkin"), Timelines.Pumpkin);
        (view.pre_baicaifang, view.BaiCai_playableAssets) = (() => HouseScene.Build("cabbage"), Timelines.Cabbage);
        (view.pre_yangcongfang, view.YangCong_playableAssets) = (() => HouseScene.Build("onion"), Timelines.Onion);
        view.pre_jinDuTiao = Hud.ProgressBar;
        // This field differs from the one above only in the case of its letters: that one makes
        // the progress bar, this one the rabbit counter.
        view.pre_jindutiao = RabbitCounter;
        view.L2lihua = Effects.Confetti;
        // Kept as methods, not as finished objects, because StrayFirework draws its place and
        // delay anew at each call.
        view.pre_yanhuas = [Effects.GoldFirework, Effects.HeartFirework, Effects.StrayFirework];
        view.audioClips = new()
        {
            [Sound.Move] = "XiaoTuZaiNa/move",
            [Sound.Right] = "XiaoTuZaiNa/right",
            [Sound.Wrong] = "XiaoTuZaiNa/wrong",
            [Sound.Music] = "XiaoTuZaiNa/music",
            [Sound.FlyingDragon] = "XiaoTuZaiNa/flying",
            [Sound.Streak] = "XiaoTuZaiNa/streak",
        };
    });

    /// <summary>
    /// The result keeps the order of the places, so an index means the same spot in both arrays.
    /// The scale sits on the place and passes to the house put under it.
    /// </summary>
    private static SceneObject[] Places(Vector2[] places, float scale) =>
        Array.ConvertAll(places, place => Group("place").At(place).Scaled(scale).Ordered(Depths.Standing));

    private static JinDuTiao RabbitCounter() =>
        Hud.Counter().Holding(Picture("XiaoTuZaiNa/props#badge").Scaled(0.68f).At(-116, 22)).PoppingIn();
}
