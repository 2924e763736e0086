namespace Vornwise.Framework.Utility.Bundles;

/// <summary>Loads the manifest and hands it to the manager.</summary>
public sealed class AssetBundleLoadManifestOperation(string assetBundleName)
    : AssetBundleLoadAssetOperationFull(assetBundleName, AssetBundleManifest.AssetName, typeof(AssetBundleManifest))
{
    private bool isInstalled;

    public override bool Update()
    {
        base.Update();
        if (m_Request is not { IsCompletedSuccessfully: true })
            return Error == null;

        var manifest = AssetBundleManager.AssetBundleManifestObject = GetAsset<AssetBundleManifest>();
        isInstalled = manifest != null;
        if (!isInstalled)
            m_DownloadingError = $"The bundle holds no {AssetBundleManifest.AssetName}.";
        return false;
    }

    // Not before the manager has it: whoever waits for this goes straight on to load a bundle.
    public override bool IsDone() => isInstalled || ReportFailure();
}
