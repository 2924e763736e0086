using Vornwise.Games.KaChaTuXing.Data;

namespace Vornwise.Games.KaChaTuXing.Play;

/// <summary>
/// The shape game's host view: it starts boards normally or as the tutorial, and keeps a board that the child leaves.
/// The later levels have river banks of their own, so the select screen's pictures are given back while they are played.
/// </summary>
public sealed class KaChaTuXingView : HostView
{
    private const int LineScores = 20;
    private const string TutorialName = "newguide";

    /// <summary>The select screen's river bank, which the first level and the tutorial show too.</summary>
    public const string Backdrop = "KaChaTuXing/play#bg1";

    /// <summary>The pictures of the levels' cards.</summary>
    private const string Cards = "KaChaTuXing/levels#*", FirstCard = "KaChaTuXing/levels#1";

    /// <summary>The points of n lines cleared at once: 5n² + 15n, each step 10 more than the one before.</summary>
    public readonly List<int> scoreList = LineScoreTable();

    private bool startsTutorial;
    private Routine? leaving;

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
        if (level > 1 && Assets.Sprite(Backdrop).HoldsPixels)
        {
            Assets.Release(Backdrop);
            Assets.Release(Cards);
            Stage.Current.NoteMemoryLetGo();
        }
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

    public override void Home() => WithSelectPictures(() =>
    {
        gameView?.RecordLastData();
        base.Home();
    });

    /// <summary>The tutorial that the pause panel asks for.</summary>
    public void RepeatTutorial(int level, int timuIndex) => WithSelectPictures(() => InitNewGuideGameData(level, timuIndex));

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

    /// <summary>Does this once the select screen's pictures are ready again, which takes a few frames after a later level.</summary>
    private void WithSelectPictures(Action then)
    {
        if (leaving?.IsRunning == true)
            return;

        if (Assets.Sprite(Backdrop).HoldsPixels && Assets.Sprite(FirstCard).HoldsPixels)
        {
            then();
            return;
        }

        // The board stays still meanwhile.
        KaChaTuXingGameView.canDrag = false;
        leaving = Run(WhenReady(Assets.Preload(Backdrop, Cards), then));
    }

    private static IEnumerable<Wait> WhenReady(Task pictures, Action then)
    {
        yield return Wait.Until(() => pictures.IsCompleted);
        then();
    }

    private static List<int> LineScoreTable()
    {
        var scores = new List<int> { 0 };
        for (var step = 20; scores.Count < LineScores; step += 10)
            scores.Add(scores[^1] + step);
        return scores;
    }
}
