namespace Vornwise.Shell.MainMenu;

/// <summary>One row of the menu; it is refilled with another group when it scrolls out of view.</summary>
public sealed class GameGroupItem : Component
{
    public GameGroupItemBinder curBinder => field ??= Get<GameGroupItemBinder>()!;

    public void InitData(GameGroupData data)
    {
        curBinder.gameTypeImage.Show(data.gameTypeInfo.gameTypeSprite);
        curBinder.gameItemScroller.InitData(data.gameDatas);
    }

    public void SetData(GameGroupData data) => InitData(data);
}
