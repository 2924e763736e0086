using Vornwise.Game.UI;

namespace Vornwise.Game.Base;

/// <summary>The base of each game's host view and play view: score, pause, rest, and what the common buttons ask for.</summary>
public class GameView : VwBaseView
{
    public int score;

    /// <summary>The time scale that resuming restores.</summary>
    public float timeScale = 1;

    /// <summary>From 1.</summary>
    public int level;

    /// <summary>The running question (timu) within its level, from 0.</summary>
    public int timuIndex;

    public int roundIndex;

    private SelectViewVideo? mSelectViewVideo;
    private bool hasPauseBeforRest;
    private bool isResting;
    private bool isSubscribed;

    /// <summary>Raised with whether the pause panel should show.</summary>
    public static event Action<bool>? OnPauseGame;

    public static event Action? OnResumeGame;

    public SelectViewVideo? selectViewVideo => mSelectViewVideo = mSelectViewVideo.Live() ?? InChildren<SelectViewVideo>();

    /// <summary>The rest screen shows.</summary>
    protected bool IsResting => Outermost.isResting;

    /// <summary>The view that pauses and resumes for a rest: the host, also for the play view below it.</summary>
    private GameView Outermost => Object.Parent?.InParents<GameView>() ?? this;

    public override void InitView()
    {
        base.InitView();
        PauseView.OnRestartGame += OnRestartGame;
        PauseView.OnResumeGame += ResumeGame;
        PauseView.OnNewguide += Newguide;
        GuideView.OnShowGuide += ShowGuide;
        EventManager.AddListener<bool>(PemriEventType.Rest, OnRest);
        EventManager.AddListener(PemriEventType.OnClickExitGameBtn, OnClickExitGameBtn);
        isSubscribed = true;
    }

    public virtual void AnswerRight<TOption>(GameAnswerInfo<TOption> gameAnswerInfo) where TOption : GameAnswerOption =>
        score += gameAnswerInfo.score;

    public virtual void AnswerWrong<TOption>(GameAnswerInfo<TOption> gameAnswerInfo) where TOption : GameAnswerOption { }

    public virtual void PauseGame(bool showView)
    {
        // A pause that begins during a rest outlasts it.
        Outermost.hasPauseBeforRest = true;
        OnPauseGame?.Invoke(showView);
        Time.Scale = 0;
    }

    public virtual void PauseGame() => PauseGame(showView: true);

    public virtual void ResumeGame()
    {
        // A gift opens on real time, so its pause may end behind the rest screen.
        if (Outermost.isResting)
        {
            Outermost.hasPauseBeforRest = false;
            return;
        }

        Time.Scale = timeScale;
        OnResumeGame?.Invoke();
    }

    public virtual void RestartGame()
    {
        Time.Scale = timeScale;
        NextTimu(level, timuIndex);
    }

    public virtual void ChangeTimeScale(float timeScale) => Time.Scale = this.timeScale = timeScale;

    public virtual void Newguide() => Time.Scale = timeScale;

    public virtual bool ShowGuide(SceneObject obj, int guideIndex) => false;

    public void ShowGuide() => PauseGame(showView: false);

    public virtual void EndGuide(int guideIndex) => ResumeGame();

    public virtual void ClearUserData() { }

    public virtual void Again() => NextTimu(level, timuIndex);

    public virtual void Refresh() => NextTimu(level, timuIndex);

    public virtual void Next() => NextTimu(level, timuIndex + 1);

    public virtual void Home() { }

    /// <summary>Starts a question; only a host view can.</summary>
    public virtual bool NextTimu(int level, int timuIndex) => false;

    protected override void DestroyView() => OnClickExitGameBtn();

    // The host has replaced the play view by the time that hears it; the old one must not unpause the new question.
    private void OnRestartGame()
    {
        if (!Object.IsDying)
            RestartGame();
    }

    // The host view hears it first and pauses. The play view then finds the game paused, so only the host resumes.
    private void OnRest(bool show)
    {
        isResting = show;
        if (show)
        {
            var wasPaused = Time.Scale == 0;
            if (!wasPaused)
                PauseGame(showView: false);
            hasPauseBeforRest = wasPaused;
            return;
        }

        // The rest screen has turned the canvas to the shell's orientation.
        ApplyOrientation();
        if (!hasPauseBeforRest)
            ResumeGame();
    }

    private void OnClickExitGameBtn()
    {
        if (!isSubscribed)
            return;

        isSubscribed = false;
        PauseView.OnRestartGame -= OnRestartGame;
        PauseView.OnResumeGame -= ResumeGame;
        PauseView.OnNewguide -= Newguide;
        GuideView.OnShowGuide -= ShowGuide;
        EventManager.RemoveListener<bool>(PemriEventType.Rest, OnRest);
        EventManager.RemoveListener(PemriEventType.OnClickExitGameBtn, OnClickExitGameBtn);
    }
}
