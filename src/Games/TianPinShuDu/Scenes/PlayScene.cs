/*
 * Builds the view's object tree, storing the bar holder and the puzzle layer in the view's fields
 * as the children are listed; Set then hands over the board and progress-bar builders, so the view
 * itself decides when to use them.
 */
using Vornwise.Game.Widgets;
using Vornwise.Games.TianPinShuDu.Play;

namespace Vornwise.Games.TianPinShuDu.Scenes;

/// <summary>The play screen: the dessert shop, with room for a board under the progress bar.</summary>
public static class PlayScene
{
    public static TianPinShuDuGameView Build() => Layer<TianPinShuDuGameView>("TianPinShuDuGameView", view =>
    [
        Body(
            Picture("TianPinShuDu/shop").Stretched(),
            view.jindutiaoParent = Group("bar").At(0, 468),
            Hud.HomeAndPause(),
            Hud.Command(CommonButtonType.Refresh, Icons.Refresh, Tone.Sky).InCorner(Anchor.BottomLeft),
            view.sudokuGameParent = Layer("puzzle"),
            Music("TianPinShuDu/music")),
    ]).Set(view => (view.sudokuGameTemplate, view.pre_jindutiao) = (BoardScene.Build, Hud.ProgressBar));
}
