namespace Vornwise.Games.KaChaTuXing.Data;

/// <summary>The texts that name a piece in a turn ("3_2") and a cell by column and row ("0_5").</summary>
/// <remarks>Always from integers, so no rounding or decimal comma can miss a cell.</remarks>
public static class PieceKey
{
    public static string Of(int id, int d) => $"{id}_{d}";

    public static string OfCell(int x, int y) => $"{x}_{y}";

    /// <summary>The turn of a piece as seen from a base piece turned <paramref name="baseD"/>.</summary>
    public static int Relative(int d, int baseD) => ((d - baseD) % 4 + 4) % 4;
}
