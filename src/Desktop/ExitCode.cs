namespace Vornwise.Desktop;

/// <summary>What the program tells the shell that started it.</summary>
public enum ExitCode
{
    Success = 0,
    BadSurroundings = 1,
    BadArguments = 2,

    /// <summary>Another program already uses the data folder.</summary>
    AlreadyOpen = 3,
}
