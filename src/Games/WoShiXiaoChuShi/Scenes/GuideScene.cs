using Vornwise.Games.WoShiXiaoChuShi.Play;

namespace Vornwise.Games.WoShiXiaoChuShi.Scenes;

/// <summary>A tutorial: a soft light over the kitchen, and the hand that shows each step.</summary>
internal static class GuideScene
{
    public static SceneObject Guide<T>() where T : XiaoChuShiGuide, new()
    {
        var guide = new T { tiphand_pre = Hand };
        return Layer(typeof(T).Name,
                // Over the whole window, so that the kitchen in a wider window's bands is lit as the canvas is.
                OverWindow("light", keepsWideSize: false, guide.mengban1 = Fill(Palette.Paper.WithAlpha(0.12f)).Named("mengban1").Stretched().Object),
                guide.handParent = Layer("hands"))
            .As(guide).Object;
    }

    private static XiaoChuShiTipHand Hand()
    {
        var hand = new XiaoChuShiTipHand();
        return Group("tipHand", hand.hand = PointingHand()).As(hand);
    }
}
