/*
 * Gives the tests of the shared screens a game whose result one tap decides. Options hands the
 * module to a test app as an extra module. NewPlayView lays out the score buttons with the shared
 * home and pause buttons, and a tap on a score runs View.Finish, which ends the question with it.
 * Model passes its table rows on unchanged as the question's data.
 */
using Vornwise.Game.Widgets;
using Vornwise.Games.DaDiShu;

namespace Vornwise.Tests.Game.Template;

/// <summary>The smallest game on the template: a button for each score. It borrows the mole game's tables and look.</summary>
internal sealed class Quiz : GameModule
{
    public const string Game = "DaDiShu";

    /// <summary>
    /// Each value also names its button, so a test gets 60 points by tapping "score60".
    /// </summary>
    private static readonly int[] Scores = [0, 1, 59, 60, 89, 90];

    public static TestAppOptions Options => new() { ExtraModules = [new Quiz()] };

    public override string Name => Game;

    public override int Index => 0;

    public override GameLook Look => new DaDiShuModule().Look with { Card = LevelCardKind.Progress };

    public override TemplateModel NewModel(GameModel entry) => new Model(entry);

    public override PlayView NewPlayView() => Layer<View>("quiz", view =>
    [
        Body(
            Row(0, [.. Scores.Select(score => Area($"score{score}", 200, 200).AsButton(() => view.Finish(score)))]),
            Hud.HomeAndPause()),
    ]);

    internal sealed class Model(GameModel entry) : TemplateModel<LevelInfo, TimuConfig, List<TimuConfig>, UserData<FindingTimuData>>(entry)
    {
        protected override List<TimuConfig> BuildTimu(List<TimuConfig> rows, int timuIndex) => rows;
    }

    private sealed class View : PlayView<Model, List<TimuConfig>>
    {
        protected override bool ShowsFailure => true;

        public void Finish(int points)
        {
            // The score must be in place before the result is shown.
            score = points;
            ShowGameLevelResult();
        }

        // The third question of each level introduces something.
        protected override void InitData(int level, int timuIndex, List<TimuConfig> data) => ShowNewFindingOnce(timuIndex == 2 ? 0 : -1);
    }
}
