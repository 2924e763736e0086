using Vornwise.Game.UI.Scenes;
using Vornwise.Game.Widgets;
using Vornwise.Games.DaDiShu;

namespace Vornwise.Tests.Game.SharedPanels;

/// <summary>The mole game's tables and look round an empty play view, so that tests can end a question as they like.</summary>
internal sealed class BareGame(PemriOrientation orientation) : GameModule
{
    private static readonly DaDiShuModule Donor = new();

    public override string Name => Donor.Name;

    public override int Index => Donor.Index;

    public override GameLook Look => Donor.Look with { Orientation = orientation };

    private static TestAppOptions Options(PemriOrientation orientation) =>
        new() { ExtraModules = [new BareGame(orientation)] };

    public static TestApp Selecting(PemriOrientation orientation = PemriOrientation.Landscape) =>
        TestApp.Selecting(Donor.Name, Options(orientation));

    public static TestApp Playing(int question = 0, PemriOrientation orientation = PemriOrientation.Landscape) =>
        TestApp.Playing(Donor.Name, level: 1, question, Options(orientation));

    public override TemplateModel NewModel(GameModel entry) => new Model(entry);

    public override PlayView NewPlayView() => Layer<Play>("bare", _ =>
    [
        Body(
            Picture(Look.Backdrop),
            Group("toys", RoundButton(Icons.Help).Named("toy")),
            Hud.Countdown().At(400, 420),
            Hud.ProgressBar().At(0, 430),
            Hud.HomeAndPause(),
            Panels.Guide(),
            Panels.GiftBox()),
    ]);

    private sealed class Model(GameModel entry) : TemplateModel<LevelInfo, TimuConfig, object, UserData<UserTimuData>>(entry)
    {
        protected override object BuildTimu(List<TimuConfig> rows, int timuIndex) => rows;
    }

    private sealed class Play : PlayView<Model, object>
    {
        protected override bool ShowsFailure => true;

        protected override void InitData(int level, int timuIndex, object data) { }
    }
}
