using Vornwise.Framework.Bootstrap;
using Vornwise.Shell.Config;

namespace Vornwise.Shell.MainMenu;

// The way into a game and back. The menu's own object stays active while it is hidden, so this runs on.
public sealed partial class AppMainUIView
{
    /// <summary>The count at which the new scene is let in.</summary>
    private const int ActivationPercent = 90;

    private const float SecondsPerPercent = 0.01f;

    private bool isLoading;

    protected override void OnAwakeBefore()
    {
        base.OnAwakeBefore();
        EventManager.AddListener<GameData>(PemriEventType.SelectGame, OnSelectGame);
        EventManager.AddListener(PemriEventType.OnClickExitGameBtn, OnExitGame);
        EventManager.AddListener(PemriEventType.UnloadGameEnd, OnUnloadGameEnd);
    }

    protected override void OnOnDestroyBefore()
    {
        base.OnOnDestroyBefore();
        EventManager.RemoveListener<GameData>(PemriEventType.SelectGame, OnSelectGame);
        EventManager.RemoveListener(PemriEventType.OnClickExitGameBtn, OnExitGame);
        EventManager.RemoveListener(PemriEventType.UnloadGameEnd, OnUnloadGameEnd);
    }

    /// <summary>On real time, since the game that is being left may be paused.</summary>
    private static Wait Report(int percent)
    {
        EventManager.Broadcast(PemriEventType.LoadSceneProgress, percent);
        return Wait.RealSeconds(SecondsPerPercent);
    }

    private void OnSelectGame(GameData gameData) => QueueLoad(() =>
    {
        Run(LoadScene(SceneNames.OfGame(gameData.appConfig.resourceName), isLoadGame: true));
        Hide();
    });

    private void OnExitGame()
    {
        Log.Info("OnExitGame 退出游戏");
        QueueLoad(() => Run(LoadScene(SceneNames.Entry, isLoadGame: false)));
    }

    private void OnUnloadGameEnd() => Show();

    /// <summary>Ignores a second load while one is under way.</summary>
    private void QueueLoad(Action start)
    {
        if (isLoading)
            return;

        isLoading = true;
        Loom.QueueOnMainThread(start);
    }

    private IEnumerable<Wait> LoadScene(string sceneName, bool isLoadGame)
    {
        EventManager.Broadcast(isLoadGame ? PemriEventType.LoadSceneStart : PemriEventType.UnloadGameStart);
        var load = Stage.Current.LoadSceneAsync(sceneName, allowActivation: false);
        for (var percent = 0; percent <= ActivationPercent; percent++)
            yield return Report(percent);

        load.AllowActivation = true;
        yield return Wait.Until(() => load.IsDone);

        // Only now that the game is gone, so that a paused one does not play on behind the overlay.
        if (!isLoadGame)
            Time.Scale = 1;

        for (var percent = ActivationPercent + 1; percent <= 100; percent++)
            yield return Report(percent);

        isLoading = false;
        EventManager.Broadcast(isLoadGame ? PemriEventType.LoadSceneEnd : PemriEventType.UnloadGameEnd);
    }
}
