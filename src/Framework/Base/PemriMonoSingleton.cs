namespace Vornwise.Framework.Base;

/// <summary>A scene singleton in which the newest instance wins; reading <see cref="instance"/> creates one.</summary>
public class PemriMonoSingleton<T> : PemriMono where T : PemriMonoSingleton<T>, new()
{
    private static T? mInstance;

    public static T instance => mInstance = mInstance.Live() ?? Stage.Current.Root.Add(Group(typeof(T).Name).As<T>());

    public static bool isInitalized => mInstance.Live() != null;

    protected override void OnAwakeBefore()
    {
        mInstance.Live()?.Destroy();
        mInstance = (T)this;
    }

    protected override void OnOnDestroyBefore()
    {
        if (mInstance == this)
            mInstance = null;
    }
}
