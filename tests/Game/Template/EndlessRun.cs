/*
 * A small game module that the template's tests play in place of a real one. A tap on "step"
 * raises the view's score, and "fall" asks for the result, which Level pays in coins and View maps
 * to the panel's numbers. Host closes the circle: Home writes the score to the user data, and
 * BuildChosenTimu reads it back into a Start, from which View.InitData sets the score. A run that
 * is begun without a stored score comes from BuildTimu and starts at 0.
 */
using Vornwise.Game.Widgets;
using Vornwise.Games.DaDiShu;

namespace Vornwise.Tests.Game.Template;

/// <summary>A game that departs from the template wherever it may: gold coins, no grid, a run that Home keeps.</summary>
internal sealed class EndlessRun : GameModule
{
    /// <summary>
    /// The name is that of the module whose look is borrowed below; options, progress path and
    /// scene are found by it.
    /// </summary>
    public const string Game = "DaDiShu";

    /// <summary>
    /// Makes new options with a new module at each call, so tests share no state through them.
    /// </summary>
    public static TestAppOptions Options => new() { ExtraModules = [new EndlessRun()] };

    public override string Name => Game;

    public override int Index => 0;

    /// <summary>
    /// Keeps the borrowed look but for three settings; the tests rely on them for the missing grid
    /// and the tutorial button.
    /// </summary>
    public override GameLook Look =>
        new DaDiShuModule().Look with { Card = LevelCardKind.BestScore, HasQuestionGrid = false, HasTutorial = true };

    public override TemplateModel NewModel(GameModel entry) => new Model(entry);

    public override HostView NewHostView() => new Host();

    public override PlayView NewPlayView() => Layer<View>("run", view =>
    [
        Body(
            Row(0, Area("step", 200, 200).AsButton(() => view.score++), Area("fall", 200, 200).AsButton(view.Fall)),
            Hud.HomeAndPause()),
    ]);

    internal sealed record Start(int Score);

    /// <summary>
    /// The public field is stored with the question's coins, which is how a kept score outlives the
    /// view.
    /// </summary>
    internal sealed class Timu : JinbiTimuData
    {
        public int score;
    }

    /// <summary>Pays a coin for each point.</summary>
    internal sealed class Level : LevelInfo
    {
        /// <summary>
        /// Has no failing case: even score 0 is a success. The coins are added to the stored
        /// question at once, so a second call for the same run would pay again. curJinbi is 1
        /// whatever the score.
        /// </summary>
        public override GameLevelResultData GetTimuResult(
            TemplateModel gameModel, int level, int timuIndex, int score, int? coin = null)
        {
            ((Model)gameModel).userData.AddJinbi(level, timuIndex, score);
            return new GameLevelResultData { result = GameLevelResult.Successed, jinbi = score, curJinbi = 1 };
        }
    }

    internal sealed class Model(GameModel entry) : TemplateModel<Level, TimuConfig, Start, JinbiUserData<Timu>>(entry)
    {
        /// <summary>
        /// Hands the base a factory that ignores its argument and returns the given score, so the
        /// base's own checks of level and question still apply. A null result means that the
        /// question was refused.
        /// </summary>
        public Start? InitTimuData(int level, int timuIndex, int score) => InitTimuData(level, timuIndex, _ => new Start(score));

        protected override Start BuildTimu(List<TimuConfig> rows, int timuIndex) => new(0);
    }

    internal sealed class View : PlayView<Model, Start>
    {
        public int TutorialsShown { get; private set; }

        public void Fall() => ShowGameLevelResult();

        /// <summary>
        /// The count goes up after the base call, so it records calls that the base got through.
        /// </summary>
        public override void Newguide()
        {
            base.Newguide();
            TutorialsShown++;
        }

        protected override void InitData(int level, int timuIndex, Start data) => score = data.Score;

        /// <summary>
        /// Puts coins where the panel expects stars: Star is the run's jinbi and AddCoin is
        /// curJinbi.
        /// </summary>
        protected override (int Star, int AddCoin) RewardOf(GameLevelResultData result) => (result.jinbi, result.curJinbi);
    }

    private sealed class Host : HostView
    {
        private Model Runs => (Model)model;

        /// <summary>
        /// Called for a question chosen on the level screen; the stored entry must exist, since its
        /// score is read without a null check.
        /// </summary>
        public override object? BuildChosenTimu(int level, int timuIndex) =>
            Runs.InitTimuData(level, timuIndex, Runs.userData.GetUserTimuData(level, timuIndex)!.score);

        /// <summary>
        /// The score is copied and saved before the base call, because gameView is gone once Home
        /// has led back to the level screen.
        /// </summary>
        public override void Home()
        {
            Runs.userData.GetUserTimuData(level, timuIndex)!.score = gameView!.score;
            Runs.UpdateUserData();
            base.Home();
        }
    }
}
