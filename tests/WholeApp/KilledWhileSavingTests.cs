using System.Diagnostics;
using Vornwise.Tests.Framework;

namespace Vornwise.Tests.WholeApp;

/// <summary>However suddenly the program ends, a progress file is the old one or the new one.</summary>
public sealed class KilledWhileSavingTests : EveryGame
{
    private const int Kills = 3;

    [Theory]
    [MemberData(nameof(Games))]
    public void The_file_is_the_old_or_the_new_one(string game)
    {
        using var folder = new TempFolder();
        var path = folder[game + GameConst.userDataSuffix];
        var start = new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location, game, folder.Root])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };

        var stored = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            using var saver = Process.Start(start)!;
            try
            {
                Assert.Equal($"{stored + 1}", saver.StandardOutput.ReadLine());

                // Each look finds what a kill at that moment would have left. No seed could repeat the timing.
                for (var looks = Random.Shared.Next(100, 300); looks > 0; looks--)
                    SavesIn(path);
            }
            finally
            {
                saver.Kill();
                saver.WaitForExit();
            }

            var finished = stored + 1 + saver.StandardOutput.ReadToEnd().Count('\n');
            stored = SavesIn(path);
            Assert.InRange(stored, finished, finished + 1);
        }
    }

    /// <summary>How many saves the file has been through; fails unless it is whole and all of one save.</summary>
    private static int SavesIn(string path)
    {
        const FileShare Unhindered = FileShare.ReadWrite | FileShare.Delete;
        using var file = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, Unhindered));
        var progress = Json.Read<UserData<UserTimuData>>(file.ReadToEnd());
        Assert.NotNull(progress);
        return Assert.Single(progress.Levels.Select(level => level.highestScore).Distinct());
    }
}
