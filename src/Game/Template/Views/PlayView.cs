namespace Vornwise.Game.Template.Views;

/// <summary>The screen on which one question (timu) is played, as the host view knows it.</summary>
public abstract class PlayView : GameView
{
    /// <summary>The question is the last of its level.</summary>
    public bool isLastTimu;

    private HostView? mView;

    public HostView view => mView = mView.Live() ?? InParents<HostView>()!;

    /// <summary>The running question has had its result.</summary>
    public bool HasResult { get; private set; }

    /// <summary>Whether a lost question shows the failed panel. In most games a question cannot be lost.</summary>
    protected virtual bool ShowsFailure => false;

    /// <summary>Records the question's score, saves and shows the result. Only the first call counts.</summary>
    /// <param name="coin">The stars, in a game where the score does not decide them.</param>
    /// <param name="otherPortrait">An extra text for the success panel.</param>
    /// <param name="failedTip">A tip for the failed panel in place of its own.</param>
    /// <param name="panelDelay">Seconds of play that the panel waits. The result is saved at once all the same.</param>
    public void ShowGameLevelResult(int? coin = null, string otherPortrait = "", string failedTip = "", float panelDelay = 0)
    {
        if (HasResult)
            return;

        HasResult = true;
        var result = view.GetTimuResult(level, timuIndex, RatedScore, coin);
        LogResult(result);
        if (result.result == GameLevelResult.Successed)
        {
            var (star, addCoin) = RewardOf(result);
            var info = new GameoverViewInfo(isLastTimu, orientation, star, score, addCoin, result.exceedPercent, otherPortrait, title: "");
            Broadcast(PemriEventType.successed, info, panelDelay);
        }
        else if (ShowsFailure)
        {
            Broadcast(PemriEventType.failed, new GameoverViewInfo(isLastTimu, orientation, failedTip, title: ""), panelDelay);
        }
    }

    /// <summary>What the stars and the share of children beaten are rated on; the panel shows <see cref="GameView.score"/>.</summary>
    protected virtual int RatedScore => score;

    /// <summary>What the success panel shows as stars and as new coins; a game that pays gold coins shows those.</summary>
    protected virtual (int Star, int AddCoin) RewardOf(GameLevelResultData result) => (result.coin, result.curCoin);

    /// <summary>Lets a game note the result, before its panel shows.</summary>
    protected virtual void LogResult(GameLevelResultData result) { }

    /// <summary>
    /// Shows the level's own land through the side bars of a window of another shape, where the select screen's would
    /// not fit; Home puts the select screen's back.
    /// </summary>
    /// <param name="tint">The tint the level gives that picture on the canvas, if it gives one.</param>
    protected static void ShowSideScenery(Color bars, Sprite scenery, Color? tint = null) =>
        (Stage.Current.SideBars, Stage.Current.SideScenery, Stage.Current.SideSceneryTint) = (bars, scenery, tint ?? Color.White);

    /// <summary>
    /// Shows the level's own backdrop in the side bars, mirrored beyond the canvas; the bars' colour, which shows only
    /// where no picture does, stays the game's.
    /// </summary>
    public static void ShowSideScenery(Sprite scenery) =>
        (Stage.Current.SideScenery, Stage.Current.SideSceneryTint) = (scenery, Color.White);

    /// <summary>Shows a finding once for each question, in games that store <see cref="FindingTimuData"/>.</summary>
    protected void ShowNewFindingOnce(int index)
    {
        var stored = view.userData.GetUserLevelData(level)?.GetUserTimuData(timuIndex);
        if (index < 0 || stored is not FindingTimuData { hasShowNewFinding: false } timu)
            return;

        view.ShowNewFinding(index);
        timu.ShowNewFinding();
        view.model.UpdateUserData();
    }

    /// <summary>Shows a finding unless its flag in the progress file says that it was shown before.</summary>
    protected void ShowNewFindingOnce(int index, List<bool> hasShown)
    {
        if (index < 0 || index >= hasShown.Count || hasShown[index])
            return;

        view.ShowNewFinding(index);
        hasShown[index] = true;
        view.model.UpdateUserData();
    }

    private void Broadcast(string eventType, GameoverViewInfo info, float delay)
    {
        if (delay > 0)
            After(delay, () => EventManager.Broadcast(eventType, info));
        else
            EventManager.Broadcast(eventType, info);
    }

    internal void Begin(int level, int timuIndex, object data)
    {
        (this.level, this.timuIndex, HasResult) = (level, timuIndex, false);
        isLastTimu = view.model.curLevelInfo.total == timuIndex + 1;
        ResumeGame();
        Show();
        Begin(data);
    }

    private protected abstract void Begin(object data);
}
