/*
 * Pads each cell to its column's widest, so all rows are gathered before the first is printed.
 */
namespace Vornwise.Bench;

/// <summary>Prints rows in aligned columns, which also read as Markdown.</summary>
internal static class Table
{
    public static void Print(string[] head, params IEnumerable<string[]> rows)
    {
        string[][] all = [head, .. rows];
        // The head sets the column count: a shorter row throws here, and a longer one loses its
        // extra cells in Zip.
        var widths = head.Select((_, column) => all.Max(row => row[column].Length)).ToArray();
        var rule = Array.ConvertAll(widths, width => new string('-', width));

        Console.WriteLine();
        // The later Prepend comes out first: head, rule, rows.
        foreach (var row in all.Skip(1).Prepend(rule).Prepend(head))
            Console.WriteLine($"| {string.Join(" | ", row.Zip(widths, (cell, width) => cell.PadRight(width)))} |");
    }
}
