using Vornwise.Game.UI.Gameover;

namespace Vornwise.Game.Template.Views;

/// <summary>The view that lives as long as a game's scene: it owns the model and starts each question.</summary>
public class HostView : GameView
{
    /// <summary>The game's position in "GameConfig".</summary>
    public int gameIndex;

    public Func<GameModel, TemplateModel> newModel = null!;
    public TemplateModel model = null!;

    /// <summary>The running question's view; null between questions.</summary>
    public PlayView? gameView;

    public SceneObject gameViewParent = null!;
    public Func<PlayView> pre_GameView = null!;
    public SceneObject newFindingParent = null!;
    public Func<NewFindingView> newFindingViewTemplate = null!;

    /// <summary>See <see cref="GameModule.LevelScenery"/>.</summary>
    public string[][] levelScenery = [];

    /// <summary>See <see cref="GameModule.GivesBackSelectSceneryFrom"/>: from which level, and the pictures.</summary>
    public int givesBackSelectSceneryFrom = int.MaxValue;
    public string[] selectScenery = [];
    public Sprite[] selectPictures = [];

    private SelectView? mSelectView;
    private Routine? awaitingSelectScenery;
    private GameoverViewHandler? mResults;
    private int preparedLevel;
    private string[] preparedQuestion = [];

    public TemplateController controller { get; } = new();

    public UserData userData => model.userData;

    public SelectView selectView => mSelectView = mSelectView.Live() ?? InChildren<SelectView>()!;

    private GameoverViewHandler? results => mResults = mResults.Live() ?? InChildren<GameoverViewHandler>();

    public void InitModel(GameModel entry)
    {
        model = newModel(entry);
        controller.InitModel(model);
        controller.ReadUserLevelData();
    }

    public void ShowSelectView()
    {
        selectView.Show(model, userData);
        selectViewVideo?.LoadVideo(model.gameResourceName);
    }

    public bool InitLevelInfo(int level)
    {
        score = 0;
        return controller.InitLevelInfo(level);
    }

    public override bool NextTimu(int level, int timuIndex)
    {
        if (model.InitTimuData(level, timuIndex) is not { } data)
            return false;

        InitGameData(level, timuIndex, data);
        return true;
    }

    /// <summary>Notes a question that was chosen on the select screen, before it is built.</summary>
    public virtual void LogChosenTimu(int level, int timuIndex) =>
        ConsoleLog.Info($"初始化题目 level {level} timuIndex {timuIndex}");

    /// <summary>Builds a question that was chosen on the select screen, unlike one reached by Again or Next.</summary>
    public virtual object? BuildChosenTimu(int level, int timuIndex) => model.InitTimuData(level, timuIndex);

    /// <summary>
    /// Prepares on a worker what a question shows of its level's own scenery and of the game's question scenery, and
    /// gives back what the last level or question showed of them; the task ends when it is ready.
    /// </summary>
    public Task PrepareScenery(int level, object timu)
    {
        string[] question = [.. model.SceneryOf(timu)];
        var gone = preparedQuestion.Except(question).ToArray();
        Array.ForEach(gone, Assets.Release);
        if (gone.Length > 0)
            Stage.Current.NoteMemoryLetGo();
        var fresh = question.Except(preparedQuestion).ToArray();
        preparedQuestion = question;
        return Task.WhenAll(PrepareLevel(level), fresh.Length > 0 ? Assets.Preload(fresh) : Task.CompletedTask);
    }

    private Task PrepareLevel(int level)
    {
        if (level == preparedLevel || level < 1 || level > levelScenery.Length)
            return Task.CompletedTask;

        var names = levelScenery[level - 1];
        if (preparedLevel > 0)
        {
            Array.ForEach([.. levelScenery[preparedLevel - 1].Except(names)], Assets.Release);
            Stage.Current.NoteMemoryLetGo();
        }

        preparedLevel = level;
        return Assets.Preload(names);
    }

