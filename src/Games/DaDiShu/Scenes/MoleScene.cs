using Vornwise.Game.Widgets;
using Vornwise.Games.DaDiShu.Play;

namespace Vornwise.Games.DaDiShu.Scenes;

/// <summary>Whatever comes out of a hole. Its origin is the middle of the hole's mouth.</summary>
public static class MoleScene
{
    private const float HeadY = 280;

    /// <summary>The mole is cut off this far below the mouth, where the hole's near rim hides the cut.</summary>
    private const float CutY = -36;

    private const float UpY = -CutY;
    private const float DownY = -350;

    /// <summary>The plate's height is measured from this far down the hole.</summary>
    private const float PlateBaseY = -190;

    public static Gopher Mole() => PopUp<Gopher>("mole", Figures.Mole).Set(mole => mole.skele_toukui = "helmet");

    public static ZaWu Sundries() =>
        PopUp<ZaWu>("sundries", Figures.Sundries).Set(thing => thing.skele_zawu = ["sunflower", "carrot", "toadstool"]);

    public static HeChengTeXiao Praise() => Hud.Praise(Figures.Praise).Scaled(0.8f).At(0, 330);

    /// <summary>The guide never pauses the game, so the hand goes on game time and keeps still under the pause panel.</summary>
    public static DaDiShuTipHand TipHand() => Group<DaDiShuTipHand>("tip", tip =>
        [tip.hand = PointingHand(animation: null).Set(hand => hand.Unscaled = false)]).At(76, 200);

    private static T PopUp<T>(string name, FigureData figure) where T : Gopher, new() => Group<T>(name, mole =>
    [
        Clipped(320, 480,
            mole.dishu_Rect = Group("lift",
                mole.dishu_skele = Actor(figure, "idle"),
                Group("paws",
                    mole.yuan = Picture("DaDiShu/props#plate", mole.image = Group("picture").As<Image>()).At(0, 260))
                    .At(0, PlateBaseY),
                Target(mole.MouseDown)).Anchored(Anchor.Bottom).At(0, DownY))
            .Pivoted(Anchor.Bottom).At(0, CutY),
        mole.blow = Group("blow",
            mole.beat = Actor(Figures.Flash).At(0, HeadY).Hidden(),
            mole.chuizi = Actor(Figures.Hammer).At(0, HeadY).WithEffect("DaDiShu/hammer").Hidden()),
        mole.cha_gou = Group("mark").As<Image>().At(0, 150).PoppingIn().Hidden(),
        mole.dajiAudio = Effect(),
    ]).WithEffect().Set(mole =>
    {
        (mole.upY, mole.downY) = (UpY, DownY);
        mole.cha_gouSprites = ["DaDiShu/props#tick", "DaDiShu/props#cross"];
        mole.audioClips = ["DaDiShu/tap", "DaDiShu/wrong", "DaDiShu/right"];
        mole.audioSource!.RingsOut = true;
    });

    /// <summary>It answers the press, since the mole may be gone by the time a small finger lifts.</summary>
    private static Button Target(Action onTap) =>
        Area("button", 250, 370).At(0, 145).AsButton(onTap)
            .Set(button => (button.ClicksOnPress, button.Dips) = (true, false));
}
