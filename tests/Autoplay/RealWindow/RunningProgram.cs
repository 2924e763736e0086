using System.Diagnostics;
using Vornwise.Desktop;

namespace Vornwise.Autoplay.RealWindow;

/// <summary>The real program in a process of its own: the one that VORNWISE_PROGRAM names, or else this build.</summary>
public sealed class RunningProgram : IDisposable
{
    /// <summary>Only a hang takes this long, however busy the machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    /// <param name="display">Where its window opens; null for no display at all.</param>
    /// <param name="arguments">The command line.</param>
    /// <param name="variables">Additions to its environment.</param>
    public RunningProgram(VirtualDisplay? display, string arguments, params (string Name, string Value)[] variables)
    {
        var command = Environment.GetEnvironmentVariable("VORNWISE_PROGRAM") is { } published
            ? (File: published, Arguments: arguments)
            : (File: "dotnet", Arguments: $"\"{typeof(Arguments).Assembly.Location}\" {arguments}");

        // Under a background job, as in ./test, the program would inherit a deafness to Ctrl+C.
        if (OperatingSystem.IsLinux())
            command = ("env", $"--default-signal \"{command.File}\" {command.Arguments}");

        var start = new ProcessStartInfo(command.File, command.Arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display?.Name, ["WAYLAND_DISPLAY"] = null },
        };
        foreach (var (name, value) in variables)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    public bool HasEnded => process.HasExited;

    public int Id => process.Id;

    /// <summary>Sends a signal such as "INT" or "TERM", if one is given, and waits for the program to end.</summary>
    public (int ExitCode, string Output, string Errors) End(string? signal = null)
    {
        if (signal != null && !HasEnded)
            process.Signal(signal);
        return process.WaitForExit(Patience)
            ? (process.ExitCode, output.Result, errors.Result)
            : throw new TimeoutException("The program does not end.");
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
