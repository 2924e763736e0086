/*
 * Builds the trees of the two overlays and hands their changing parts to the binders. Message
 * makes an alert panel and a confirmation panel, both hidden and with empty texts, since
 * MessageUIView opens and fills one when a message comes. Loading puts a lettering and a progress
 * bar over a full backdrop.
 */
using Vornwise.Shell.Overlays;
using static Vornwise.Shell.Scenes.ShellParts;

namespace Vornwise.Shell.Scenes;

/// <summary>The layout of the message overlay and of the loading overlay.</summary>
internal static class OverlayScenes
{
    private const float MessageWidth = 1040;
    private const float ButtonRow = -180;

    /// <summary>
    /// The two confirmation buttons are 400 wide at -230 and 230, so they run from -430 to -30 and
    /// from 30 to 430: a gap of 60, inside the card's 520 to either side.
    /// </summary>
    public static MessageUIView Message() => DialogOf<MessageUIView, MessageUIViewBinder>(MessageWidth, binder =>
    [
        binder.alertPanel = Panel("alert", binder.alertTitleText = Title(""),
            binder.alertContentText = Content(),
            binder.alertOkBtn = TextButton("", Tone.Green).Named("ok").At(0, ButtonRow)),
        binder.confirmPanel = Panel("confirm", binder.confirmTitleText = Title(""),
            binder.confirmContentText = Content(),
            binder.confirmCancelBtn = TextButton("", Tone.Paper, 400).Named("cancel").At(-230, ButtonRow),
            binder.confirmOkBtn = TextButton("", Tone.Green, 400).Named("ok").At(230, ButtonRow)),
    ]);

    /// <summary>
    /// The "start" group stands at the bar's left end, half a BarLength from its middle, so the
    /// handle's own x is simply the distance travelled along the bar.
    /// </summary>
    public static LoadingUIView Loading() => ScreenOf<LoadingUIView, LoadingUIViewBinder>(binder =>
    {
        const float BarLift = 5;
        binder.scales = [new(1.2f), new(0.82f)];
        return
        [
            binder.bg = Picture((binder.bgSprites = Day)[0]).TakingHits(),
            Actor(WelcomeScenes.Lettering).Scaled(0.8f).AtEither(new(0, 270), new(0, 300)),
            binder.progressImage = Picture("Shell/controls#bar",
                binder.fillImage = Picture("Shell/controls#bar-fill").At(0, BarLift),
                Group("start",
                    binder.handle = Group("handle",
                        Mascot.Idling(Mascot.Flying).Scaled(0.5f)))
                    .At(-LoadingUIView.BarLength / 2, BarLift),
                binder.progressText = Title("", 52).Named("progress").At(0, -110)).At(0, -250).Object,
        ];
    });

    private static Image Panel(string name, Text title, params Node[] children) =>
        TitledCard(MessageWidth, 600, Tone.Orange, title, children).Named(name).Hidden();

    /// <summary>
    /// Reaches from -81 to 169, above the button row at -180. The size of 50 only holds until
    /// MessageUIView writes the message's own.
    /// </summary>
    private static Text Content() => Label("", 50).Named("content").Fitted(900, 250).At(0, 44);
}
