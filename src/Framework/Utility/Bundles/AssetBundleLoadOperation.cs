namespace Vornwise.Framework.Utility.Bundles;

/// <summary>A pending load. A routine waits for it by yielding it.</summary>
public abstract class AssetBundleLoadOperation
{
    private protected string? m_DownloadingError;

    /// <summary>Why the load ended without a result; null while all is well.</summary>
    public virtual string? Error => m_DownloadingError;

    public static implicit operator Wait(AssetBundleLoadOperation operation) => Wait.Until(operation.IsDone);

    /// <summary>Called by the manager each frame, for as long as it answers true.</summary>
    public abstract bool Update();

    /// <summary>Whether the load has ended, well or badly. A failure is written to the console.</summary>
    public abstract bool IsDone();

    /// <summary>The bundle once it is open with all that it needs. Notes the error if it never will be.</summary>
    private protected AssetBundle? FindBundle(string name) =>
        AssetBundleManager.GetLoadedAssetBundle(name, out m_DownloadingError)?.m_AssetBundle;

    private protected bool ReportFailure()
    {
        if (Error is not { } error)
            return false;

        ConsoleLog.Error(error);
        return true;
    }
}
