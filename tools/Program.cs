/*
 * Builds the command line of the developer tools and runs the command it names. Each local
 * function returns one command with its arguments, checks and action; Parse applies the checks,
 * and Invoke runs the action only if they pass. All the commands are built on every start, so the
 * lists of games and scratch scenes are read whichever command is asked for. The exit code comes
 * from Invoke, and only soak chooses its own.
 */
using System.CommandLine;
using Vornwise.Autoplay.Bots;
using Vornwise.DevTests.Scenes;
using Vornwise.Tools.Pictures;
using Vornwise.Tools.Puzzles;
using Vornwise.Tools.Scratch;
using Vornwise.Tools.Shots;
using Vornwise.Tools.Soak;
using Vornwise.Tools.Videos;

// The commands of ./dev that are written in C#.
return new RootCommand { Shots(), Videos(), Soak(), Puzzles(), LanePictures(), Scratch() }.Parse(args).Invoke();

static Command Shots()
{
    // The folder need not exist: Album.Add creates it before saving.
    var folder = new Argument<DirectoryInfo>("DIR");
    var only = new Argument<string>("NAME") { Arity = ArgumentArity.ZeroOrOne };
    // Album.Make saves nothing for a name it does not know, so a misspelt one has to be refused
    // here.
    only.AcceptOnlyFromAmong([ShellShots.Name, .. GameBots.All.Select(bot => bot.Game)]);
    var size = new Option<WindowSize>("--size")
    {
        Description = "the window's size, such as 1920x1080",
        DefaultValueFactory = _ => WindowSize.Default,
        CustomParser = result =>
        {
            var text = result.Tokens.Single().Value;
            if (WindowSize.Parse(text) is { } parsed)
                return parsed;
            // The error stops the action from running, so the default returned below is never used
            // as a size.
            result.AddError($"A size is written as 1280x720, not as {text}.");
            return default;
        },
    };

    // The order in the braces is the order on the command line, so the optional name comes after
    // the required folder.
    var command = new Command("shots", "Saves a PNG of every screen, or of those of the shell or one game.") { folder, only, size };
    command.SetAction(line =>
        Album.Make(line.GetRequiredValue(folder).FullName, line.GetValue(only), line.GetValue(size)));
    return command;
}

static Command Videos()
{
    var resources = new Argument<DirectoryInfo>("RESOURCES");
    var only = new Argument<string>("GAME") { Arity = ArgumentArity.ZeroOrOne };
    only.AcceptOnlyFromAmong([.. GameBots.All.Select(bot => bot.Game)]);

    var smaller = new Option<bool>("--smaller") { Description = "Only make the smaller copies of the films there are" };

    var command = new Command("videos", "Records the preview video of every game, or of one.") { resources, only, smaller };
    command.SetAction(line =>
    {
        // With no game named the first test is true for every bot, so all are taken.
        foreach (var bot in GameBots.All.Where(bot => line.GetValue(only) is not { } game || bot.Game == game))
        {
            var folder = line.GetRequiredValue(resources).FullName;
            // The two calls take different paths: the copy needs the film's own file,
            // Games/GAME/videos/GAME.webp, while Record gets the resources folder.
            if (line.GetValue(smaller))
                PreviewVideo.MakeSmallerCopy(Path.Combine(folder, "Games", bot.Game, "videos", $"{bot.Game}.webp"));
            else
                PreviewVideo.Record(bot.Game, folder);
        }
    });
    return command;
}

static Command Soak()
{
    var only = new Argument<string>("GAME") { Arity = ArgumentArity.ZeroOrOne };
    only.AcceptOnlyFromAmong([.. GameBots.All.Select(bot => bot.Game)]);
    // Without --seed each run draws a number from 0 to 999,999; giving the option fixes it.
    var seed = new Option<int>("--seed") { DefaultValueFactory = _ => Random.Shared.Next(1_000_000) };
    var minutes = new Option<int>("--minutes")
    {
        Description = "the least minutes of game time for each game; each sitting ends its round of interruptions",
        DefaultValueFactory = _ => SoakTest.DefaultMinutes,
    };
    minutes.Validators.Add(result =>
    {
        if (result.GetValueOrDefault<int>() < 1)
            result.AddError("--minutes takes a whole number of minutes, at least 1.");
    });

    var command = new Command(
        "soak", "Lets a toddler loose on every game, or on one, for at least an hour of game time, on the stepped clock.")
    {
        only, seed, minutes,
    };
    command.SetAction(line =>
    {
        var bots = line.GetValue(only) is { } game ? [GameBots.For(game)] : GameBots.All;
        // A failed run exits with 1, so that a calling script can tell.
        return SoakTest.Run(bots, line.GetValue(seed), line.GetValue(minutes)) ? 0 : 1;
    });
    return command;
}

static Command LanePictures()
{
    var resources = new Argument<DirectoryInfo>("RESOURCES");
    var command = new Command("lanepictures", "Writes the lane runner's picture sets from their drawn parts, and its islands.") { resources };
    // The full name is needed because the local function of the same name hides the class here.
    command.SetAction(line => Vornwise.Tools.Pictures.LanePictures.Write(line.GetRequiredValue(resources).FullName));
    return command;
}

// There is no choice of level: the maker rewrites its whole JSON file, in a config folder that
// must already exist.
static Command Puzzles()
{
    var resources = new Argument<DirectoryInfo>("RESOURCES");
    var command = new Command("puzzles", "Writes the plank puzzle's questions, each with a shortest solution.") { resources };
    command.SetAction(line => PlankPuzzleMaker.Write(line.GetRequiredValue(resources).FullName));
    return command;
}

static Command Scratch()
{
    var name = new Argument<string>("NAME");
    // Names are typed without the scene prefix, which ScratchWindow.Open puts in front.
    name.AcceptOnlyFromAmong([.. ScratchScenes.All.Keys]);

    var command = new Command("scratch", "Opens a scratch scene of the developer tests in a window.") { name };
    command.SetAction(line => ScratchWindow.Open(line.GetRequiredValue(name)));
    return command;
}
