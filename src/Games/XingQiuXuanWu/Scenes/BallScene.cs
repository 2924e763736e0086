/*
 * Builds the object tree of one ball and hands its pieces to the XingQiuBall that the play view
 * adds for each cell of a round. The tree is made first, filling the ball's fields on the way; the
 * closing step then finds the remaining pieces by name. The planet, tag, sign and tap area start
 * hidden under one parent, with the two dimmers beside it.
 */
using Vornwise.Games.XingQiuXuanWu.Play;

namespace Vornwise.Games.XingQiuXuanWu.Scenes;

/// <summary>A ball of the grid: the planet with its number, the level-3 tag and the level-4 sign. It stands on its centre.</summary>
public static class BallScene
{
    /// <summary>
    /// Half of this, 95, equals the play view's BallRadius, which decides whether a ball fits on
    /// the screen, so change both together.
    /// </summary>
    private const float Size = 190;

    public static XingQiuBall Build() => Group<XingQiuBall>("ball", ball =>
    [
        ball.parent = Group("parent",
            Group("look",
                ball.skeletonGraphic = Actor(Figures.Planet, animation: null, XingQiuBall.Preview).Named("planet"),
                ball.text = Label("", 76).Tinted(Palette.Ink).Outlined(8, Palette.Paper).Fitted(150, 96).At(0, 4)).As<PemriAnimator>(),
            ball.addNumberText = Group("tag",
                ball.L3start = Sparkle(),
                Picture("XingQiuXuanWu/space#tag"),
                ball.addText = Label("", 46).Tinted(Palette.Ink).Fitted(110, 64).At(8, 2)).At(155.1f, 0).Hidden(),
            ball.addImage = Group("sign",
                ball.L4start = Sparkle(),
                Picture("XingQiuXuanWu/space#operator"),
                ball.L4text = Label("+", 64).Tinted(Palette.Paper).Outlined(6, Palette.Ink).At(0, 4)).Hidden(),
            Fill(Color.Clear, Size, Size, cornerRadius: Size / 2).Named("tap").TakingHits()).Hidden(),
        ball.L3YaHei = Dimmer(),
        ball.L4YaHei = Dimmer(),
    ]).Set(ball =>
    {
        ball.skeletonDataAssets = [Figures.Planet, Figures.Ringed];
        ball.liantiaoqiuData = Figures.Chain;
        // Found by the name given in the tree above; the clear circle takes the taps, and
        // SetAllBall switches this button.
        ball.button = ball.parent.Child("tap")!.Get<Image>()!.AsButton();
        ball.pemriAnimator = ball.parent.Child("look")!.Get<PemriAnimator>()!;
        ball.addNumberText.As<PemriAnimator>();
        ball.addImage.As<PemriAnimator>();
    });

    /// <summary>The glow behind a tag or sign while it is presented.</summary>
    private static SceneObject Sparkle() => Picture("XingQiuXuanWu/space#sparkle").Named("sparkle").Scaled(0.8f).Hidden().Object;

    /// <summary>
    /// Far larger than a ball, to reach well beyond it on all sides.
    /// </summary>
    private static SceneObject Dimmer() =>
        Fill(Color.Hex(0x10123A, alpha: 0.7f), 5000, 4000).Named("yahei").Ordered(Depths.Dimmed).Hidden().Object;
}
