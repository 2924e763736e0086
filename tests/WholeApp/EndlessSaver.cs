namespace Vornwise.Tests.WholeApp;

/// <summary>The test assembly as a program: it saves a game's progress until it is killed.</summary>
internal static class EndlessSaver
{
    /// <summary>Each save counts every level's best score up by one, and prints it once the save is over.</summary>
    private static void Main(string[] args)
    {
        var (game, folder) = (args[0], args[1]);
        using var app = TestApp.Selecting(game, new TestAppOptions { DataFolder = folder });
        ConsoleLog.Enabled = false;
        var model = app.Host.model;

        // Should the test itself be killed, the end of the input ends this too.
        var orphaned = Task.Run(Console.In.ReadToEnd);
        while (!orphaned.IsCompleted)
        {
            foreach (var level in model.userData.Levels)
                level.highestScore++;
            model.UpdateUserData();
            Console.WriteLine(model.userData.Levels[0].highestScore);
        }
    }
}
