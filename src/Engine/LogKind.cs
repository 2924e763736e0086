namespace Vornwise.Engine;

/// <summary>The channel of a console message.</summary>
public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}
