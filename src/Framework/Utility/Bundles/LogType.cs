namespace Vornwise.Framework.Utility.Bundles;

/// <summary>How grave a message of the <see cref="AssetBundleManager"/> is.</summary>
public enum LogType
{
    Info = 0,
    Warning = 1,
    Error = 2,
}
