namespace Vornwise.Framework.Utility.Bundles;

/// <summary>Unloads all bundles whenever a change of scene is announced.</summary>
public sealed class PemriSceneManager : PemriMonoSingleton<PemriSceneManager>
{
    protected override void OnAwakeBefore()
    {
        base.OnAwakeBefore();
        EventManager.AddListener<string>(PemriEventType.changeScene, OnChangeScene);
    }

    protected override void OnOnDestroyBefore()
    {
        base.OnOnDestroyBefore();
        EventManager.RemoveListener<string>(PemriEventType.changeScene, OnChangeScene);
    }

    private static void OnChangeScene(string sceneName) => AssetBundleManager.ClearUnusedAssetBundles();
}
