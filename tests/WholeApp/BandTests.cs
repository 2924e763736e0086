using SkiaSharp;
using Vornwise.Shell.MainMenu;

namespace Vornwise.Tests.WholeApp;

/// <summary>
/// In a window of another shape than the canvas, the bands beside it show the screen's own place to the window's
/// edges: the level's sky above and its ground below, going on from the picture that the canvas shows, and never a
/// flat colour or another screen's picture.
/// </summary>
public sealed class BandTests : EveryGame
{
    /// <summary>A 3:2 laptop, a 16:10 one, and a wide game's canvas in an upright window.</summary>
    private static readonly (int Width, int Height)[] Windows = [(960, 640), (1280, 800), (720, 1280)];

    /// <summary>The share of the window's height, at its top and at its bottom, in which no row may be one colour.</summary>
    private const float EdgeShare = 0.05f;

    /// <summary>How far apart two colours of a row may be and still count as one: the step of a smooth gradient.</summary>
    private const int SameColour = 2;

    /// <summary>
    /// How many rows of a band beyond the canvas's edge are compared with the canvas's rows they mirror. One, the row
    /// beside the edge, also holds where a layer over the window goes on across the edge unmirrored, as a list does.
    /// </summary>
    private const int SeamRows = 1;

    /// <summary>
    /// How far apart, in steps of the three channels together, a band's pixel and the canvas's pixel that it mirrors
    /// may be: the two are sampled half a pixel apart where the edge falls between pixels.
    /// </summary>
    private const int SeamColours = 24;

    /// <summary>The share of those pixels that must match; the rest may be buttons or figures that stand at the edge.</summary>
    private const double SeamShare = 0.75;

    /// <summary>How many pixels apart the lines of a band are, beyond half the canvas's depth, that are compared with its first half.</summary>
    private const int FarStep = 8;

    /// <summary>How many pixels apart, along those lines, their pixels are compared.</summary>
    private const int AlongStep = 4;

    /// <summary>
    /// The share of a line's pixels that must match another's for the two to be alike: a layer over the window, such as
    /// the upright game's Home and clock, may cover the one and not the other.
    /// </summary>
    private const double LikeShare = 0.5;

