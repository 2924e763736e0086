using Vornwise.Game.Widgets;
using Vornwise.Games.HaiDiXiaoDui.Play;

namespace Vornwise.Games.HaiDiXiaoDui.Scenes;

/// <summary>The play screen: the sea floor, a coral that grows on it, the level's bar and one big "done" button.</summary>
public static class PlayScene
{
    private const float BarY = 432;
    private static readonly Vector2 CoralPlace = new(-180, -400);
    private static readonly Vector2 DonePlace = new(600, -380);

    public static HaiDiXiaoDuiGameView Build() => Layer<HaiDiXiaoDuiGameView>("HaiDiXiaoDuiGameView", view =>
    [
        Body(
            view.bgImage = Picture("HaiDiXiaoDui/reef").Named("backdrop"),
            view.shanhuParent = Group("corals").At(CoralPlace),
            view.jindutiaoParent = Group("bar").At(0, BarY),
            view.doneButton = TextButton("完成", Tone.Green, width: 320, fontSize: 64).Named("done").At(DonePlace),
            Hud.HomeAndPause(),
            Music("HaiDiXiaoDui/music")),
    ]).Set(view =>
    {
        view.bgSprites = [Assets.Sprite("HaiDiXiaoDui/reef"), Assets.Sprite("HaiDiXiaoDui/deep")];
        view.jindutiao_pre = Hud.ProgressBar;
        view.skele_shanhus = [Figures.Coral];
        view.shanhu_pre = Coral;
    });

    private static ShanHu Coral() => Group<ShanHu>("coral", coral =>
    [
        coral.skeletonGraphic = Actor(Figures.Coral).WithEffect("HaiDiXiaoDui/grow"),
    ]);
}
