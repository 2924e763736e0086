namespace Vornwise.Framework.Utility.Bundles;

/// <summary>Loads assets and scenes from resource bundles in a folder, with their dependencies and variants.</summary>
public sealed partial class AssetBundleManager : Component
{
    private static readonly List<AssetBundleLoadOperation> m_InProgressOperations = [];
    private static AssetBundleManager? poller;

    static AssetBundleManager() => Statics.ResetWith(() =>
    {
        ForgetAll();
        (logMode, BaseDownloadingURL, ActiveVariants, AssetBundleManifestObject) = (LogMode.All, "", [], null);
    });

    public static LogMode logMode { get; set; }

    /// <summary>The folder of the bundle files.</summary>
    public static string BaseDownloadingURL { get; set; } = "";

    /// <summary>The preferred variants, best first.</summary>
    public static string[] ActiveVariants { get; set; } = [];

    public static AssetBundleManifest? AssetBundleManifestObject { private get; set; }

    public static string GetStreamingAssetsPath() => PathUtility.GetStreamingAssetsPath();

    public static void SetSourceAssetBundleDirectory(string relativePath) =>
        BaseDownloadingURL = GetStreamingAssetsPath() + relativePath;

    public static void SetSourceAssetBundleURL(string absolutePath) => BaseDownloadingURL = absolutePath;

    public static void SetDevelopmentAssetBundleServer()
    {
        if (Assets.FindText("AssetBundleServerURL")?.Trim() is { Length: > 0 } address)
            SetSourceAssetBundleURL(address);
        else
            ConsoleLog.Error("Development Server URL could not be found.");
    }

    /// <summary>Loads the manifest that is named after the running system.</summary>
    public static AssetBundleLoadManifestOperation Initialize() => Initialize(AssetBundleUtility.GetPlatformName() ?? "");

    /// <summary>Loads the manifest; nothing else can be loaded before this is done.</summary>
    public static AssetBundleLoadManifestOperation Initialize(string manifestAssetBundleName)
    {
        LoadAssetBundle(manifestAssetBundleName, isManifest: true);
        return Track(new AssetBundleLoadManifestOperation(manifestAssetBundleName));
    }

    public static AssetBundleLoadAssetOperation LoadAssetAsync(string assetBundleName, string assetName, Type type)
    {
        Log(LogType.Info, $"LoadAssetAsync Loading {assetName} from {assetBundleName} bundle");
        return Track(new AssetBundleLoadAssetOperationFull(LoadBestVariant(assetBundleName), assetName, type));
    }

    public static AssetBundleLoadLevelOperation LoadLevelAsync(string assetBundleName, string levelName, bool isAdditive)
    {
        Log(LogType.Info, $"LoadLevelAsync Loading {levelName} from {assetBundleName} bundle");
        return Track(new AssetBundleLoadLevelOperation(LoadBestVariant(assetBundleName), levelName, isAdditive));
    }

    protected override void OnFrame()
    {
        CollectOpenedBundles();
        for (var i = 0; i < m_InProgressOperations.Count;)
        {
            var operation = m_InProgressOperations[i];
            if (operation.Update())
                i++;
            else
                m_InProgressOperations.Remove(operation);
        }
    }

    private static T Track<T>(T operation) where T : AssetBundleLoadOperation
    {
        poller = poller.Live() ?? Stage.Current.Root.Add(Group(nameof(AssetBundleManager)).As<AssetBundleManager>());
        poller.Object.KeepAcrossScenes();
        m_InProgressOperations.Add(operation);
        return operation;
    }

    private static void Log(LogType logType, string text)
    {
        if (logType == LogType.Error)
            ConsoleLog.Error($"[AssetBundleManager] {text}");
        else if (logMode == LogMode.All)
            ConsoleLog.Info($"[AssetBundleManager] {text}");
    }
}
