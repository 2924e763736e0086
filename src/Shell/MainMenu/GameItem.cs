/*
 * Shows one game as a tile and turns a click into an event: SelectGame for a packaged game, an
 * alert for a locked one. InitData must come first, as both the lock and the click read gameData.
 */
using Vornwise.Shell.Overlays;

namespace Vornwise.Shell.MainMenu;

/// <summary>One tile of the menu, named after the game that it shows at the moment.</summary>
public sealed class GameItem : Component
{
    public GameItemBinder curBinder => field ??= Get<GameItemBinder>()!;

    public GameData gameData { get; private set; } = null!;

    public bool isLock => !gameData.appConfig.packagedIn;

    public void InitData(GameData gameData)
    {
        this.gameData = gameData;
        Object.Name = gameData.appConfig.resourceName;
        curBinder.gameItemImage.Show(gameData.zhutubiao);
        curBinder.nameText.Value = gameData.appConfig.iconName;
        curBinder.lockObject.SetActive(isLock);
    }

    public void SetData(GameData gameData) => InitData(gameData);

    /// <summary>
    /// Added once at creation and not in InitData, which runs again on reuse and would stack
    /// handlers.
    /// </summary>
    protected override void OnCreate() => curBinder.button.Clicked += OnClickBtn;

    private void OnClickBtn()
    {
        // Judged at the click, so it concerns the game the tile shows now.
        if (isLock)
        {
            var content = $"{gameData.appConfig.iconName}升级更新中，敬请期待！";
            EventManager.Broadcast(PemriEventType.ShowAlertMessage, new AlertMessage("提示", content, "好的", fontSize: 56));
        }
        else
        {
            EventManager.Broadcast(PemriEventType.SelectGame, gameData);
        }
    }
}
