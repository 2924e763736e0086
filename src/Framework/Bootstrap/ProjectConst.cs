namespace Vornwise.Framework.Bootstrap;

/// <summary>The names that the start-up loader relies on.</summary>
public static class ProjectConst
{
    /// <summary>The bundle that holds the code modules.</summary>
    public const string hotfixdll = "hotfixdll";
}
