namespace Vornwise.Framework.Utility.Bundles;

/// <summary>The scene's way to load a level from a bundle.</summary>
public sealed class ABSceneLoaderManager : PemriMonoSingleton<ABSceneLoaderManager>
{
    public static AssetBundleLoadLevelOperation LoadLevelAsync(string sceneAssetBundle, string levelName, bool isAdditive) =>
        AssetBundleManager.LoadLevelAsync(sceneAssetBundle, levelName, isAdditive);
}
