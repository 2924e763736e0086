namespace Vornwise.Desktop;

/// <summary>
/// Closes the door that the runtime opens for debuggers and tracing tools: a socket and two pipes in the temporary
/// folder, which a player never uses, anyone on the machine could talk to, and a kill would leave behind. The runtime
/// reads its own switch for them before any of our code runs, and not from the program's settings, so their names
/// are taken away at once: nothing can reach them any more, and nothing is left. Setting DOTNET_EnableDiagnostics
/// keeps them for a developer.
/// </summary>
internal static class DiagnosticsChannel
{
    public static void Close()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() || Environment.GetEnvironmentVariable("DOTNET_EnableDiagnostics") != null)
            return;

        var folder = Path.GetTempPath();
        var id = Environment.ProcessId;
        try
        {
            foreach (var pattern in new[] { $"dotnet-diagnostic-{id}-*-socket", $"clr-debug-pipe-{id}-*-in", $"clr-debug-pipe-{id}-*-out" })
            {
                foreach (var name in Directory.EnumerateFiles(folder, pattern))
                    File.Delete(name);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ConsoleLog.Error($"{folder}: {e.Message}");
        }
    }
}
