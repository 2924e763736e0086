/*
 * Build makes the lasting play view and hands it factories for the play area and the progress bar.
 * PlayArea then assembles one question's area: the fixed scenery as children, and factories from
 * CustomerScene and StallScene for the pieces that depend on the order.
 */
using Vornwise.Game.Widgets;
using Vornwise.Games.ZuoBingJiLing.Play;

namespace Vornwise.Games.ZuoBingJiLing.Scenes;

/// <summary>The play screen, and the play area of each question: a customer beside an ice-cream stall.</summary>
internal static class PlayScene
{
    /// <summary>
    /// In the order of the levels, as in the module's LevelScenery.
    /// </summary>
    private static readonly string[] Places = ["beach", "park", "town", "snow"];

    public static MakingIceCreamView Build() => Layer<MakingIceCreamView>("MakingIceCreamView", view =>
    [
        Body(
            view.middleParent = Layer("middle"),
            view.middleParent1 = Layer("above"),
            Hud.HomeAndPause()),
    ]).Set(view =>
    {
        // The method itself, not its result, so that each call gives a new area.
        view.pre_IceCreamMiddle = PlayArea;
        view.pre_jinDuTiao = () => Hud.ProgressBar().Anchored(Anchor.TopRight).Pivoted(Anchor.Right);
    });

    private static IceCreamMiddle PlayArea() => Layer<IceCreamMiddle>("IceCreamMiddle", area =>
    [
        area.bg = Picture("ZuoBingJiLing/beach"),
        StallScene.Stall(area),
        StallScene.CounterFront(),
        area.bingqiling_bg = Group("clock").At(-210, 444),
        area.icecreem_monserParent = Group("door").At(-1370, -505),
        area.startButton = StartButton().At(StallScene.X, -170).Hidden(),
        area.bgm = Music("ZuoBingJiLing/music").Set(music => music.PlaysOnActivation = false),
    ]).WithEffect().Set(area =>
    {
        area.bgs = [.. Places.Select(place => Assets.Sprite($"ZuoBingJiLing/{place}"))];
        // Must keep the order of PlayAreaSound, whose values are positions in this array: "yum" is
        // at 3, so it plays for LickAgain.
        area.audioClips = Sounds.Named("steps", "land", "lick", "yum", "open", "doorbell", "wrong");
        // Follows the order of Scoops.Dispensed, so reordering the flavour lists moves these
        // sprites too.
        area.targetSprites = [.. Scoops.Dispensed.Select(Scoops.PictureOf).Select(Assets.Sprite)];
        area.pre_monser = CustomerScene.Customer;
        area.pre_jishiqi = () => Hud.Countdown().PoppingIn();
        (area.pre_xuxian, area.pre_yuan) = (StallScene.Divider, StallScene.Circle);
        (area.pre_chukou, area.pre_ice) = (StallScene.Outlet, StallScene.FlavourPicture);
        (area.pre_xiangyingqu, area.pre_tiantong) = (StallScene.TapColumn, StallScene.Cone);
        area.pre_shuiguo = StallScene.Fruit;
    });

    private static Button StartButton() => RoundButton(Icons.Play, Tone.Green, size: 260)
        .Named("start").PoppingIn().Holding(PointingHand().At(60, -60));
}
