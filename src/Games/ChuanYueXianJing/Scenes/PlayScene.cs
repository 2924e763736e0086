using Vornwise.Game.Widgets;
using Vornwise.Games.ChuanYueXianJing.Data;
using Vornwise.Games.ChuanYueXianJing.Play;

namespace Vornwise.Games.ChuanYueXianJing.Scenes;

/// <summary>The play screen: the level's land, one board at a time in the middle, the progress bar above and the clock beside.</summary>
public static class PlayScene
{
    /// <summary>
    /// The progress bar stands at the top between Home and Pause, at the height the other games give it. The boards
    /// are drawn smaller and lower, so that the tallest ends short of the bar and of the foot of the screen; the clock
    /// stands in the margin beside them.
    /// </summary>
    public static readonly Vector2 BoardPlace = new(0, -72);

    public const float BoardScale = 0.84f;

    private static readonly Vector2 BarPlace = new(0, 444), ClockPlace = new(790, 280);

    /// <summary>The beam crosses from beyond the left of the widest board to beyond its right, in under the pits' preview, in the boards' units.</summary>
    private const float SweepSeconds = 1.8f, SweepFrom = -760, SweepTo = 760;

    private const float BeamWidth = 90, BeamHeight = 1000;

    private static readonly int[] Levels = [1, 2, 3, 4];

    private static readonly Vector2 Canvas = new(1920, 1080);

    /// <summary>
    /// The sun, and the volcano's moon, stand in the sky between Home and the progress bar, above the boards, clear of
    /// the buttons, the bar and the clock.
    /// </summary>
    private static readonly Vector2 SunPlace = new(-520, 435);

    private const float SunSize = 180;

    /// <summary>The level whose sky has a moon and not a sun.</summary>
    private const int DuskLevel = 4;

    /// <summary>The side bars of each level, in the colour of its land: meadow, sand, snow and the volcano's dusk.</summary>
    private static readonly Color[] SideBars = [ChuanYueXianJingModule.MeadowBars, Color.Hex(0xE5BD78), Color.Hex(0xB9DDF2), Color.Hex(0x5A3D5E)];

    private static readonly AnimatorController Shaking = new(
        new Clip("rest", 0),
        new Clip(ChuanYueXianJingGameView.Shake, 0.5f, Whole.X(0, -18, 15, -10, 6, -2, 0).Y(0, 6, -5, 3, 0)));

    public static ChuanYueXianJingGameView Build() => Layer<ChuanYueXianJingGameView>("ChuanYueXianJingGameView", view =>
    [
        Body(
            Group("backdrops", view.backdrops = [.. Levels.Select(Backdrop)]),
            view.huangdong = Group("boards", view.lvParents = [.. Levels.Select(level => Group($"level{level}").Scaled(BoardScale).At(BoardPlace).Hidden())])
                .As(new Animator { Controller = Shaking }),
            view.shenli = PieceScene.Arrival(),
            view.radar = Radar().Scaled(BoardScale).At(BoardPlace),
            view.jinDuTiao = Hud.ProgressBar().At(BarPlace),
            Clock(view).At(ClockPlace),
            Hud.HomeAndPause(),
            Music("ChuanYueXianJing/music")),
    ]).Set(view =>
    {
        view.lvs = [.. Levels.Select(level => (Func<GuankaRoot>)(() => BoardScene.Build(level)))];
        view.kengs = [.. Levels.Select(level => (Func<KengController>)(() => PieceScene.Pit(level)))];
        view.baozhaVfx = [.. Levels.Select(level => (Func<SceneObject>)(() => PieceScene.Explosion(level)))];
        view.lvsOffset = [.. Levels.Select(BoardShape.OffsetOf)];
        view.wrj = () => PieceScene.Drone(view.level);
        view.sideBars = SideBars;
        view.sideSceneries = [.. Levels.Select(level => (Sprite)LandOf(level))];
    });

    /// <summary>The land of each level, one picture that fills the screen and that the side bars carry on.</summary>
    public static string LandOf(int level) => level == 1 ? ChuanYueXianJingModule.Meadow : $"ChuanYueXianJing/lands#land{level}";

    /// <summary>The level's land, drawn smaller than it shows, and its sun or moon.</summary>
    private static SceneObject Backdrop(int level) => Group($"land{level}",
        Picture(LandOf(level)).Sized(Canvas),
        Picture(level == DuskLevel ? "ChuanYueXianJing/sky#moon" : "ChuanYueXianJing/sky#sun").Named(level == DuskLevel ? "moon" : "sun")
            .Sized(SunSize, SunSize).At(SunPlace)).Hidden();

    private static SceneObject Clock(ChuanYueXianJingGameView view) => Group("clock",
        Pill(Tone.Paper, 240, view.timeText = Label("00:00", 56).Fitted(200, 80).At(0, 6)).Named("time"));

    /// <summary>Starts switched on, so that the length of its sweep is known when the first one starts.</summary>
    private static RadarController Radar()
    {
        var sweep = new Timeline(new Clip("sweep", SweepSeconds, Part("beam").X(SweepFrom, SweepTo).Eased(Ease.InOutSine)));
        return Group<RadarController>("radar", radar =>
        [
            radar.radarTrigger = Picture("ChuanYueXianJing/pieces#beam").Named("beam").Sized(BeamWidth, BeamHeight).At(SweepFrom, 0)
                .With(new BoxCollider { IsTrigger = true })
                .As(new RadarTrigger())
                .Set(beam => beam.animator = beam.As(new Animator { Controller = FeedbackAnimations.Blink })),
            radar.audioSource = Effect("ChuanYueXianJing/radar"),
        ]).With(new TimelinePlayer { Timeline = sweep });
    }
}
