namespace Vornwise.Games.XiaoTuZaiNa.Data;

/// <summary>A row of "Swap": how many swaps of each kind a question makes.</summary>
public sealed class XiaoTuZaiNaSwapInfo
{
    /// <summary>The entry that swaps a rabbit house with any other. Every other value swaps two empty houses.</summary>
    public const int RabbitSwap = 0;

    /// <summary>The shipped keys count the rabbit swaps in their tens and the empty swaps in their ones.</summary>
    public int swapIndex;

    /// <summary>A JSON list with one entry for each swap.</summary>
    public string swapArrary = "";
}
