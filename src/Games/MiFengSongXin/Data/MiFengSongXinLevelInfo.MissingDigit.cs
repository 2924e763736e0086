namespace Vornwise.Games.MiFengSongXin.Data;

// The missing-digit round: one digit of the letter is covered, and the four windows follow a fixed pattern.
public sealed partial class MiFengSongXinLevelInfo
{
    /// <summary>More digits would leave too few unused ones to fill a window.</summary>
    private const int MostMissingDigits = 6;

    private static void FillMissingDigit(
        MiFengSongXinRoundData round, MiFengSongXinLevelTypeConfig row, List<int> address, List<int> unused, List<int> positions)
    {
        var (n, ab) = (positions.Count, row.aCount + row.bCount);
        if (n > MostMissingDigits)
            throw new InvalidDataException($"{n} digits are too many for a missing digit");

        var front = GetFrontPartList(positions, ab);
        List<int> candidates = [.. front.Count > 0 ? front : [0], n - 1];
        var covered = candidates.GetRandomItem();
        var coveredDigit = address[covered];
        List<int> kept = [.. front, covered];

        var oneReplaced = new List<int>(address) { [positions.GetRandomItem(kept)] = unused.GetRandomItem() };
        var first = positions.GetRandomItem(kept);
        var second = positions.GetRandomItem([.. kept, first]);
        var twoSwapped = new List<int>(address);
        twoSwapped.Swap(first, second);

        var texts = new List<List<int>> { UnusedWindow(unused, n), oneReplaced, twoSwapped, address }
            .ConvertAll(digits => TextOf(digits, row.aCount, row.bCount));
        round.target = texts[^1];
        texts.FisherYatesShuffle();
        round.options = texts;
        round.missIndex = round.target.IndexOf((char)('0' + coveredDigit), StringComparison.Ordinal);
    }

    /// <summary>A window made only of digits that the address does not have, some twice when there are too few.</summary>
    private static List<int> UnusedWindow(List<int> unused, int n)
    {
        if (unused.Count >= n)
            return unused.GetRandomList(n);

        var window = unused.GetRandomList(unused.Count);
        var more = unused.FindAll(digit => digit != window[^1]).GetRandomList(n - unused.Count);
        return [.. window, .. more];
    }
}
