/*
 * Checks how the program reads its command line and which addresses it agrees to open.
 * Arguments.Parse and Browser are called directly, while command lines that should end the program
 * run in a separate process through AssertAnswer, which checks the message, the stream it came on
 * and the exit code.
 */
using System.Runtime.Versioning;
using SkiaSharp;
using Vornwise.Autoplay.RealWindow;
using Vornwise.Desktop;

namespace Vornwise.Tests.Desktop;

/// <summary>What the program makes of its command line and its machine. tests/Window has what needs a display.</summary>
public sealed class SurroundingsTests
{
    [Fact]
    public void Arguments_are_read_and_have_defaults()
    {
        Assert.Equal(new Arguments { DataFolder = UserFolder.Default }, Arguments.Parse([], TextWriter.Null));
        // The whole result is compared, so an option that also changed some other property would
        // fail. The relative folder must come back as a full path.
        Assert.Equal(
            new Arguments
            {
                DataFolder = Path.GetFullPath("my saves"),
                WindowSize = new SKSizeI(800, 600),
                App = "DaDiShu",
                Developer = true,
                Log = true,
            },
            Arguments.Parse(["--data-dir", "my saves", "--size", "800x600", "--app", "DaDiShu", "--developer", "--log"], TextWriter.Null));
    }

    /// <summary>
    /// Exit code 0 goes with help that was asked for, 2 with a command line that is refused. A size
    /// needs two numbers above zero, and app names are matched by case: 'vornwise' fails where
    /// 'Vornwise' is offered.
    /// </summary>
    [Theory]
    [InlineData("--help", 0, "--data-dir <DIR>")]
    [InlineData("--fast", 2, "'--fast'")]
    [InlineData("--size", 2, "'--size'")]
    [InlineData("--size 1280", 2, "not '1280'")]
    [InlineData("--size 0x720", 2, "not '0x720'")]
    [InlineData("--data-dir \"\"", 2, "--data-dir")]
    [InlineData("--app vornwise", 2, "no app 'vornwise'. --app takes: Vornwise")]
    public void A_command_line_that_starts_nothing_is_answered_plainly(string arguments, int exitCode, string message) =>
        AssertAnswer(arguments, exitCode, message);

    [LinuxFact]
    public void Without_a_display_it_says_so() => AssertAnswer("", 1, "no display");

    [Fact]
    public void Only_web_addresses_pages_and_folders_are_opened()
    {
        var resources = StageOptions.ShippedResources;
        var page = Path.Combine(resources, "Shell", "pages", "privacy.html");

        Assert.Equal("https://example.org/a", Browser.Resolve("https://example.org/a", resources)?.AbsoluteUri);
        Assert.Equal(resources, Browser.Resolve(resources, resources)?.LocalPath);
        // Three spellings of one page, as a path relative to the resources, a full path and a file
        // URI, must resolve to the same file.
        Assert.All(["Shell/pages/privacy.html", page, new Uri(page).AbsoluteUri],
            address => Assert.Equal(page, Browser.Resolve(address, resources)?.LocalPath));
        // The last address is the running executable, which does exist, so being on disk is not
        // enough to be opened.
        Assert.All(["", "Shell/pages/none.html", "ssh://example.org", Environment.ProcessPath!],
            address => Assert.Null(Browser.Resolve(address, resources)));
    }

    /// <summary>The system's opener missing, failing, or finding a program; a failure is known only once it has ended.</summary>
    [LinuxTheory]
    [InlineData(null, false)]
    [InlineData("exit 3", false)]
    [InlineData("sleep 0.3; exit 4", false)]
    [InlineData("exit 0", true)]
    [SupportedOSPlatform("linux")]
    public void The_system_opener_answers_whether_it_opened(string? script, bool opens)
    {
        using var folder = new Framework.TempFolder();
        var opener = folder["opener"];
        // With a null script no file is written, so the opener is missing at its path.
        if (script != null)
        {
            File.WriteAllText(opener, $"#!/bin/sh\n{script}\n");
            File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }

        var opening = Browser.Open(folder.Root, StageOptions.ShippedResources, opener);

        // The limit leaves ample room for the script that sleeps 0.3 s before failing, and turns
        // an answer that never comes into a failed test instead of a hang.
        Assert.True(opening.Wait(TimeSpan.FromSeconds(3)));
        Assert.Equal(opens, opening.Result);
    }

    private static void AssertAnswer(string arguments, int exitCode, string message)
    {
        using var program = new RunningProgram(display: null, arguments);
        var end = program.End();
        var answer = exitCode == 0 ? end.Output : end.Errors;

        Assert.Contains(message, answer);
        // This is how a line of a .NET stack trace begins, so a crash fails even if its text holds
        // the expected message.
        Assert.DoesNotContain("   at ", answer);
        Assert.Equal(exitCode, end.ExitCode);
    }
}
