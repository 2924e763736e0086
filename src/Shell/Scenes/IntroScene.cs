/*
 * Builds the tree of the intro carousel and fills its binder with the pictures, owl poses and
 * captions to show. Carousel lays out three page slots side by side, with the dots and the next
 * step below them. Page, Owl and Dot are handed over as methods, not as finished objects, so that
 * the view can make the pieces itself.
 */
using Vornwise.Shell.Launch;
using static Vornwise.Shell.Scenes.ShellParts;

namespace Vornwise.Shell.Scenes;

/// <summary>The layout of the intro carousel: a card with the owl beside it, or below it in portrait.</summary>
internal static class IntroScene
{
    /// <summary>Far enough for a card and its owl to be off the canvas.</summary>
    private const float SlotDistance = 1920;

    /// <summary>
    /// Later children lie over earlier ones, so the swipe area comes first and stays beneath the
    /// button. The left and right slots stand one SlotDistance from the centre: in landscape, where
    /// the pages are shifted by 270, the left one is at 270 - 1920 = -1650.
    /// </summary>
    public static DisPlayUIView Carousel() => ScreenOf<DisPlayUIView, DisPlayUIViewBinder>(binder =>
    {
        binder.sprites0 = binder.sprites1 = ["Shell/intro#play", "Shell/intro#grow", "Shell/intro#rest"];
        binder.dataAssets0 = binder.dataAssets1 = [Mascot.Waving, Mascot.Cheering, Mascot.Caring];
        (binder.showAimation, binder.idleAnimation) = (Mascot.Entrance, Mascot.Idle);
        // One caption for each of the three pictures and poses above, in the same order. The first
        // one names the number of games, eighteen, in words.
        binder.captions =
        [
            ("十八个益智小游戏", "数一数，拼一拼，记一记，想一想"),
            ("一关一关摘星星", "由易到难，每天进步一点点"),
            ("玩一会儿，歇一歇", "家长可设时长，没有广告，不用联网"),
        ];
        binder.singleGameCaption = ("#appName", "好玩又动脑的益智小游戏");
        // The keys are the group names that MenuScene gives its gameTypeInfos, and have to stay
        // the same as those.
        binder.groupLines = new()
        {
            ["数感运算"] = "数一数、算一算的小游戏",
            ["图形空间"] = "锻炼观察力和空间感的小游戏",
            ["记忆专注"] = "锻炼记忆力和专注力的小游戏",
            ["逻辑推理"] = "动脑筋、学推理的小游戏",
        };
        binder.imageTemplate = Page;
        binder.disPlayItemTemplate = Owl;
        binder.disPlayProgressItemTemplate = Dot;
        binder.poss = [new(270, -440), new(0, -160)];
        return
        [
            Area("swipe").Stretched(),
            Music("Shell/home"),
            Group("pages",
                binder.left = Group("left").At(-SlotDistance, 0),
                binder.center = Group("center"),
                binder.right = Group("right").At(SlotDistance, 0)).AtEither(new(270, 110), new(0, 400)),
            binder.DisPlayProgressItemParent = Row(28).AtEither(new(270, -322), new(0, -40)),
            binder.ljtyText = Group("next step",
                binder.goButton = TextButton("开始玩吧！", Tone.Green, 460, 60).PoppingIn(),
                binder.swipeHint = Group("swipe hint",
                    Title("向左滑动", 56),
                    Group("sweep", PointingHand(HandHolds).With(new SwipeHint())).At(0, 590))),
        ];
    });

    /// <summary>A card of 980x760, whose words stand beneath its picture.</summary>
    private static Image Page() => Group("page",
        Label("", 76).Named("title").At(0, -196),
        Label("", 44).Named("line").Tinted(Color.Hex(0x96683F)).At(0, -288)).As<Image>();

    /// <summary>
    /// The offset is on the actor and not on its group, so the group can sit at a slot's middle as
    /// a card does. A card reaches 490 to the side and 380 down, which leaves the owl clear at -830
    /// or at -1260.
    /// </summary>
    private static DisPlayItem Owl() =>
        Group("owl", Actor(Mascot.Waving).Scaled(1.2f).AtEither(new(-830, -480), new(0, -1260))).As<DisPlayItem>();

    private static DisPlayProgressItem Dot() => Picture(Art.Disc(Tone.Paper)).Named("dot").Sized(48, 48)
        .As(new DisPlayProgressItem { enableColor = Palette.Orange });
}
