namespace Vornwise.Framework.Utility.Bundles;

// Opening bundles together with what they depend on.
public sealed partial class AssetBundleManager
{
    private const string NoManifest = "Please initialize AssetBundleManifest by calling AssetBundleManager.Initialize()";

    private static readonly Dictionary<string, LoadedAssetBundle> m_LoadedAssetBundles = [];
    private static readonly Dictionary<string, Task<AssetBundle?>> m_AssetBundleCreates = [];
    private static readonly Dictionary<string, string> m_DownloadingErrors = [];
    private static readonly Dictionary<string, string[]> m_Dependencies = [];

    /// <summary>The bundle, once it and all that it needs are open. The error tells when that will not happen.</summary>
    public static LoadedAssetBundle? GetLoadedAssetBundle(string assetBundleName, out string? error)
    {
        var isReady = !m_DownloadingErrors.TryGetValue(assetBundleName, out error);
        foreach (var dependency in m_Dependencies.GetValueOrDefault(assetBundleName, []))
        {
            error ??= m_DownloadingErrors.GetValueOrDefault(dependency);
            isReady &= m_LoadedAssetBundles.ContainsKey(dependency);
        }

        return isReady ? m_LoadedAssetBundles.GetValueOrDefault(assetBundleName) : null;
    }

    private static string LoadBestVariant(string name)
    {
        var variant = RemapVariantName(name);
        LoadAssetBundle(variant, isManifest: false);
        return variant;
    }

    private static void LoadAssetBundle(string name, bool isManifest)
    {
        Log(LogType.Info, $"Loading Asset Bundle {(isManifest ? "Manifest: " : ": ")}{name}");
        if (isManifest)
            StartOpening(name);
        else if (AssetBundleManifestObject is not { } manifest)
            ConsoleLog.Error(m_DownloadingErrors[name] = NoManifest);
        else
            LoadDependencies(name, manifest, wasHandled: LoadAssetBundleInternal(name));
    }

    /// <summary>Answers whether the bundle was already open or opening.</summary>
    private static bool LoadAssetBundleInternal(string name)
    {
        if (m_LoadedAssetBundles.TryGetValue(name, out var loaded))
            loaded.m_ReferencedCount++;
        var wasHandled = loaded != null || m_AssetBundleCreates.ContainsKey(name);
        if (!wasHandled)
            StartOpening(name);
        return wasHandled;
    }

    private static void LoadDependencies(string name, AssetBundleManifest manifest, bool wasHandled)
    {
        if (!wasHandled)
            m_Dependencies[name] = Array.ConvertAll(manifest.GetAllDependencies(name), RemapVariantName);

        // A repeated request counts for the bundle alone, but must bring back a dependency that has gone since.
        foreach (var dependency in m_Dependencies.GetValueOrDefault(name, []))
        {
            if (!wasHandled || !m_LoadedAssetBundles.ContainsKey(dependency))
                LoadAssetBundleInternal(dependency);
        }
    }

    private static string RemapVariantName(string name)
    {
        var best = AssetBundleManifestObject?.variants
            .Where(bundle => bundle.Split('.')[0] == name.Split('.')[0])
            .MinBy(RankOf);
        if (best != null && RankOf(best) == int.MaxValue)
            ConsoleLog.Warning($"Ambigious asset bundle variant chosen because there was no matching active variant: {best}");
        return best ?? name;

        static int RankOf(string bundle) =>
            Array.IndexOf(ActiveVariants, bundle.Split('.', 2)[^1]) is >= 0 and var rank ? rank : int.MaxValue;
    }

    private static void StartOpening(string name)
    {
        var folder = BaseDownloadingURL;
        m_DownloadingErrors.Remove(name);
        m_AssetBundleCreates[name] =
            Task.Run(() => AssetBundle.LoadFromMemory(File.ReadAllBytes(PathUtility.ResolveInside(folder, name))));
    }

    private static void CollectOpenedBundles()
    {
        foreach (var (name, opening) in m_AssetBundleCreates)
        {
            if (!opening.IsCompleted)
                continue;

            if (opening is { IsCompletedSuccessfully: true, Result: { } bundle })
                m_LoadedAssetBundles[name] = new LoadedAssetBundle(bundle);
            else
                m_DownloadingErrors[name] = opening.Exception?.InnerException?.Message ?? AssetBundle.InvalidText(name);
            m_AssetBundleCreates.Remove(name);
        }
    }
}
