namespace Vornwise.Framework.Bootstrap;

/// <summary>The kinds of build that can be published.</summary>
public enum PublishType
{
    Release = 0,
    FormalLog = 1,
    DebugLog = 2,
    DebugNoLog = 3,
}
