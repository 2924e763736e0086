namespace Vornwise.Framework.Base;

/// <summary>A plain object that is created on first use and lasts for the run. Main thread only.</summary>
public class Singleton<T> where T : Singleton<T>, new()
{
    private static T? mInstance;

    static Singleton() => Statics.ResetWith(() => mInstance = null);

    public static T instance => mInstance ??= new T();
}
