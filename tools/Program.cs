using System.CommandLine;
using Vornwise.Autoplay.Bots;
using Vornwise.Tools.Shots;
using Vornwise.Tools.Videos;

// The commands of ./dev that are written in C#.
return new RootCommand { Shots(), Videos() }.Parse(args).Invoke();

static Command Shots()
{
    var folder = new Argument<DirectoryInfo>("DIR");
    var only = new Argument<string>("NAME") { Arity = ArgumentArity.ZeroOrOne };
    only.AcceptOnlyFromAmong([ShellShots.Name, .. GameBots.All.Select(bot => bot.Game)]);

    var command = new Command("shots", "Saves a PNG of every screen, or of those of the shell or one game.") { folder, only };
    command.SetAction(line => Album.Make(line.GetRequiredValue(folder).FullName, line.GetValue(only)));
    return command;
}

static Command Videos()
{
    var resources = new Argument<DirectoryInfo>("RESOURCES");
    var only = new Argument<string>("GAME") { Arity = ArgumentArity.ZeroOrOne };
    only.AcceptOnlyFromAmong([.. GameBots.All.Select(bot => bot.Game)]);

    var command = new Command("videos", "Records the preview video of every game, or of one.") { resources, only };
    command.SetAction(line =>
    {
        foreach (var bot in GameBots.All.Where(bot => line.GetValue(only) is not { } game || bot.Game == game))
            PreviewVideo.Record(bot.Game, line.GetRequiredValue(resources).FullName);
    });
    return command;
}