    /// <summary>Far enough into a question to show it under way.</summary>
    private const float SecondsOfPlay = 2;

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_under_way_shows_its_own_place_in_the_bands(string game, int level)
    {
        var faults = FaultsOfLevel(game, level);

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The menu's rows slide under its awning above and under its fence below, which the bands go on from.</summary>
    [Fact]
    public void The_notice_the_welcome_and_the_menu_show_their_own_place_in_the_bands()
    {
        var faults = new List<string>();
        using var app = TestApp.Started();
        app.Advance(seconds: 1);
        faults.AddRange(FaultsInEachWindow(app, "notice"));
        app.Tap("同意");
        for (var page = 1; page <= 3; page++)
        {
            app.Advance(seconds: 0.6f);
            app.TurnPage();
        }

        app.Tap("开始玩吧！");
        app.Advance(seconds: 2.4f);
        faults.AddRange(FaultsInEachWindow(app, "welcome"));
        app.AdvanceUntil(app.Shows<GameGroupScroller>);
        app.Advance(seconds: 1);
        faults.AddRange(FaultsInEachWindow(app, "menu"));

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static List<string> FaultsOfLevel(string game, int level)
    {
        using var app = TestApp.Playing(game, level);
        app.Advance(seconds: 2);
        app.CloseFinding();
        var until = Time.UnscaledNow + SecondsOfPlay;
        app.Play(GameBots.For(game), () => Time.UnscaledNow > until || app.Question.HasResult);
        return FaultsInEachWindow(app, $"{game} level {level}");
    }

    /// <summary>A first picture in each window lets a screen lay itself out for its shape, as it does in a real window.</summary>
    private static List<string> FaultsInEachWindow(TestApp app, string screen)
    {
        var faults = new List<string>();
        foreach (var (width, height) in Windows)
        {
            app.Render(width, height).Dispose();
            app.Step();
            using var picture = app.Render(width, height);
            faults.AddRange(FaultsOf(picture).OfType<string>().Select(fault => $"{screen} at {width}x{height}: {fault}"));
        }

        return faults;
    }

    private static IEnumerable<string?> FaultsOf(SKBitmap picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        var edge = (int)MathF.Ceiling(height * EdgeShare);
        foreach (var y in Enumerable.Range(0, edge).Concat(Enumerable.Range(height - edge, edge)))
        {
            if (IsOneColour(picture, y))
            {
                yield return $"row {y} is all {picture.GetPixel(0, y)}";
                break;
            }
        }

        // Mirrored about the canvas's edge, the band's first row is the canvas's last: most of it shows the backdrop.
        var scale = Math.Min(width / Screen.Size.X, height / Screen.Size.Y);
        var (left, top) = ((width - Screen.Size.X * scale) / 2, (height - Screen.Size.Y * scale) / 2);
        var (right, bottom) = (width - left, height - top);
        if (top > SeamRows + 1)
        {
            var across = Enumerable.Range((int)left + 1, (int)(right - left) - 2);
            yield return Seam("above", across, from: top, step: -1, (x, y) => picture.GetPixel(x, y));
            yield return Seam("below", across, from: bottom, step: 1, (x, y) => picture.GetPixel(x, y));
        }

        if (left > SeamRows + 1)
        {
            var down = Enumerable.Range((int)top + 1, (int)(bottom - top) - 2);
            yield return Seam("on the left", down, from: left, step: -1, (y, x) => picture.GetPixel(x, y));
            yield return Seam("on the right", down, from: right, step: 1, (y, x) => picture.GetPixel(x, y));
        }

        var pixels = picture.Pixels;
        if (top > left)
        {
            var across = ((int)left + 1, (int)right - 1);
            yield return FarLines("above", across, top, bottom, height, (x, y) => pixels[y * width + x]);
            yield return FarLines("below", across, bottom, top, height, (x, y) => pixels[y * width + x]);
        }
        else
        {
            var down = ((int)top + 1, (int)bottom - 1);
            yield return FarLines("on the left", down, left, right, width, (y, x) => pixels[y * width + x]);
            yield return FarLines("on the right", down, right, left, width, (y, x) => pixels[y * width + x]);
        }
    }

    /// <summary>
    /// Null where a band deeper than half the canvas goes on beyond that depth with its own edge of the place: most of
    /// its lines there are like a line of its first half, which mirrors the canvas's half beside it, and not the
    /// canvas's other half. <paramref name="from"/> is the canvas's edge beside the band, at pixels,
    /// <paramref name="opposite"/> its other edge and <paramref name="window"/> the window's length across them; a line
    /// runs along <paramref name="along"/>.
    /// </summary>
    private static string? FarLines(
        string side, (int From, int To) along, float from, float opposite, int window, Func<int, int, SKColor> pixelAt)
    {
        var isBefore = from < opposite;
        var half = (int)MathF.Abs(from - opposite) / 2;
        var bandDepth = isBefore ? (int)MathF.Floor(from) : window - (int)MathF.Ceiling(from);
        int InBand(int depth) => isBefore ? (int)MathF.Floor(from) - 1 - depth : (int)MathF.Ceiling(from) + depth;

        var (like, all) = (0, 0);
        for (var depth = half + FarStep; depth < bandDepth; depth += FarStep)
        {
            all++;
            var line = InBand(depth);
            for (var first = 0; first < half; first++)
            {
                var (other, same, count) = (InBand(first), 0, 0);
                for (var a = along.From; a < along.To; a += AlongStep, count++)
                {
                    var (b, c) = (pixelAt(a, line), pixelAt(a, other));
                    if (Math.Abs(b.Red - c.Red) + Math.Abs(b.Green - c.Green) + Math.Abs(b.Blue - c.Blue) <= SeamColours)
                        same++;
                }

                if (same >= count * LikeShare)
                {
                    like++;
                    break;
                }
            }
        }

        return like >= all * SeamShare
            ? null
            : $"beyond half the canvas's depth the band {side} goes on from its first half in only {like} of {all} lines";
    }

    /// <summary>
    /// Null where most of a band's first rows beyond an edge of the canvas, at <paramref name="from"/> pixels, are the
    /// canvas's rows mirrored; a row runs along <paramref name="along"/> and the band lies in the direction of
    /// <paramref name="step"/>. The pixel on the edge, which both share, is left out.
    /// </summary>
    private static string? Seam(string side, IEnumerable<int> along, float from, int step, Func<int, int, SKColor> pixelAt)
    {
        var (same, all) = (0, 0);
        for (var row = 1; row <= SeamRows; row++)
        {
            // A pixel's centre, mirrored about the edge, falls in the pixel of the canvas that it mirrors.
            var inBand = step < 0 ? (int)MathF.Floor(from) - row : (int)MathF.Ceiling(from) + row - 1;
            var onCanvas = (int)MathF.Floor(2 * from - inBand - 0.5f);
            foreach (var a in along)
            {
                var (b, c) = (pixelAt(a, inBand), pixelAt(a, onCanvas));
                all++;
                if (Math.Abs(b.Red - c.Red) + Math.Abs(b.Green - c.Green) + Math.Abs(b.Blue - c.Blue) <= SeamColours)
                    same++;
            }
        }

        return same >= all * SeamShare
            ? null
            : $"the band {side} goes on from the canvas in only {(double)same / all:P0} of the row beside it";
    }

    private static bool IsOneColour(SKBitmap picture, int y)
    {
        var first = picture.GetPixel(0, y);
        for (var x = 1; x < picture.Width; x++)
        {
            var pixel = picture.GetPixel(x, y);
            if (Math.Abs(pixel.Red - first.Red) > SameColour || Math.Abs(pixel.Green - first.Green) > SameColour
                || Math.Abs(pixel.Blue - first.Blue) > SameColour)
            {
                return false;
            }
        }

        return true;
    }
}
