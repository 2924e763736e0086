using SkiaSharp;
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
        var (width, height) = window.TurnsWithScreen && Screen.IsPortrait == window.Width > window.Height
            ? (window.Height, window.Width)
            : (window.Width, window.Height);

        // An upright screen lays itself out for the window's shape: a first frame in this window lets it do so meanwhile.
        if (Screen.IsPortrait)
            app.Render(width, height).Dispose();
        app.Advance(afterSeconds);
        var path = Path.Combine(folder, $"{name}-{screen}.png");
        Directory.CreateDirectory(folder);
        using var frame = app.Render(width, height);
        using (var png = frame.Encode(SKEncodedImageFormat.Png, 100))
            File.WriteAllBytes(path, png.ToArray());
        var (colour, share) = LargestFlatColour(frame);
        Console.WriteLine($"{path}  flat {share:P1} #{colour & 0xFFFFFF:X6}");
    }

    /// <summary>
    /// The one exact colour that covers most of the frame, and its share. A play screen whose flat colour passes a
    /// sixth is usually missing a layer of scenery.
    /// </summary>
    public static (uint Colour, double Share) LargestFlatColour(SKBitmap frame)
    {
        var counts = new Dictionary<uint, int>();
        var pixels = frame.Pixels;
        foreach (var pixel in pixels)
        {
            var key = (uint)pixel;
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }

        var (colour, count) = counts.MaxBy(entry => entry.Value);
        return (colour, (double)count / pixels.Length);
    }
}
