/*
 * Listens for the broadcast button type and calls the matching method of the view, whose overrides
 * decide what happens. The listener is added on awake and removed on destroy.
 */
namespace Vornwise.Game.Common;

/// <summary>Hands what the common buttons ask for to the game view on its object.</summary>
public sealed class CommonButtonHandler : PemriMono
{
    private GameView? mGameView;

    /// <summary>
    /// Looks the view up again once the cached one is no longer live.
    /// </summary>
    public GameView gameView => mGameView = mGameView.Live() ?? Get<GameView>()!;

    protected override void OnAwake() => EventManager.AddListener<CommonButtonType>(PemriEventType.commonButton, OnClickCommonBtn);

    protected override void OnOnDestroy() =>
        EventManager.RemoveListener<CommonButtonType>(PemriEventType.commonButton, OnClickCommonBtn);

    private void OnClickCommonBtn(CommonButtonType buttonType)
    {
        // None and Screenshot match no case, so they pass without effect here.
        switch (buttonType)
        {
            case CommonButtonType.Again: gameView.Again(); break;
            case CommonButtonType.Next: gameView.Next(); break;
            case CommonButtonType.Home: gameView.Home(); break;
            case CommonButtonType.Refresh: gameView.Refresh(); break;
            case CommonButtonType.Pause: gameView.PauseGame(); break;
        }
    }
}
