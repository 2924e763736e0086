using Vornwise.Autoplay.Bots;
using Vornwise.Autoplay.Rough;

namespace Vornwise.Tools.Soak;

/// <summary>
/// Rough play for each game, at least an hour of game time by default, in sittings that take its levels in turn; each
/// sitting finishes its round of interruptions, rests among them. The clock is stepped, not waited for, so an hour
/// takes a small part of one.
/// </summary>
internal static class SoakTest
{
    public const int DefaultMinutes = 60;
    private const int SittingsALevel = 3;

    /// <summary>Prints a row for each game and each fault in full. Answers whether there was none.</summary>
    public static bool Run(IEnumerable<Bot> bots, int seed, int minutes = DefaultMinutes)
    {
        Console.WriteLine($"Seed {seed}; --seed {seed} plays the same again.");
        Console.WriteLine(Row("Game", "minutes", "gestures", "won", "lost", "rests", "visits", "faults"));
        return bots.Sum(bot => Soak(bot, seed, minutes * 60f)) == 0;
    }

    private static int Soak(Bot bot, int seed, float secondsAGame)
    {
        var levels = bot.QuestionsByLevel.Count;
        var sittings = levels * SittingsALevel;
        var (sum, faults) = (new Tally(), 0);
        for (var sitting = 0; sitting < sittings; sitting++)
        {
            try
            {
                sum += RoughPlay.Run(bot.Game, level: sitting % levels + 1, seed + sitting, secondsAGame / sittings);
            }
            catch (RoughPlayException fault)
            {
                Console.Error.WriteLine($"{fault.Message}\n{fault.InnerException!.StackTrace}");
                faults++;
            }
        }

        Console.WriteLine(Row(bot.Game, (int)(sum.Seconds / 60), sum.Gestures, sum.Won, sum.Lost, sum.Rests, sum.Visits, faults));
        return faults;
    }

    private static string Row(string game, params object[] figures) =>
        $"{game,-20}{string.Concat(figures.Select(figure => $"{figure,10}"))}";
}
