namespace Vornwise.Shell.Config;

/// <summary>The version of a published app, for release tooling.</summary>
public sealed class AppVersion
{
    public string version = "0.1.0";
    public int bundleVersionCode = 1;
    public string buildNumber = "1";
    public bool isForceUpdate = true;
}
