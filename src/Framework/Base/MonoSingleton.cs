namespace Vornwise.Framework.Base;

/// <summary>A scene singleton in which the first instance wins; later ones go with their whole object.</summary>
public class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    private static T? mInstance;

    public static T? instance => mInstance;

    public static bool isInitalized => mInstance.Live() != null;

    /// <summary>Runs once, on the winning instance.</summary>
    protected virtual void Init() { }

    protected override void OnCreate()
    {
        if (isInitalized)
        {
            Destroy();
            return;
        }

        mInstance = (T)this;
        Init();
    }

    protected override void OnDestroy()
    {
        if (mInstance == this)
            mInstance = null;
    }
}
