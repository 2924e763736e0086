using Vornwise.Autoplay;
using Vornwise.Autoplay.Bots;

namespace Vornwise.Tools.Shots;

/// <summary>The screenshots of the shell or of one game, saved as NAME-SCREEN.png.</summary>
internal sealed class Album(string folder, string name, WindowSize window)
{
    /// <summary>Long enough for a screen to finish arriving.</summary>
    private const float SettlingSeconds = 2;

    /// <summary>Makes the album of that name, or else all of them: the shell's, and one for each listed bot.</summary>
    public static void Make(string folder, string? only, WindowSize window)
    {
        if (only is null or ShellShots.Name)
            ShellShots.Take(new Album(folder, ShellShots.Name, window));
        foreach (var bot in GameBots.All.Where(bot => only == null || bot.Game == only))
            GameShots.Take(new Album(folder, bot.Game, window), bot.Game);
    }

    public void Add(TestApp app, string screen, float afterSeconds = SettlingSeconds)
    {
        app.Advance(afterSeconds);
        var path = Path.Combine(folder, $"{name}-{screen}.png");

        // A window held upright for a screen that is upright.
        var (width, height) = Screen.IsPortrait == window.Width > window.Height
            ? (window.Height, window.Width)
            : (window.Width, window.Height);
        app.SavePng(path, width, height);
        Console.WriteLine(path);
    }
}
