namespace Vornwise.Games.ChuanYueXianJing.Play;

/// <summary>A component of which one instance serves the game: the first live one wins, a later one stays idle.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static Singleton() => Statics.ResetWith(() => Instance = null);

    public static T? Instance { get; private set; }

    protected override void OnCreate()
    {
        if (Instance.Live() == null)
            Instance = (T)this;
    }

    // A destroyed one counts as none; let it go, so that a left scene is not held in memory.
    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
