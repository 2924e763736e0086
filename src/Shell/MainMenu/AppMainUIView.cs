using Vornwise.Shell.Config;
using Vornwise.Shell.Entry;

namespace Vornwise.Shell.MainMenu;

/// <summary>The main menu: lists the games in groups, loads the chosen one and brings the player back.</summary>
public sealed partial class AppMainUIView : MainUIView
{
    private AppConfig appConfig = null!;
    private ILookup<string, AppConfig> appConfigDic = null!;
    private bool hasInit;

    /// <summary>The name of a game's picture in the menu of a collection.</summary>
    public static string IconName(string collection, string game) => $"{collection}/zhutubiao/{game}";

    public override void InitData(AppConfig appConfig, List<AppConfig> appConfigs)
    {
        appConfigs.Sort(AppConfig.SortByIndexAndLock);
        this.appConfig = appConfig;
        appConfigDic = appConfigs.Where(entry => entry.gameType != "").ToLookup(entry => entry.gameType);
        TakeOrientation(appConfig);
    }

    public override void Show()
    {
        base.Show();
        InParents<LaunchviewParentBinder>()?.ShowSideScenery();
        Layout.Rebuild(this);
        if (hasInit)
            return;

        hasInit = true;
        var groups = curBinder.gameTypeInfos.Select(info => new GameGroupData(info, GamesOf(info.gameType)));
        curBinder.gameGroupScroller.InitData([.. groups.Where(group => group.gameDatas.Count > 0)]);
    }

    /// <summary>A game without a picture is left out.</summary>
    private List<GameData> GamesOf(string gameType) =>
    [
        .. from entry in appConfigDic[gameType]
           let icon = Assets.FindSprite(IconName(appConfig.resourceName, entry.resourceName))
           where icon != null
           select new GameData(entry, icon),
    ];
}
