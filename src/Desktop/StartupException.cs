namespace Vornwise.Desktop;

/// <summary>A reason why the program cannot start, worded for the person who started it.</summary>
public sealed class StartupException(string message, ExitCode exitCode = ExitCode.BadSurroundings) : Exception(message)
{
    public ExitCode ExitCode { get; } = exitCode;
}
