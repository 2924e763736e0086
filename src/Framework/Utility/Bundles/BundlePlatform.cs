namespace Vornwise.Framework.Utility.Bundles;

/// <summary>The systems that bundles are built for.</summary>
public enum BundlePlatform
{
    Other,
    Windows,
    MacOS,
    IPhone,
    Android,
    Web,
}
