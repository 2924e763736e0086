namespace Vornwise.Framework.Utility.Bundles;

/// <summary>An open bundle, and how often it has been asked for.</summary>
public sealed class LoadedAssetBundle(AssetBundle assetBundle)
{
    public readonly AssetBundle m_AssetBundle = assetBundle;

    /// <summary>For information only: unloading does not consult it.</summary>
    public int m_ReferencedCount = 1;
}
