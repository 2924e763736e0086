namespace Vornwise.Framework.Utility.Bundles;

/// <summary>The names under which each system's bundles are kept.</summary>
public static class AssetBundleUtility
{
    /// <summary>The folder that bundles are built into.</summary>
    public const string AssetBundlesOutputPath = "AssetBundles";

    private static BundlePlatform Running =>
        OperatingSystem.IsWindows() ? BundlePlatform.Windows
        : OperatingSystem.IsMacOS() ? BundlePlatform.MacOS
        : OperatingSystem.IsIOS() ? BundlePlatform.IPhone
        : OperatingSystem.IsAndroid() ? BundlePlatform.Android
        : OperatingSystem.IsBrowser() ? BundlePlatform.Web
        : BundlePlatform.Other;

    /// <summary>Null on a system without a name, Linux among them; there the manifest must be named explicitly.</summary>
    public static string? GetPlatformName() => GetPlatformForAssetBundles(Running);

    public static string? GetPlatformForAssetBundles(BundlePlatform platform) => platform switch
    {
        BundlePlatform.Windows => "Windows",
        BundlePlatform.MacOS => "OSX",
        BundlePlatform.IPhone => "iOS",
        BundlePlatform.Android => "Android",
        BundlePlatform.Web => "WebGL",
        _ => null,
    };
}
