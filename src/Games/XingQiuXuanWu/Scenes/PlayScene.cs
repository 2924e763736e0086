using Vornwise.Game.Widgets;
using Vornwise.Games.XingQiuXuanWu.Play;

namespace Vornwise.Games.XingQiuXuanWu.Scenes;

/// <summary>The play screen: a starry place that scrolls with the hero, under the progress bar, the score and the small sign.</summary>
public static class PlayScene
{
    /// <summary>Where the start ball stands on screen. The screen keeps the hero here, and lets it walk right at the end.</summary>
    public static readonly Vector2 StartBall = XingQiuXuanWuGameView.HeroPlace;

    public const float BarsBottom = XingQiuXuanWuGameView.BarsBottom, BallRadius = XingQiuXuanWuGameView.BallRadius;

    private const float BarY = BarsBottom + 60;


    /// <summary>
    /// The sign board hangs on the right, clear of the balls round the hero and those two columns on, from chains that
    /// reach above the screen's top as it comes down, between the score and Pause.
    /// </summary>
    private static readonly Vector2 BoardPlace = new(590, 60);

    private static readonly int[] Levels = [1, 2, 3, 4];

    /// <summary>The top colour of each level's sky.</summary>
    private static readonly Color[] SkyTops = [Color.Hex(0x1B2160), Color.Hex(0x27195E), Color.Hex(0x2A1A4E), Color.Hex(0x10284E)];

    public static XingQiuXuanWuGameView Build() => Layer<XingQiuXuanWuGameView>("XingQiuXuanWuGameView", view =>
    [
        Body(
            Layer("skies",
                Group("far", view.skies = [.. Levels.Select(Sky)]),
                view.light1 = Light(),
                view.light2 = Light()),
            Layer("places", view.bgs = [Place(1, out view.diQiu_right1), Place(2, out view.diQiu_right2)]),
            view.ballParent = Group("balls",
                view.ballYahei = Fill(Color.Hex(0x10123A, alpha: 0.6f), 5200, 4200).Named("yahei").Hidden().Object).At(StartBall),
            view.numberTip = Group("signboard",
                Group(Timelines.Board,
                    Picture("XingQiuXuanWu/space#chains").At(0, 330),
                    Picture("XingQiuXuanWu/space#board"),
                    view.shuzipai = Label("", 150).Tinted(Palette.Ink).Fitted(380, 170).At(0, 55))).At(BoardPlace).Hidden()
                .As<TimelinePlayer>(),
            view.paiziStart = Group("flyingsign",
                Picture("XingQiuXuanWu/space#sign"),
                view.paiziStartText = Label("", 64).Tinted(Palette.Ink).Fitted(150, 70).At(0, 2)).Hidden(),
            view.tipL3L4Parent = Group("presented").At(0, 80).Scaled(2).Ordered(Depths.Presented),
            Layer("bars",
                view.top = Group("top").At(-420, BarY),
                Group("score", Pill(Tone.Paper, 220), Picture("XingQiuXuanWu/space#dust").At(-80, 6).Scaled(0.8f),
                    view.defenText = Label("0", 56).Fitted(130, 80).At(20, 6).Named("score")).At(290, BarY),

                // Still, since a screen that waits for the child should not be drawn again and again.
                view.yinfu = Group("notes",
                    Picture("XingQiuXuanWu/space#notes").Scaled(0.7f).Turned(-8),
                    Picture("XingQiuXuanWu/space#notes").At(56, 26).Scaled(0.5f).Turned(14)).At(450, BarY).Object,
                Group("topsign",
                    Picture("XingQiuXuanWu/space#sign"),
                    view.shuzipai_top = Label("", 64).Tinted(Palette.Ink).Fitted(150, 70).At(0, 2)).At(0, BarY).Hidden(),
                view.startParent = Group("signplace").At(0, BarY),
                Hud.HomeAndPause()).Ordered(Depths.Bars),
            view.bgm = Music(),
            view.tiaowuAudio = Music(),
            view.fankuiAudio = Effect(),
            view.lizi_fei = Effect("XingQiuXuanWu/whoosh"),
            view.banzi = Effect("XingQiuXuanWu/board")),
    ]).Set(view =>
    {
        view.pre_jinDuTiao = Hud.ProgressBar;
        view.sideBars = SkyTops;
        view.sideSceneries = [.. Levels.Select(level => (Sprite)XingQiuXuanWuModule.SkyOf(level))];
        view.hero_pre = HeroScene.Build;
        view.ball_pre = BallScene.Build;
        view.tipHand_pre = HeroScene.Hand;
        view.numberTipTimeline = Timelines.SignBoard;
        view.lightTimeline = Timelines.StreakLight;
        view.audioClips = new()
        {
            [Sound.Wrong] = "XingQiuXuanWu/wrong",
            [Sound.ChainHop] = "XingQiuXuanWu/boing",
            [Sound.Hop] = "XingQiuXuanWu/hop",
            [Sound.Music] = "XingQiuXuanWu/music",
            [Sound.StreakMusic] = "XingQiuXuanWu/streak",
            [Sound.BigStreakMusic] = "XingQiuXuanWu/bigstreak",
        };
    });

    /// <summary>A level's still sky, the farthest layer: drawn smaller than the canvas and shown enlarged.</summary>
    private static SceneObject Sky(int level) =>
        Picture(XingQiuXuanWuModule.SkyOf(level)).Named($"sky{level}").Sized(Screen.Landscape.X, Screen.Landscape.Y).Hidden().Object;

    private static TimelinePlayer Light() => Group("light",
        Picture("XingQiuXuanWu/space#light").Named(Timelines.Beams).Faded(0)).At(StartBall.X, 0).Hidden().As<TimelinePlayer>();

    /// <summary>The scrolling part of a place: scenery that wraps round, and the destination planet at the path's end.</summary>
    private static SceneObject Place(int which, out SceneObject destination)
    {
        // Drawn left of its place, round the spot past the end ball where the hero's last run ends.
        var centre = (XingQiuXuanWuGameView.DestinationOffset.X - XingQiuXuanWuGameView.EndRun) / (2 * XingQiuXuanWuGameView.GoalReach);
        destination = Picture($"XingQiuXuanWu/space#dest{which}").Named("destination").Pivoted(new(0.5f + centre, 0.5f)).Scaled(XingQiuXuanWuGameView.GoalScale)
            .As<GoalInSight>().Object;
        return Group($"place{which}",
            Group("scenery",
                Picture("XingQiuXuanWu/space#far1").At(-700, 330), Picture("XingQiuXuanWu/space#far3").At(820, -300),
                Picture("XingQiuXuanWu/space#far2").At(200, 420), Picture("XingQiuXuanWu/space#far1").At(1300, 800).Scaled(0.6f),
                Picture("XingQiuXuanWu/space#far3").At(-1500, -700).Scaled(1.3f), Picture("XingQiuXuanWu/space#far2").At(-300, -850),
                Picture("XingQiuXuanWu/space#far1").At(-1400, 700).Scaled(0.8f), Picture("XingQiuXuanWu/space#far3").At(1600, 300).Scaled(0.7f),
                Picture("XingQiuXuanWu/space#dust").At(-400, 100), Picture("XingQiuXuanWu/space#dust").At(500, 250),
                Picture("XingQiuXuanWu/space#dust").At(-1100, -300), Picture("XingQiuXuanWu/space#dust").At(300, -400)).As<Scenery>().Object,
            destination).Hidden();
    }
}
