namespace Vornwise.Framework.Utility.Bundles;

public sealed partial class AssetBundleManager
{
    /// <summary>Unloads a bundle at once, however often it was asked for. What it depends on stays.</summary>
    public static void UnloadAssetBundle(string assetBundleName)
    {
        if (!m_LoadedAssetBundles.Remove(assetBundleName, out var loaded))
            return;

        loaded.m_AssetBundle.Unload();
        Log(LogType.Info, assetBundleName + " has been unloaded successfully");
    }

    public static void UnloadDependencies(string assetBundleName)
    {
        if (m_Dependencies.Remove(assetBundleName, out var dependencies))
            Array.ForEach(dependencies, UnloadAssetBundle);
    }

    /// <summary>Unloads every bundle and abandons pending loads. The manifest and the settings stay.</summary>
    public static void ClearUnusedAssetBundles()
    {
        Array.ForEach([.. m_LoadedAssetBundles.Keys], UnloadAssetBundle);
        ForgetAll();
        GC.Collect();
    }

    private static void ForgetAll()
    {
        m_LoadedAssetBundles.Clear();
        m_AssetBundleCreates.Clear();
        m_DownloadingErrors.Clear();
        m_InProgressOperations.Clear();
        m_Dependencies.Clear();
    }
}
