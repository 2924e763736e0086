using Vornwise.Games.KaChaTuXing.Data;

namespace Vornwise.Games.KaChaTuXing.Play;

/// <summary>
/// The shape game's host view: it starts boards normally or as the tutorial, and keeps a board that the child leaves.
/// </summary>
public sealed class KaChaTuXingView : HostView
{
    private const int LineScores = 20;
    private const string TutorialName = "newguide";

    /// <summary>The points of n lines cleared at once: 5n² + 15n, each step 10 more than the one before.</summary>
    public readonly List<int> scoreList = LineScoreTable();

    private bool startsTutorial;

    public KaChaTuXingModel shapeModel => (KaChaTuXingModel)model;

    public new KaChaTuXingGameView? gameView => base.gameView.Live() as KaChaTuXingGameView;

    public KaChaTuXingUserData record => shapeModel.userData;

    public int GetScore(int xiaochuCount) => scoreList[Math.Min(xiaochuCount, LineScores - 1)];

    public bool GetHasGuide() => record.hasGuide;

    public void SetHasGuide() => record.hasGuide = true;

    /// <summary>Opens a question from its card: the saved board if there is one, else fresh aids; the tutorial until it is passed.</summary>
    public override object? BuildChosenTimu(int level, int timuIndex)
    {
        shapeModel.InitUserTimuData(level, timuIndex);
        var chosen = shapeModel.userTimuData;
        var data = shapeModel.InitTimuData(level, timuIndex, chosen?.score ?? 0, chosen?.unlockShapeIndex ?? 0, -1);
        if (chosen?.score == 0)
            shapeModel.ResetRevokeAndRefreshCount();
        if (data == null || GetHasGuide())
            return data;

        InitNewGuideGameData(level, timuIndex);
        return null;
    }

    public override void LogChosenTimu(int level, int timuIndex) { }

    /// <summary>Again, Refresh, Next and restart: a fresh board at the stage of the question last opened.</summary>
    public override bool NextTimu(int level, int timuIndex)
    {
        // A restart from a resumed board has cleared it, so its aids come from the level again.
        if (shapeModel.userTimuData is not { score: > 0 })
            shapeModel.ResetRevokeAndRefreshCount();
        if (shapeModel.InitTimuData(level, timuIndex, 0, shapeModel.userTimuData?.unlockShapeIndex ?? 0, -1) is not { } data)
            return false;

        InitGameData(level, timuIndex, data);
        return true;
    }

    public override void InitGameData(int level, int timuIndex, object data)
    {
        startsTutorial = false;
        base.InitGameData(level, timuIndex, data);
    }

    public void InitNewGuideGameData(int level, int timuIndex)
    {
        (this.level, this.timuIndex) = (level, timuIndex);
        gameView?.RecordLastData();
        if (shapeModel.InitTimuData(level, timuIndex, 0, 0, -1) is not { } data)
            return;

        selectView.Hide();
        startsTutorial = true;
        base.InitGameData(level, timuIndex, data);
        startsTutorial = false;
    }

    public override void RestartGame()
    {
        record.ClearLastData(level, timuIndex);
        base.RestartGame();
    }

    public override void Home()
    {
        gameView?.RecordLastData();
        base.Home();
    }

    /// <summary>The tutorial that the pause panel asks for, on the first level's river bank.</summary>
    public void RepeatTutorial(int level, int timuIndex) => WithSelectScenery(() => InitNewGuideGameData(level, timuIndex));

    protected override PlayView InsGameView()
    {
        var view = base.InsGameView();
        var shapes = (KaChaTuXingGameView)view;
        shapes.isNewguide = startsTutorial;
        view.Object.Name = startsTutorial ? TutorialName : $"{level}";
        return view;
    }

    protected override void OnCloseNewFinding()
    {
        base.OnCloseNewFinding();
        gameView?.StartNewFindings();
    }

    protected override void DestroyView()
    {
        gameView?.RecordLastData();
        base.DestroyView();
    }

    protected override void OnAwaitingSelectScenery() => KaChaTuXingGameView.canDrag = false;

    /// <summary>The tutorial plays on the first level's river bank, whichever level it opens from.</summary>
    protected override bool ShowsOwnScenery(int level) => !startsTutorial && base.ShowsOwnScenery(level);

    private static List<int> LineScoreTable()
    {
        var scores = new List<int> { 0 };
        for (var step = 20; scores.Count < LineScores; step += 10)
            scores.Add(scores[^1] + step);
        return scores;
    }
}
