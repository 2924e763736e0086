/*
 * Builds the rest screen, a night picture with a clock, and the parental gate, a sum with a
 * keypad. The binder fields set here are what RestUIView and UnlockUIView write to, and the texts
 * left empty are theirs to fill. LaunchScenes stacks the gate above the rest screen, so a parent
 * can answer it while a rest is on.
 */
using Vornwise.Shell.Base;
using Vornwise.Shell.Parental;
using static Vornwise.Shell.Scenes.ShellParts;

namespace Vornwise.Shell.Scenes;

/// <summary>The layout of the rest screen and of the parental gate.</summary>
internal static class RestScenes
{
    private const float GateWidth = 1040;
    /// <summary>
    /// Ten keys in five columns make two rows. With the grid's gaps they take 5 x 160 + 4 x 20 =
    /// 880 across, within the card's 1040, and 2 x 170 + 24 = 364 down.
    /// </summary>
    private static readonly Vector2 KeySize = new(160, 170);

    public static RestUIView Rest() => ScreenOf<RestUIView, RestUIViewBinder>(binder =>
    [
        binder.bgm = Music().Set(music => music.Get<AudioSourceMuteItem>()!.needCloseOther = true),

        // A game that turns the screen while the rest shows leaves its night in the old shape for a moment: nothing
        // beside it may be pressed meanwhile.
        Dimmer(),
        binder.bg = Picture((binder.bgSprites = Night)[0]).TakingHits(),
        Mascot.Idling(Mascot.Sleeping).Scaled(1.3f).AtEither(new(-520, -420), new(0, -800)),
        Group("clock",
            Title("休息一下吧", 104).At(0, 270),
            Card(640, 270,
                binder.minuteText = Label("", 170).Named("minutes").At(-140, 14),
                Label(":", 170).At(0, 26),
                binder.secondText = Label("", 170).Named("seconds").At(140, 14)).At(0, 30),
            Title("看看远处，动动身体", 56).At(0, -180)).AtEither(new(190, 100), new(0, 220)),
        RoundButton(Icons.Lock, Tone.Violet).Named("back").InCorner(Anchor.TopLeft).With(new BackButton())
            .Holding(Title("家长解锁", 36).At(0, -104)),
    ]);

    /// <summary>
    /// The rest sign has the keypad's place and nearly its height, 370 to 364, because ShowRest
    /// swaps one for the other. Its words promise a wait of one minute, which is
    /// GateLock.RestSeconds.
    /// </summary>
    public static UnlockUIView Gate() => DialogOf<UnlockUIView, UnlockUIViewBinder>(GateWidth, binder =>
    {
        // The method itself is passed on; UnlockUIView calls it once for each digit.
        binder.numberButtonTemplate = Key;
        return
        [
            TitledCard(GateWidth, 860, Tone.Violet, Title("请家长回答"),
                binder.hideBtn = CloseButton(),
                binder.equationText = Label("", 120).Named("equation").At(-250, 180),
                Well(300, 160, binder.resultText = Label("", 120).Named("result").At(0, 4)).At(90, 176),
                binder.clearBtn = RoundButton(Icons.Backspace).At(348, 174),
                binder.buttonParent = Grid(columns: 5, KeySize, new Vector2(20, 24)).At(0, -150).Object,
                binder.restSign = Well(860, 370,
                    Title("答错了好几次，请等一分钟再试。", 50).At(0, 90),
                    binder.restSecondsText = Label("", 120).Named("restSeconds").At(0, -60)).Named("resting").At(0, -150).Object),
        ];
    });

    /// <summary>
    /// UnlockNumberButton looks for a Button on this object and a Text among its children, so the
    /// key needs both. The title stays empty until InitData writes the digit.
    /// </summary>
    private static UnlockNumberButton Key() =>
        Picture(Art.Tile(Tone.Sky), Title("", 88).At(0, 10)).AsButton().Clicking().As<UnlockNumberButton>();
}
