using Vornwise.Game.UI.Gameover;
using Vornwise.Game.Widgets;
using Vornwise.Shell.Adapter;

namespace Vornwise.Game.UI.Scenes;

/// <summary>
/// The three result panels. Any button removes a panel, so only one with a next question offers Next. In a wide window
/// an upright game's panel keeps a wide game's size and is laid out as a wide game's.
/// </summary>
internal static class ResultPanels
{
    /// <summary>Wide enough for the owl in a corner beside the buttons.</summary>
    private const float CardWidth = 1000;
    private const float RibbonY = 170;
    private const float ButtonsY = -340;
    private const float MainButtonSize = 200;

    /// <summary>In a wide window the stars keep below the top bar, where a game shows its question.</summary>
    private const float LandscapeDrop = -80, LandscapeScale = 0.88f;

    /// <summary>Of the extra text: room for a sum of four numbers and a word about it.</summary>
    private const float TextWidth = 520;

    /// <summary>Beside the card there is room only for a short line, but at full size.</summary>
    private const float LandscapeTextWidth = 380;

    /// <summary>What the text box adds round its text: the card's rim and the well's.</summary>
    private const float TextMargin = 110;

    /// <summary>The least size of a child's text once a wide panel is drawn smaller.</summary>
    private const float TextSize = 40 / LandscapeScale;

    /// <summary>How far the well in the text box keeps from the card's edge.</summary>
    private const float WellInset = 22;

    /// <summary>What the card keeps above its well for the badge on its edge.</summary>
    private const float BadgeRoom = 30;

    /// <summary>From the card's left edge: clear of the home button beneath the card in an upright panel.</summary>
    private const float BadgeX = 120;

    /// <summary>Four lines of the extra text, at the text's own line spacing.</summary>
    private const float TextHeight = 4 * TextSize * 1.35f;

    public static SuccessedUIPanel Successed() => Success<SuccessedUIPanel>(Tone.Red, Mascot.PartyHat,
        HomeButton().At(-250, 0),
        Hud.Command(CommonButtonType.Again, Icons.Again, Tone.Sky).At(250, 0),
        Hud.Command(CommonButtonType.Next, Icons.Next, Tone.Green, MainButtonSize));

    public static PassedUIPanel Passed() => Success<PassedUIPanel>(Tone.Violet, Mascot.Crown,
        Hud.Command(CommonButtonType.Again, Icons.Again, Tone.Sky).At(130, 0),
        HomeButton(MainButtonSize).At(-110, 0));

    public static FailedUIPaenl Failed() => Layer<FailedUIPaenlBinder>(nameof(FailedUIPaenl), panel =>
    [
        Body(OverWindow("sized", keepsWideSize: true, Group("sheet",
            Card(CardWidth, 470).At(0, -105),
            Owl(Mascot.Encouraging, Mascot.Headband),
            Ribbon(Tone.Sky, panel.titleText = Title("差一点点！", 80).Named("title")).At(0, RibbonY - 60),
            Well(600, 210, panel.failedTipText = Label("别着急，再试一次吧！", 56).Named("tip").Fitted(560, 190)).At(20, -95),
            Group("buttons",
                HomeButton().At(-130, 0),
                Hud.Command(CommonButtonType.Again, Icons.Again, Tone.Green, MainButtonSize).At(110, 0)).At(0, ButtonsY))
            .PoppingIn())),
    ]).As<FailedUIPaenl>();

    private static T Success<T>(Tone ribbon, string skin, params Node[] buttons) where T : SuccessedUIPanel, new() =>
        Layer<SuccessedUIPanelBinder>(typeof(T).Name, panel =>
        [
            Body(OverWindow("sized", keepsWideSize: true, Group("place", Group("sheet",
                Card(CardWidth, 530).At(0, -75),
                Ribbon(ribbon, panel.titleText = Title("", 80).Named("title")).At(0, RibbonY),
                Lines(),
                Group("stars", [.. panel.starParents = Sockets()]),
                panel.decoration = Owl(Mascot.Cheering, skin).Object,
                Group("aside", panel.otherLandscapeParent = Group("extra object"))
                    .With(Placed(landscape: new(-680, -170), portrait: new(0, 650)), Scaled(landscape: 1, portrait: 0.8f)),
                panel.otherPortraitParent = TextBox(panel).Hidden().Object
                    .With(Placed(landscape: new(775, -75), portrait: new(0, -700)), Scaled(landscape: 1, portrait: 1.3f)),
                Group("buttons", [.. buttons.Select(FullSize)]).At(0, ButtonsY))
                .PoppingIn())
                .With(Placed(landscape: new(0, LandscapeDrop), portrait: default), Scaled(landscape: LandscapeScale, portrait: 1)))),
        ]).Set(panel => panel.starTemplate = Star).As<T>();

