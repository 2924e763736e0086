namespace Vornwise.Framework.Utility.Bundles;

/// <summary>Waits for a bundle and then reads an asset from it on a worker.</summary>
public class AssetBundleLoadAssetOperationFull(string assetBundleName, string assetName, Type type)
    : AssetBundleLoadAssetOperation
{
    private protected Task<object?>? m_Request;

    public override string? Error => base.Error ?? m_Request?.Exception?.InnerException?.Message;

    public override T? GetAsset<T>() where T : class =>
        m_Request is { IsCompletedSuccessfully: true } ? m_Request.Result as T : null;

    public override bool Update()
    {
        if (m_Request == null && FindBundle(assetBundleName) is { } bundle)
            m_Request = Task.Run(() => bundle.LoadAsset(assetName, type));
        return m_Request == null && Error == null;
    }

    public override bool IsDone() => m_Request is { IsCompletedSuccessfully: true } || ReportFailure();
}
