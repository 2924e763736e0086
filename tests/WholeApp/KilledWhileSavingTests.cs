using System.Diagnostics;
using System.Globalization;
using Vornwise.Tests.Framework;

namespace Vornwise.Tests.WholeApp;

/// <summary>However suddenly the program ends, a progress file is the old one or the new one, and never goes back.</summary>
public sealed class KilledWhileSavingTests : EveryGame
{
    private const string Game = "DaDiShu";

    [Theory]
    [MemberData(nameof(Games))]
    public void The_file_is_the_old_or_the_new_one(string game)
    {
        using var saving = new Saving(game);
        for (var kill = 0; kill < 3; kill++)
        {
            // Each look finds what a kill at that moment would have left. No seed could repeat the timing.
            saving.Start();
            for (var looks = Random.Shared.Next(100, 300); looks > 0; looks--)
                saving.Look();
            saving.Kill();
        }
    }

    /// <summary>Kills that land while a temporary file is being written, and the starts after them.</summary>
    [Fact]
    public void A_kill_inside_a_write_leaves_the_file_whole_and_the_next_start_leaves_no_temporary_file()
    {
        const int Kills = 50;
        using var saving = new Saving(Game);
        var landed = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            saving.Start();
            for (var looks = Random.Shared.Next(0, 50); looks > 0; looks--)
                saving.Look();

            var waited = Stopwatch.StartNew();
            while (saving.Temporaries().Length == 0)
                Assert.True(waited.Elapsed < TimeSpan.FromSeconds(10), "No save was seen being written.");
            saving.Kill();

            if (saving.Temporaries().Length > 0)
                landed++;
        }

        saving.Start(saves: 0);
        saving.End();
        Assert.True(landed >= Kills / 2, $"Only {landed} of {Kills} kills fell inside a write.");
    }

    [Fact]
    public void The_saves_still_waiting_when_the_program_ends_are_written_before_it_ends()
    {
        const int Saves = 300;
        using var saving = new Saving(Game);

        saving.Start(Saves);
        var handed = saving.End();

        // The count of a new file starts at the game's number, with which its first save is made.
        Assert.Equal(Saves, handed - saving.FirstHanded + 1);
        Assert.Equal(handed, saving.Look());
    }

    /// <summary>A child program that saves one game's progress, started and ended again and again on one folder.</summary>
    private sealed class Saving(string game) : IDisposable
    {
        private readonly TempFolder folder = new();
        private Process? saver;
        private string[] leftByKill = [];
        private int stored, lastHanded;

        /// <summary>The count of the first save of the last start.</summary>
        public int FirstHanded { get; private set; }

        private string Path => folder[game + GameConst.userDataSuffix];

        /// <summary>Starts the child, sees that it has tidied what the last kill left, and waits for its first save.</summary>
        public void Start(int? saves = null)
        {
            string[] arguments = [typeof(EndlessSaver).Assembly.Location, game, folder.Root, .. saves is { } n ? [$"{n}"] : Array.Empty<string>()];
            saver = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
            Assert.Equal("started", saver.StandardOutput.ReadLine());
            Assert.All(leftByKill, left => Assert.False(File.Exists(left), $"{left} was left after the next start."));
            if (saves != 0)
                FirstHanded = lastHanded = int.Parse(saver.StandardOutput.ReadLine()!, CultureInfo.InvariantCulture);
        }

        /// <summary>Fails unless the file is whole, all of one save, and no older than the last look.</summary>
        public int Look()
        {
            const FileShare Unhindered = FileShare.ReadWrite | FileShare.Delete;
            using var file = new StreamReader(File.Open(Path, FileMode.Open, FileAccess.Read, Unhindered));
            var progress = Json.Read<UserData<UserTimuData>>(file.ReadToEnd());
            Assert.NotNull(progress);
            var saves = Assert.Single(progress.Levels.Select(level => level.gameId).Distinct());
            Assert.InRange(saves, stored, int.MaxValue);
            return stored = saves;
        }

        public string[] Temporaries() => Directory.GetFiles(folder.Root, "*.tmp");

        /// <summary>Kills the child; the file then holds a save that was handed over, at least as new as the last one seen.</summary>
        public void Kill()
        {
            saver!.Kill();
            saver.WaitForExit();
            leftByKill = Temporaries();
            CountHanded();

            // The save being handed over as the kill came may have been written without being counted.
            Assert.InRange(Look(), stored, lastHanded + 1);
        }

        /// <summary>Lets the child end of itself, and answers how many saves it handed over.</summary>
        public int End()
        {
            Assert.True(saver!.WaitForExit(TimeSpan.FromMinutes(1)));
            Assert.Equal(0, saver.ExitCode);
            CountHanded();
            Assert.Empty(Temporaries());
            return lastHanded;
        }

        public void Dispose()
        {
            if (saver is { HasExited: false })
                saver.Kill();
            saver?.Dispose();
            folder.Dispose();
        }

        private void CountHanded()
        {
            foreach (var line in saver!.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries))
                lastHanded = int.Parse(line, CultureInfo.InvariantCulture);
        }
    }
}
