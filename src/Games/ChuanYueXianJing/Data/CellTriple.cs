using System.Globalization;

namespace Vornwise.Games.ChuanYueXianJing.Data;

/// <summary>Reads the cell triples of a row, such as "[1,2,0]" or a list "[1,2,0]&amp;[3,0,0]".</summary>
public static class CellTriple
{
    private const char ListSeparator = '&';
    private const char NumberSeparator = ',';

    /// <summary>The three numbers of a triple, brackets removed.</summary>
    public static float[] Numbers(string triple)
    {
        var parts = triple.Replace("[", "").Replace("]", "").Split(NumberSeparator);
        if (parts.Length != 3)
            throw new InvalidDataException($"\"{triple}\" is not three numbers");

        return Array.ConvertAll(parts, part => float.Parse(part, NumberStyles.Float, CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The cell of a triple. Its numbers must be plain whole numbers without spaces, since a pit is found by the text
    /// of its numbers, and a car between two cells would touch both.
    /// </summary>
    public static Cell Cell(string triple)
    {
        var parts = triple.Replace("[", "").Replace("]", "").Split(NumberSeparator);
        if (parts.Length != 3 || !Array.TrueForAll(parts, IsPlainWhole))
            throw new InvalidDataException($"\"{triple}\" is not three plain whole numbers");

        return new Cell(int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
    }

    public static List<Cell> Cells(string list) =>
        list.Length == 0 ? [] : [.. Array.ConvertAll(list.Split(ListSeparator), Cell)];

    private static bool IsPlainWhole(string number) =>
        number.Length > 0 && (number == "0" || (number[0] is >= '1' and <= '9' && number.All(char.IsAsciiDigit)));
}
