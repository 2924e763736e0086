namespace Vornwise.Shell.Config;

/// <summary>The names under which the entry scene and the games' scenes are registered.</summary>
public static class SceneNames
{
    public const string Entry = "Resource/HotFix/Vorn/Scenes/AppEntry";

    public static string OfGame(string resourceName) => $"Resource/HotFix/Games/{resourceName}/Scenes/{resourceName}";
}
