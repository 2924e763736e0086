namespace Vornwise.Shell.Config;

/// <summary>The kinds of app, and the patterns of resource names that take a game's resource name.</summary>
public static class AppConst
{
    public const string MainAppType = "Main";
    public const string SubAppType = "App";
    public const string GameAppType = "Game";

    public const string HomeBgLogo_Res = "home/{0}";
    public const string videos_Res = "videos/{0}";
}
