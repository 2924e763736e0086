using Vornwise.Game.Widgets;
using Vornwise.Games.HaiDiXiaoDui.Play;

namespace Vornwise.Games.HaiDiXiaoDui.Scenes;

/// <summary>
/// The play screen: the sea of the level with light from above, specks drifting up and creatures swimming far off,
/// a coral that grows on the sea floor, the level's bar and the "done" button.
/// </summary>
public static class PlayScene
{
    private const float BarY = 432;
    private static readonly Vector2 CoralPlace = new(-180, -400);
    private static readonly Vector2 DonePlace = new(700, -370);
    private const float DoneSize = 190;
    private const float SwimmersUnderWay = 14;

    /// <summary>The moon's light falls on the coral, from a source clear of Home and of the bar.</summary>
    private const float MoonX = -520;

    /// <summary>On the reef's sand, clear of the "done" button.</summary>
    private static readonly Vector2 StarfishPlace = new(470, -452);

    /// <summary>What the coral of each level looks like, and what swims far off, by level.</summary>
    private static readonly string[] CoralLooks = ["pink", "fan", "tube", "glow"];
    private static readonly string[] SwimmerLooks = ["day", "day", "deep", "night"];

    public static HaiDiXiaoDuiGameView Build() => Layer<HaiDiXiaoDuiGameView>("HaiDiXiaoDuiGameView", view =>
    [
        Body(
            view.bgImage = Picture("HaiDiXiaoDui/reef").Named("backdrop"),
            Layer("levels",
                Layer("level1", Starfish()),
                Layer("level2", Picture("HaiDiXiaoDui/scenery#colour").At(0, -300), Starfish()),
                Layer("level3"),
                Layer("level4",
                    Picture("HaiDiXiaoDui/scenery#night").Stretched(),
                    Picture("HaiDiXiaoDui/scenery#moonlight").At(MoonX, 0))),
            // Already under way, so that something swims in the distance from the start; over the night, whose
            // lanternfish glow.
            view.swimmers = Actor(Figures.Swimmers).Named("swimmers").At(0, 60)
                .Set(swimmers => swimmers.Play(Figures.Swimming, loop: true, from: SwimmersUnderWay)),
            Specks("HaiDiXiaoDui/scenery#mote").Named("specks"),
            view.shanhuParent = Group("corals").At(CoralPlace),
            Group("glow", Specks("HaiDiXiaoDui/scenery#spark")).Named("sparks"),
            view.jindutiaoParent = Group("bar").At(0, BarY),
            view.doneButton = RoundButton(Icons.Tick, Tone.Green, DoneSize).Named("done").At(DonePlace),
            Hud.HomeAndPause(),
            Music("HaiDiXiaoDui/music")),
    ]).Set(view =>
    {
        view.bgSprites = [Assets.Sprite("HaiDiXiaoDui/reef"), Assets.Sprite("HaiDiXiaoDui/deep")];
        view.jindutiao_pre = Hud.ProgressBar;
        view.skele_shanhus = [Figures.Coral];
        view.shanhu_pre = Coral;
        view.levelScenery = [.. view.Object.Descendant("levels")!.Children];
        view.nightSparks = view.Object.Descendant("sparks")!;
        view.nightSideScenery = "HaiDiXiaoDui/scenery#band4";
        (view.coralLooks, view.swimmerLooks) = (CoralLooks, SwimmerLooks);
    });

    private static Image Starfish() => Picture("HaiDiXiaoDui/scenery#starfish").Named("starfish").At(StarfishPlace);

    private static ShanHu Coral() => Group<ShanHu>("coral", coral =>
    [
        coral.skeletonGraphic = Actor(Figures.Coral).WithEffect("HaiDiXiaoDui/grow"),
    ]);

    /// <summary>Specks of the water, which rise slowly everywhere and are few, so that the sea at rest costs little.</summary>
    private static Particles Specks(Sprite speck) => Emitter(new()
    {
        Pictures = [speck],
        Rate = 1.2f,
        Direction = (80, 100),
        Speed = (12, 30),
        Flutter = (0.3f, 0.8f),
        Lifetime = (9, 14),
        Scale = (0.6f, 1.4f),
    }).Set(specks => specks.Radius = 900).At(0, -300);
}
