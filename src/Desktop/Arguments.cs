/*
 * Turns the command line into a record of settings, or refuses it before a window exists. Parse
 * declares the options, lets System.CommandLine read them and then handles three cases in order:
 * an error becomes a StartupException, help or version is printed and gives null, and anything
 * else fills the record. The app's name is only carried along here; AppList.Require checks it
 * later against the app list.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using SkiaSharp;

namespace Vornwise.Desktop;

/// <summary>What was asked for on the command line.</summary>
public sealed record Arguments
{
    /// <summary>
    /// Doubles as the default of --app and as the one name that AppList.Require accepts without
    /// looking in the list.
    /// </summary>
    public const string WholeCollection = "Vornwise";
    public static readonly SKSizeI SmallestWindow = new(320, 180);
    private const int LongestSide = 8192;

    public required string DataFolder { get; init; }

    /// <summary>Null lets the window choose a size that suits the screen.</summary>
    public SKSizeI? WindowSize { get; init; }

    public string App { get; init; } = WholeCollection;
    public bool Developer { get; init; }
    public bool Log { get; init; }

    /// <summary>Answers null when the command line only asked for help or the version, which is then written.</summary>
    public static Arguments? Parse(string[] args, TextWriter output)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = $"Where progress and settings are kept, instead of {UserFolder.Default}",
        };
        var size = new Option<SKSizeI?>("--size")
        {
            HelpName = "WxH",
            Description = "The window's size, for example 1280x720",
            CustomParser = ParseSize,
        };
        var app = new Option<string>("--app")
        {
            HelpName = "RESOURCE_NAME",
            Description = "Start one entry of the app list, such as a single game, instead of the whole collection",
        };
        var developer = new Option<bool>("--developer") { Description = "Turn on the games' hidden reset button" };
        var log = new Option<bool>("--log") { Description = "Write the log to the console" };
        var command = new RootCommand("Learning games for children of three to eight. F11 switches to full screen.")
        {
            dataFolder, size, app, developer, log,
        };

        var result = command.Parse(args);
        // Comes before the look at Action, since a failed parse has an action too, which would
        // print the errors and end in null. Only the first error is told.
        if (result.Errors.Count > 0)
            throw Refusal(result.Errors[0].Message);
        if (result.Action != null)
        {
            result.Invoke(new InvocationConfiguration { Output = output });
            return null;
        }

        // The default stands in only for a missing option; a blank name is not null, so it gets
        // past ?? and is refused below, before GetFullPath could throw on it.
        var folder = result.GetValue(dataFolder) ?? UserFolder.Default;
        if (string.IsNullOrWhiteSpace(folder))
            throw Refusal("--data-dir needs the name of a folder.");

        return new Arguments
        {
            DataFolder = Path.GetFullPath(folder),
            WindowSize = result.GetValue(size),
            App = result.GetValue(app) ?? WholeCollection,
            Developer = result.GetValue(developer),
            Log = result.GetValue(log),
        };
    }

    private static SKSizeI? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // Both limits are inclusive and hold for each side: 320x180 passes, 1280x179 and 8193x720
        // don't. "1280" and "1x2x3" fail the two-part pattern.
        if (text.Split('x', 'X') is [var first, var second]
            && int.TryParse(first, out var width) && width >= SmallestWindow.Width && width <= LongestSide
            && int.TryParse(second, out var height) && height >= SmallestWindow.Height && height <= LongestSide)
        {
            return new SKSizeI(width, height);
        }

        argument.AddError($"--size takes a width and a height from {SmallestWindow.Width}x{SmallestWindow.Height} " +
            $"to {LongestSide}x{LongestSide}, not '{text}'.");
        // Never taken for "no size given", because the error added above makes Parse throw first.
        return null;
    }

    private static StartupException Refusal(string reason) =>
        new($"{reason} --help lists the arguments.", ExitCode.BadArguments);
}
