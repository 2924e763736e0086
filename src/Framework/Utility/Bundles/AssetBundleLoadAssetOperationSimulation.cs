namespace Vornwise.Framework.Utility.Bundles;

/// <summary>Stands in for a load where the asset is already at hand.</summary>
public sealed class AssetBundleLoadAssetOperationSimulation(object simulatedObject) : AssetBundleLoadAssetOperation
{
    public override T? GetAsset<T>() where T : class => simulatedObject as T;

    public override bool Update() => false;

    public override bool IsDone() => true;
}
