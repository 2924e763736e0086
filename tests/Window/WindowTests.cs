/*
 * Runs the program as a separate process on a virtual X display and judges it from outside, by its
 * exit code, error output, files and captured pictures. A test opens a display, starts one or two
 * programs on a folder inside the scratch directory and drives them by taps, raw clicks or
 * signals. GoToMenu has to come before VisitAGame, which starts and ends on the screen that has
 * "settings". The using declarations close a program before the display it runs on, and Dispose
 * then removes the scratch directory.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Vornwise.Autoplay.RealWindow;
using Vornwise.Desktop;
using Vornwise.Shell.MainMenu;

namespace Vornwise.Tests.Window;

/// <summary>The real program in a real window, on a virtual display.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no test finds the files of another.
    /// </summary>
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("vornwise-window-");

    /// <summary>
    /// Only a path. No test creates the folder, so a first start meets a missing one, and a test
    /// can put a file in its place.
    /// </summary>
    private string DataFolder => Path.Combine(scratch.FullName, "data");

    [LinuxFact]
    public void A_first_start_leads_into_a_game_and_back_with_sound_and_ends_on_sigterm()
    {
        var recording = Path.Combine(scratch.FullName, "sound.raw");
        using var display = new VirtualDisplay(new SKSizeI(1280, 720));
        // SDL's disk driver writes the samples to a file instead of a sound card, which lets the
        // test look at what was played.
        using var app = new WindowedApp(
            display, DataFolder, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));

        GoToMenu(app);
        VisitAGame(app);

        var end = app.Program.End("TERM");
        Assert.Equal(0, end.ExitCode);
        // Lines that name SDL's disk driver or its file are allowed, and no output at all passes
        // too. Any other line fails the test.
        Assert.All(Lines(end.Errors), line => Assert.Matches("disk i/o audio driver|sound.raw", line));
        Assert.Contains("Vornwise_display", File.ReadAllText(Path.Combine(DataFolder, "preferences.json")));
        // Reads the raw bytes as 32-bit floats and takes the highest sample. Silence peaks at 0
        // and fails the lower bound of 0.05; a peak above 1 fails the upper one.
        Assert.InRange(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray().Max(), 0.05f, 1);
    }

    [LinuxFact]
    public void It_plays_without_opengl_sound_or_a_writable_folder_and_ends_on_ctrl_c()
    {
        // Not even root can make a folder where a file is.
        File.WriteAllText(DataFolder, "");
        using var display = new VirtualDisplay(new SKSizeI(900, 700), hasOpenGl: false);
        using var app = new WindowedApp(display, DataFolder, ("SDL_AUDIO_DRIVER", "none"));

        GoToMenu(app, toldOfTheFolder: true);
        VisitAGame(app);

        var end = app.Program.End("INT");
        Assert.Equal(0, end.ExitCode);
        // Demands exactly these two lines in this order, so a third complaint fails as well.
        Assert.Collection(Lines(end.Errors),
            line => Assert.Contains("no OpenGL", line),
            line => Assert.Contains("may not be kept", line));
    }

    /// <summary>Without a sound card and with no sound server running, a server's library would leave its folder and a link.</summary>
    [LinuxFact]
    public void Where_no_sound_server_runs_nothing_is_left_in_the_temporary_or_the_home_folder()
    {
        // Both folders start empty and replace the real ones, so whatever turns up in them came
        // from this run.
        var (home, temporary) = (scratch.CreateSubdirectory("home"), scratch.CreateSubdirectory("tmp"));
        using var display = new VirtualDisplay(new SKSizeI(1280, 720));

        // A null value takes the variable out of the program's environment.
        using (var app = new WindowedApp(
            display, DataFolder, ("HOME", home.FullName), ("TMPDIR", temporary.FullName), ("XDG_RUNTIME_DIR", null!), ("PULSE_SERVER", null!)))
        {
            // Waits until the first screen shows, so that the program is ended after its start-up
            // and not in the middle of it.
            app.Expect("同意");
            Assert.Equal(0, app.Program.End("TERM").ExitCode);
        }

        Assert.Empty(temporary.EnumerateFileSystemInfos("pulse-*"));
        Assert.False(Directory.Exists(Path.Combine(home.FullName, ".config", "pulse")));
    }

    [LinuxFact]
    public void A_second_start_on_the_same_folder_says_so_in_a_window_and_writes_nothing_and_no_door_is_left_open()
    {
        using var display = new VirtualDisplay(new SKSizeI(1280, 720));
        using var first = new WindowedApp(display, DataFolder, ("SDL_AUDIO_DRIVER", "none"));
        first.Expect("同意");
        // Taken once the first program shows its notice, so that its own start-up writes are not
        // blamed on the second.
        var before = Snapshot();
        // The .NET runtime puts the process id into the name of its diagnostic socket, as in
        // dotnet-diagnostic-123-..., so a match here would be such an open door.
        Assert.Empty(Directory.GetFiles(Path.GetTempPath(), $"*-{first.Program.Id}-*"));

        using var second = new RunningProgram(display, $"--data-dir \"{DataFolder}\"", ("SDL_AUDIO_DRIVER", "none"));
        // The notice must still be up after three seconds. The click in the middle of the 1280x720
        // display then answers it.
        Thread.Sleep(TimeSpan.FromSeconds(3));
        Assert.False(second.HasEnded);
        display.Click(new Vector2(640, 360), 1);
        var end = second.End();

        Assert.Equal((int)ExitCode.AlreadyOpen, end.ExitCode);
        Assert.Contains("already open", end.Errors);
        Assert.Equal(before, Snapshot());
        Assert.False(first.Program.HasEnded);

        // One string of path and content per file, sorted because GetFiles promises no order. The
        // lock file is left out of the comparison.
        string[] Snapshot() =>
            [.. Directory.GetFiles(DataFolder).Where(file => !file.EndsWith(InstanceLock.FileName)).Order().Select(f => f + File.ReadAllText(f))];
    }

    /// <summary>Where nothing manages windows, the notice takes the keyboard and gives it to nobody when it closes.</summary>
    [LinuxFact]
    public void After_the_notice_of_a_second_start_the_first_window_still_scrolls_with_the_wheel()
    {
        using var display = new VirtualDisplay(new SKSizeI(1280, 720));
        using var first = new WindowedApp(display, DataFolder, ("SDL_AUDIO_DRIVER", "none"));
        GoToMenu(first);
        // The block ends the second program before the first window is captured, so its notice
        // cannot be in either picture.
        using (var second = new RunningProgram(display, $"--data-dir \"{DataFolder}\"", ("SDL_AUDIO_DRIVER", "none")))
        {
            Thread.Sleep(TimeSpan.FromSeconds(3));
            display.Click(new Vector2(640, 360), 1);
            Assert.Equal((int)ExitCode.AlreadyOpen, second.End().ExitCode);
        }

        var before = first.Capture();
        // X reports a wheel turn as a button click, and button 5 is one notch down. The pointer
        // moves first because the wheel goes to the window under it.
        display.Xdotool("mousemove 640 500 click 5 click 5 click 5");
        Thread.Sleep(TimeSpan.FromSeconds(2));
        Assert.InRange(WindowedApp.Difference(before, first.Capture()), 0.02f, 1);
    }

    [LinuxFact]
    public void Without_a_chinese_font_it_names_the_package()
    {
        var noFonts = Path.Combine(scratch.FullName, "fonts.conf");
        // The configuration lists no font folder, so fontconfig finds no fonts, and its cache
        // stays inside the scratch directory.
        File.WriteAllText(noFonts, $"<fontconfig><cachedir>{scratch.FullName}</cachedir></fontconfig>");
        using var display = new VirtualDisplay(new SKSizeI(640, 360));
        using var program = new RunningProgram(display, $"--data-dir \"{DataFolder}\"", ("FONTCONFIG_FILE", noFonts));

        var end = program.End();

        Assert.Contains("fonts-noto-cjk", Assert.Single(Lines(end.Errors)));
        Assert.Equal(1, end.ExitCode);
    }

    public void Dispose() => scratch.Delete(recursive: true);

    private static void GoToMenu(WindowedApp app, bool toldOfTheFolder = false)
    {
        if (toldOfTheFolder)
        {
            app.Expect("alert/ok");
            app.Tap("alert/ok");
        }

        app.PassTheWelcome();
        app.Expect("settings");
    }

    private static void VisitAGame(WindowedApp app)
    {
        // Takes the first unlocked tile that can be tapped right now; First throws if there is
        // none.
        app.Tap(app.Twin.FindAll<GameItem>().First(tile => !tile.isLock && app.Twin.CanTap(tile)));
        app.Expect("level1/start");
        app.Tap("exit");
        app.Expect("settings");
    }

    /// <summary>
    /// Dropping empty entries removes the one after the last line break: "a\nb\n" gives two lines,
    /// not three.
    /// </summary>
    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
