namespace Vornwise.Games.MiFengSongXin.Scenes;

/// <summary>The pictures that explain what is new: a covered digit, a spider web, a cuttlefish.</summary>
internal static class Findings
{
    /// <summary>In the order of the findings' indexes.</summary>
    public static readonly Func<Node>[] All = [Covered, Web, Cuttlefish];

    private static Node Covered() => Group("covered",
        Picture("MiFengSongXin/props#letter").Scaled(0.8f).Holding(
            Row(4, Digit("3"), Digit("7").Holding(Picture("MiFengSongXin/props#cover")), Digit("5")).At(0, -20)));

    private static Node Web() => Group("web",
        Resident(-150), Resident(150).Holding(Picture("MiFengSongXin/props#web").At(0, 70)));

    /// <summary>The cuttlefish hugs the second window, small enough that its ink stays above the sentence.</summary>
    private static Node Cuttlefish() => Group("cuttlefish",
        Resident(-170),
        Resident(170),
        Actor(Figures.Cuttlefish, "idle1").Set(figure => figure.Unscaled = true).Scaled(0.7f).At(170, -4),
        PointingHand().Scaled(0.55f).At(255, 30));

    private static Text Digit(string digit) => Label(digit, 140).Tinted(Palette.Ink).Sized(84, 160);

    /// <summary>A window with a fish in it. The game is paused while a finding shows, so the fish moves on real time.</summary>
    private static SceneObject Resident(float x) => Group("window",
        Picture("MiFengSongXin/window#back"),
        Actor(Residents.All[0].Figure, "idle").At(0, -110).Set(figure => figure.Unscaled = true),
        Picture("MiFengSongXin/window#sill").At(0, -118)).At(x, 40).Scaled(0.9f);
}
