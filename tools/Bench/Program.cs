using Vornwise.Bench;
using Vornwise.Bench.Inside;

// ./dev bench names the published program. The bench starts itself again for whatever needs a window of its own.
switch (args)
{
    case [BareWindow.Command]:
        BareWindow.Show();
        return 0;
    case [HostedPlay.Command, var game, .. var arguments]:
        HostedPlay.Report(game, arguments);
        return 0;
    case [HostedStay.Command, var game, .. var arguments]:
        HostedStay.Report(game, arguments);
        return 0;
    case [var program]:
        new Benchmark(program).Run([.. GameBots.All.Select(bot => bot.Game)]);
        return 0;
    case [var program, var game] when GameBots.All.Any(bot => bot.Game == game):
        new Benchmark(program).Run([game]);
        return 0;
    default:
        Console.Error.WriteLine($"Usage: ./dev bench [{string.Join('|', GameBots.All.Select(bot => bot.Game))}]");
        return 2;
}
