namespace Vornwise.Framework.Utility.Bundles;

/// <summary>Waits for a bundle and then puts a scene from it beside, or in place of, the present one.</summary>
public sealed class AssetBundleLoadLevelOperation(string assetBundleName, string levelName, bool isAdditive)
    : AssetBundleLoadOperation
{
    private SceneLoad? m_Request;
    private bool isAdded;

    public override bool Update()
    {
        if (m_Request != null || isAdded)
            return false;
        if (FindBundle(assetBundleName) is not { } bundle)
            return Error == null;

        if (BuildLevel(bundle) is { } level)
            Enter(level);
        return false;
    }

    public override bool IsDone() => isAdded || m_Request is { IsDone: true } || ReportFailure();

    // Built before the present scene goes, so that a broken level leaves it standing.
    private SceneObject? BuildLevel(AssetBundle bundle)
    {
        try
        {
            return bundle.Require<ObjectTemplate>(levelName).Build();
        }
        catch (Exception failure)
        {
            m_DownloadingError = failure.Message;
            return null;
        }
    }

    private void Enter(SceneObject level)
    {
        if (isAdditive)
        {
            Stage.Current.Root.Add(level);
            isAdded = true;
        }
        else
        {
            m_Request = Stage.Current.LoadSceneAsync(new SceneDefinition(levelName, () => level, Packs: []));
        }
    }
}
