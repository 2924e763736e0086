using Vornwise.Game.Widgets;
using Vornwise.Games.BaoPoQiQiu.Play;

namespace Vornwise.Games.BaoPoQiQiu.Scenes;

/// <summary>The funfair, where the balloons rise from the lawn and gather under the awning.</summary>
internal static class PlayScene
{
    private const float CeilingY = 262;
    private const float WallX = 930;
    private const float WallThickness = 200;
    private const float StartY = -690;
    private const int StrongestPush = 60;

    /// <summary>From the middle outwards and from side to side, so that few balloons are spread as evenly as many.</summary>
    private static readonly float[] SlotXs = [0, -480, 480, -240, 240, -730, 730];

    private static readonly string[] GiftColors = ["red", "yellow", "blue", "violet"];

    public static ExplodeBallonView Build() => Layer<ExplodeBallonView>("ExplodeBallonView", view =>
    [
        Body(
            Picture("BaoPoQiQiu/fair"),
            view.suixie = Actor(Figures.Confetti).At(0, 290).Hidden(),
            view.hedgehog = Actor(Figures.Hedgehog, "idle").At(-770, -490),
            view.Bottom = Picture("BaoPoQiQiu/props#sparrows").At(150, -400).Object,
            Enclosure(),
            Slots(view),
            view.Bottom2 = Gifts().At(0, -468),
            view.TipImageBallon = Group("banner").Anchored(Anchor.Top),
            view.jindutiaoParent = Group("bars").At(665, 553),
            Hud.HomeAndPause(),
            view.bgm = Music("BaoPoQiQiu/music")),
    ]).Set(view =>
    {
        (view.minRotationZ, view.maxRotationZ) = (-StrongestPush, StrongestPush);
        view.audioClips = ["BaoPoQiQiu/wrong", null, "BaoPoQiQiu/pop", "BaoPoQiQiu/lastPop"];
        view.skeletonDataAssets = [Figures.Pop, Figures.LastPop];
        view.animators = BalloonScene.Sways;
        view.pre_Ballons = BalloonScene.Templates;
        view.pre_baozhatexiao = BalloonScene.PopEffect;
        view.pre_TipImage = Banner;
        view.pre_jindutiao = Tally;
        view.pre_jindutiao2 = () => Hud.ProgressBar().Scaled(0.88f);
    });

    /// <summary>
    /// The slots, each balloon's from the first released to the last, are drawn the other way round: a balloon that
    /// comes up later, below those before it, passes behind them, and its number, low on its rubber, shows beneath theirs.
    /// </summary>
    private static SceneObject Slots(ExplodeBallonView view)
    {
        view.BallonParent = [.. SlotXs.Select(x => Group("slot").At(x, StartY).Object)];
        return Group("balloons", [.. view.BallonParent.Reverse()]);
    }

    /// <summary>Keeps every balloon in reach, and clear of the banner and the buttons.</summary>
    private static SceneObject Enclosure() => Group("walls",
        Wall(2 * (WallX + WallThickness), WallThickness).Pivoted(Anchor.Bottom).At(0, CeilingY),
        Wall(WallThickness, 2000).Pivoted(Anchor.Right).At(-WallX, 0),
        Wall(WallThickness, 2000).Pivoted(Anchor.Left).At(WallX, 0));

    private static SceneObject Wall(float width, float height) => Group("wall").Sized(width, height).With(new BoxCollider());

    private static SceneObject Gifts() => Group("gifts", [.. Enumerable.Range(0, 8).Select(Gift)]);

    private static Image Gift(int i) =>
        Picture($"BaoPoQiQiu/props#{GiftColors[i % GiftColors.Length]}").At(240 * i - 840, -12 - 14 * (i % 3));

    private static TipImageBallon Banner() => Group<TipImageBallon>("question", banner =>
    [
        Picture("BaoPoQiQiu/banner"),
        banner.text = Label("", 92).Fitted(520, 130).At(0, 4),
    ]).Scaled(0.86f).At(0, 120);

    private static JinDuTiao Tally() =>
        Hud.Counter().Holding(Picture("BaoPoQiQiu/props#tally").At(-122, 4).Turned(10)).At(-1195, -121);
}
