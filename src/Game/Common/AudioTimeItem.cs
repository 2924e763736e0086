/*
 * Follows the static pause and resume events of GameView for as long as the component lives, and
 * restarts only a sound that it paused itself.
 */
namespace Vornwise.Game.Common;

/// <summary>Pauses the audio source on its object together with the game.</summary>
public sealed class AudioTimeItem : Component
{
    private bool isPause;

    private AudioSource audioSource => field ??= Get<AudioSource>()!;

    protected override void OnCreate()
    {
        GameView.OnPauseGame += OnPauseGame;
        GameView.OnResumeGame += OnResumeGame;
    }

    protected override void OnDestroy()
    {
        GameView.OnPauseGame -= OnPauseGame;
        GameView.OnResumeGame -= OnResumeGame;
    }

    private void OnPauseGame(bool showView)
    {
        // A silent source leaves isPause as it is, so a second pause does not forget the first.
        if (!audioSource.IsPlaying)
            return;

        isPause = true;
        audioSource.Pause();
    }

    private void OnResumeGame()
    {
        if (!isPause)
            return;

        isPause = false;
        audioSource.Play();
    }
}
