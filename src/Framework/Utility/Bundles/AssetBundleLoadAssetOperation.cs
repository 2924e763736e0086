namespace Vornwise.Framework.Utility.Bundles;

/// <summary>A pending load of one asset.</summary>
public abstract class AssetBundleLoadAssetOperation : AssetBundleLoadOperation
{
    /// <summary>The asset; null until it is loaded, and if it is missing or of another type.</summary>
    public abstract T? GetAsset<T>() where T : class;
}
