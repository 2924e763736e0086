/*
 * Opens when GameView raises OnPauseGame, and closes by a button that hides the panel and raises
 * the matching static event.
 */
namespace Vornwise.Game.UI;

/// <summary>The pause panel. Its static events reach every live game view.</summary>
public sealed class PauseView : VwBaseView
{
    public Button restartBtn = null!;
    public Button resumeBtn = null!;
    public Button? newguideBtn;

    private bool isPause;

    public static event Action? OnRestartGame;

    public static event Action? OnResumeGame;

    public static event Action? OnNewguide;

    public override void InitView()
    {
        base.InitView();
        restartBtn.Clicked += () => Leave(OnRestartGame);
        resumeBtn.Clicked += () => Leave(OnResumeGame);
        newguideBtn?.Clicked += () => Leave(OnNewguide);
        GameView.OnPauseGame += PauseGame;
    }

    public override void Hide()
    {
        base.Hide();
        isPause = false;
    }

    protected override void DestroyView() => GameView.OnPauseGame -= PauseGame;

    private void PauseGame(bool showView)
    {
        // A pause without the panel leaves isPause false, so a later one can still show it; a
        // repeat while it is up changes nothing.
        if (!showView || isPause)
            return;

        isPause = true;
        Show();
    }

    private void Leave(Action? choice)
    {
        // Hiding first clears isPause, so a listener that pauses again at once gets the panel
        // back.
        Hide();
        choice?.Invoke();
    }
}
