using Vornwise.Autoplay;

namespace Vornwise.Tools.Shots;

/// <summary>The screens round the games, in the order in which a new user meets them.</summary>
internal static class ShellShots
{
    public const string Name = "Shell";

    public static void Take(Album album)
    {
        using var app = TestApp.Started();
        album.Add(app, "notice");
    }
}
