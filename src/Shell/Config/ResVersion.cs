namespace Vornwise.Shell.Config;

/// <summary>The version of an app's resources, for release tooling.</summary>
public sealed class ResVersion
{
    public int version = 1;
}
