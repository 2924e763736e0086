/*
 * Runs tools/voices.sh in bash on one folder, waits for it to end and returns its exit code with
 * its error output.
 */
using System.Diagnostics;
using Vornwise.Tests.WholeApp;

namespace Vornwise.Tests.Voices;

/// <summary>Runs ./dev voices on a folder, as a developer would.</summary>
internal static class VoiceTool
{
    public static (int Status, string Errors) Run(string folder)
    {
        var start = new ProcessStartInfo("bash", [Path.Join(Sources.Root, "tools", "voices.sh"), folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        // Read alongside standard output, since a full pipe would block the script.
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, errors.Result);
    }
}
