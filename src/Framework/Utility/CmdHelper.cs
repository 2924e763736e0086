using System.ComponentModel;
using System.Diagnostics;

namespace Vornwise.Framework.Utility;

/// <summary>Starts programs and runs command lines. Both are trusted as given: never pass them outside input.</summary>
public static class CmdHelper
{
    public delegate void OnDataReceived(string message);

    /// <summary>Receives each line that a command prints, on a worker thread.</summary>
    public static OnDataReceived? OnDataReceivedHandler;

    /// <summary>Starts a program in its own folder and does not wait for it.</summary>
    public static void Execute(string batPath, string args)
    {
        try
        {
            var program = new FileInfo(batPath);
            var start = new ProcessStartInfo(program.Exists ? program.FullName : batPath, args)
            {
                WorkingDirectory = program.DirectoryName,
                CreateNoWindow = true,
            };
            Process.Start(start)?.Dispose();
        }
        catch (Exception failure) when (failure is Win32Exception or ArgumentException or IOException)
        {
            ConsoleLog.Error($"执行失败 错误原因:{failure.Message}");
        }
    }

    /// <summary>Runs a command line in the system's interpreter and waits for it to end.</summary>
    public static void Execute(string command)
    {
        using var process = new Process { StartInfo = Interpreter(command.Trim().TrimEnd('&')) };
        process.StartInfo.CreateNoWindow = true;
        process.StartInfo.RedirectStandardOutput = true;
        process.StartInfo.RedirectStandardError = true;
        process.OutputDataReceived += PassOn;
        process.ErrorDataReceived += PassOn;

        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        process.WaitForExit();
    }

    // Code page 437 makes the Windows interpreter answer in English whatever the system's language.
    private static ProcessStartInfo Interpreter(string command) => OperatingSystem.IsWindows()
        ? new ProcessStartInfo("cmd.exe", $"/c chcp 437&&{command}&exit")
        : new ProcessStartInfo("/bin/sh", ["-c", command]);

    private static void PassOn(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is not null)
            OnDataReceivedHandler?.Invoke(line.Data);
    }
}
