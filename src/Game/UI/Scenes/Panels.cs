namespace Vornwise.Game.UI.Scenes;

/// <summary>The modal panels over a running question. None has a back button, which would leave it paused.</summary>
public static class Panels
{
    private const float SideButton = 170, ResumeButton = 240;

    /// <summary>
    /// Without the tutorial button the row holds a small button and the large one, and centred by its outer edges
    /// their middles would lie left of the card's: it moves right by a quarter of the difference of their sizes.
    /// </summary>
    private const float TwoButtonNudge = (ResumeButton - SideButton) / 4;

    /// <summary>In a wide window an upright game's panel keeps a wide game's size, reaching over the side bars.</summary>
    public static PauseView Pause(bool hasTutorial) => Modal<PauseView>("PauseView", view =>
    [
        OverWindow("sized", keepsWideSize: true, Group("sheet",
            Actor(Mascot.Waving).Scaled(0.75f).At(0, 262),
            Card(900, 460),
            Ribbon(Tone.Orange, Title("暂停一下", 76)).At(0, 210),
            Row(64,
                view.restartBtn = RoundButton(Icons.Again, Tone.Sky, size: SideButton).Named("restart"),
                view.resumeBtn = RoundButton(Icons.Play, Tone.Green, size: ResumeButton).Named("resume"),
                view.newguideBtn = RoundButton(Icons.Help, Tone.Violet, size: SideButton).Named("tutorial")
                    .Set(button => button.SetActive(hasTutorial))).At(hasTutorial ? 0 : TwoButtonNudge, -35))
            .At(0, -110).PoppingIn()),
    ]);

    /// <summary>For a game to put at the end of its play view, above its Home and Pause buttons.</summary>
    public static GuideView Guide() => Layer<GuideView>("GuideView", view =>
    [
        Body(view.mask = Dimmer().Object, view.guideParent = Layer("guided")),
    ]).Set(view => view.guideNodeTemplate = GuideHand);

    /// <summary>For a game to put at the end of its play view, above its Home and Pause buttons.</summary>
    public static GiftView GiftBox() => Modal<GiftView>("GiftView", view =>
    [
        view.button = (view.box = Actor(Figures.GiftBox).Set(box => box.Unscaled = true))
            .Named("box").At(0, -260).Scaled(1.2f).PoppingIn().AsButton().Clicking(),
        view.giftParent = Group("gifts").At(0, 120),
        view.boxAudio = Chime("Common/gift").Hidden().Object,
    ]).Set(view => view.giftTemplate = GiftWithTrail);

    private static GuideNode GuideHand() => Group<GuideNode>("guide", node => [node.guideText = Title("", 56)])
        .Set(node => node.hand_guideTemplate = () => PointingHand());

    private static Gift GiftWithTrail() => Group<Gift>("gift", gift =>
    [
        Group("trail"),
        gift.image = Picture(Art.Star).Named("picture").With(new PopIn { From = 0, Seconds = 0.4f }),
    ]).Set(gift => gift.With(new Trail { trailParent = gift.Child("trail")!, trailTemplate = Celebration.Stardust }));
}
