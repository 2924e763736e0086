namespace Vornwise.Framework.Bootstrap;

/// <summary>The lasting root of a program that starts through <see cref="LoadDll"/>.</summary>
public sealed class Entry : Component
{
    public PublishConfig publishConfig = new();

    private static Entry? mInstance;

    public static Entry? instance => mInstance.Live();

    /// <summary>Does nothing: the loaded code sets itself up.</summary>
    public static void InitData() { }

    protected override void OnCreate()
    {
        mInstance = this;
        Object.KeepAcrossScenes();
    }
}