    public virtual void InitGameData(int level, int timuIndex, object data)
    {
        (this.level, this.timuIndex) = (level, timuIndex);

        // The pause panel's restart may begin a question under the last one's result, which came behind the panel.
        results?.Clear();
        var play = InsGameView();
        PrepareScenery(level, data);
        play.Begin(level, timuIndex, data);
        GiveBackSelectScenery(level);
    }

    public GameLevelResultData GetTimuResult(int level, int timuIndex, int score, int? coin = null) =>
        controller.GetTimuResult(model, level, timuIndex, score, coin);

    public GameLevelResultData GetResult() => controller.GetResult(model, score);

    public override void Home()
    {
        if (gameView != null)
            WithSelectScenery(ShowSelectScreen);
    }

    public override void ClearUserData()
    {
        model.ClearUserData();
        model.ReadUserLevelData();
    }

    /// <summary>Shows a finding's card and pauses the game until it is closed.</summary>
    public virtual void ShowNewFinding(int index)
    {
        if (!model.newFindingInfoDic.TryGetValue(index, out var info))
        {
            ConsoleLog.Error("新发现序号不存在！");
            return;
        }

        ShowNewFinding(info);
    }

    protected void ShowNewFinding(NewFindingInfo info)
    {
        newFindingParent.Add(newFindingViewTemplate()).Show(info);
        PauseGame(showView: false);
    }

    /// <summary>Gives the view for the question that starts: a fresh one, unless a game keeps its own.</summary>
    protected virtual PlayView InsGameView()
    {
        RemoveGameView();
        gameView = pre_GameView();
        gameView.orientation = orientation;
        return gameViewParent.Add(gameView);
    }

    protected virtual void OnCloseNewFinding() => ResumeGame();

    /// <summary>Does this once the select screen's pictures are ready again, which takes a few frames after a level
    /// that gave them back; a second call meanwhile is dropped.</summary>
    protected void WithSelectScenery(Action then)
    {
        if (awaitingSelectScenery?.IsRunning == true)
            return;

        if (Array.TrueForAll(selectPictures, picture => picture.HoldsPixels))
        {
            then();
            return;
        }

        OnAwaitingSelectScenery();
        awaitingSelectScenery = Run(WhenReady(Assets.Preload(selectScenery), then));
    }

    /// <summary>The question is still on screen while the select screen's pictures are made again.</summary>
    protected virtual void OnAwaitingSelectScenery() { }

    protected override void OnFirstFrame()
    {
        NewFindingView.OnCloseNewFinding += OnCloseNewFinding;
        var games = GameManager.instance;
        if (!games.InitData())
            return;

        InitModel(games.gameModels[gameIndex]);
        ShowSelectView();
    }

    protected override void DestroyView()
    {
        base.DestroyView();
        NewFindingView.OnCloseNewFinding -= OnCloseNewFinding;
    }

    private static IEnumerable<Wait> WhenReady(Task pictures, Action then)
    {
        yield return Wait.Until(() => pictures.IsCompleted);
        then();
    }

    /// <summary>Whether the question that starts shows none of the select screen's pictures.</summary>
    protected virtual bool ShowsOwnScenery(int level) => level >= givesBackSelectSceneryFrom;

    private void GiveBackSelectScenery(int level)
    {
        if (!ShowsOwnScenery(level) || !Array.Exists(selectPictures, picture => picture.HoldsPixels))
            return;

        Array.ForEach(selectScenery, Assets.Release);
        Stage.Current.NoteMemoryLetGo();
    }

    private void ShowSelectScreen()
    {
        if (gameView == null)
            return;

        selectView.Show();
        RemoveGameView();

        // A question may have shown its level's land through the side bars.
        if (Get<Camera>() is { SideBars: { } bars } camera)
            (Stage.Current.SideBars, Stage.Current.SideScenery, Stage.Current.SideSceneryTint) = (bars, camera.SideScenery, Color.White);

        // Whatever pace the question had set ends with it.
        Time.Scale = timeScale;
    }

    private void RemoveGameView()
    {
        gameView.Live()?.Destroy();
        gameView = null;
    }
}