    /// <summary>The owl stands in the card's lower left corner: off the card it would stand over a game's own characters.</summary>
    private static Figure Owl(FigureData pose, string skin) => Mascot.Idling(pose, skin).Scaled(0.4f).At(-390, -300);

    private static StandardResultData Lines() => Group<StandardResultDataBinder>("lines", lines =>
    [
        lines.scoreLine = Well(400, 140,
            Picture(Art.Medal).At(-130, 0),
            // Flush against its unit, however many digits it has.
            lines.scoreText = Label("", 84, TextAnchor.MiddleRight).Named("score").Fitted(190, 120).At(12, 2),
            Label("分", 44).At(145, -10)).At(StandardResultData.ScoreX, -5).Object,
        lines.coinLine = Well(330, 140,
            Picture(Art.Coin).At(-95, 0),
            Label("+", 64).At(-8, 2),
            lines.addCoinText = Label("", 84, TextAnchor.MiddleLeft).Named("coins").Fitted(130, 120).At(85, 2)).At(215, -5).Object,
        lines.exceedPercentText = Label("", 54).Named("percent").At(0, -150),
    ]).As<StandardResultData>();

    // Whole lines, so that a line is either in view or wholly below, where the sign points.
    private static Image TextBox(SuccessedUIPanelBinder panel)
    {
        var box = Scrolling(TextWidth, TextHeight, vertical: true,
                panel.otherPortraitContent = Column(0,
                        panel.otherPortraitText = Label("", TextSize).Named("extra text").Sized(TextWidth, 0).With(new SizeFitter())
                            .With(Wide(0)).Holding(panel.otherPortraitColumn = Label("", TextSize, TextAnchor.UpperRight).Named("column").Stretched()))
                    .Sized(TextWidth, TextHeight).With(Wide(TextHeight)).As(new SizeFitter { Enabled = false }))
            .With(Wide(TextHeight)).At(0, 7);
        var sign = Picture(Art.Disc(Tone.Orange), Picture(Icons.More).Scaled(0.6f)).Named("more below").Sized(68, 68)
            .At(0, -TextHeight / 2 - 36 - BadgeRoom / 2).Hidden();
        var signs = new MoreBelowSign { box = box, sign = sign.Object };
        sign.AsButton(signs.ShowNextLines);
        var well = Well(TextWidth + TextMargin - 2 * WellInset, TextHeight + 80 - 2 * WellInset, box)
            .With(Wide(TextHeight + 80 - 2 * WellInset, TextMargin - 2 * WellInset)).At(0, -BadgeRoom / 2);
        var card = Card(TextWidth + TextMargin, TextHeight + 80 + BadgeRoom, well, Badge(), sign).Named("text box")
            .With(signs, Wide(TextHeight + 80 + BadgeRoom, TextMargin));
        panel.otherPortraitShortened = [card.Object, well.Object, box.Object, panel.otherPortraitContent.Object];
        return card;
    }

    /// <summary>The score line's medal on a tab across the card's top edge: the card tells more of how it went.</summary>
    private static Image Badge() => Sliced("Common/panels#label", border: 40, 132, 84,
            Picture(Art.Medal).Scaled(0.74f).At(0, 2))
        .Tinted(Palette.Yellow).Named("badge").Anchored(Anchor.TopLeft).At(BadgeX, 0);

    /// <summary>A part of the text box as wide as the text is in each orientation, and of this height.</summary>
    private static SizeDeltaOrientation Wide(float height, float margin = 0) => new()
    {
        deltas = [new(LandscapeTextWidth + margin, height), new(TextWidth + margin, height)],
    };

    private static SceneObject[] Sockets() =>
    [
        Socket(-225, 330, scale: 0.85f, turn: 14),
        Socket(0, 375, scale: 1.05f, turn: 0),
        Socket(225, 330, scale: 0.85f, turn: -14),
    ];

    private static SceneObject Socket(float x, float y, float scale, float turn) =>
        Picture("Common/stars#socket").At(x, y).Scaled(scale).Turned(turn).Object;

    private static FlyingStar Star() => Group<FlyingStar>("star", star =>
    [
        star.sparkles = Celebration.Sparkles(),
        Picture(Art.BigStar),

        // Soft, since it rings over the jingle.
        star.ding = Effect("Common/star").Set(ding => ding.Volume = 0.4f),
    ]);

    /// <summary>A button keeps a child's size where the rest of a wide panel is drawn smaller, and its place on it.</summary>
    private static Node FullSize(Node button) => button.With(Scaled(landscape: 1 / LandscapeScale, portrait: 1));

    private static Button HomeButton(float size = ButtonSize) => Hud.Command(CommonButtonType.Home, Icons.Home, size: size);

    private static ScaleOrientation Scaled(float landscape, float portrait) =>
        new() { scales = [new(landscape), new(portrait)] };

    private static AanchoredPositionOrientation Placed(Vector2 landscape, Vector2 portrait) =>
        new() { poss = [landscape, portrait] };
}
