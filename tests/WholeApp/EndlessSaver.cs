using System.Globalization;
using Vornwise.Desktop;

namespace Vornwise.Tests.WholeApp;

/// <summary>The test assembly as a program: it starts as the program does, then saves a game's progress over and over.</summary>
internal static class EndlessSaver
{
    /// <summary>A save that takes a while to write, so that the program's end comes while one is still waiting.</summary>
    private const int PaddingPerLevel = 200_000;

    /// <summary>
    /// Prints "started" once the folder is taken and tidied. Each save counts every level's game number up by one, a
    /// key that is stored but neither consulted nor held to a range, and its count is printed once the save is handed
    /// over. With a third argument it stops after that many saves, large
    /// ones, and ends as the program ends; otherwise it saves until it is killed.
    /// </summary>
    private static void Main(string[] args)
    {
        var (game, folder) = (args[0], args[1]);
        var saves = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : int.MaxValue;
        using var held = InstanceLock.TakeAndTidy(folder);
        Console.WriteLine("started");

        using var app = TestApp.Selecting(game, new TestAppOptions { DataFolder = folder });
        ConsoleLog.Enabled = false;
        var model = app.Host.model;
        if (saves < int.MaxValue)
        {
            foreach (var level in model.userData.Levels)
                level.levelName = new string('关', PaddingPerLevel);
        }

        // Should the test itself be killed, the end of the input ends this too.
        var orphaned = Task.Run(Console.In.ReadToEnd);
        for (var save = 0; save < saves && !orphaned.IsCompleted; save++)
        {
            foreach (var level in model.userData.Levels)
                level.gameId++;
            model.UpdateUserData();
            Console.WriteLine(model.userData.Levels[0].gameId);
        }
    }
}
