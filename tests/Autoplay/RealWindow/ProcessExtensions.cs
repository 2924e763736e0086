using System.Diagnostics;

namespace Vornwise.Autoplay.RealWindow;

/// <summary>The gentler ways of ending a process, which .NET does not offer.</summary>
internal static class ProcessExtensions
{
    public static void Signal(this Process process, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {process.Id}"]);
        kill.WaitForExit();
    }
}
