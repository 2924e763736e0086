using System.CommandLine;
using Vornwise.Autoplay.Bots;
using Vornwise.Tools.Shots;

// The commands of ./dev that are written in C#.
return new RootCommand { Shots() }.Parse(args).Invoke();

static Command Shots()
{
    var folder = new Argument<DirectoryInfo>("DIR");
    var only = new Argument<string>("NAME") { Arity = ArgumentArity.ZeroOrOne };
    only.AcceptOnlyFromAmong([ShellShots.Name, .. GameBots.All.Select(bot => bot.Game)]);

    var command = new Command("shots", "Saves a PNG of every screen, or of those of the shell or one game.") { folder, only };
    command.SetAction(line => Album.Make(line.GetRequiredValue(folder).FullName, line.GetValue(only)));
    return command;
}
