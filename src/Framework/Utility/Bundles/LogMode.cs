namespace Vornwise.Framework.Utility.Bundles;

/// <summary>Which of its messages the <see cref="AssetBundleManager"/> writes.</summary>
public enum LogMode
{
    All = 0,
    JustErrors = 1,
}
