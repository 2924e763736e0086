namespace Vornwise.Games.MiFengSongXin.Data;

/// <summary>A row made ready to play: the tower, the flight, the letter and the four windows of the stop floor.</summary>
public sealed class MiFengSongXinRoundData
{
    public const int None = -1;

    /// <summary>The styles of the five houses, the top one first; the ground floor always has style 4.</summary>
    public List<int> bgIndexList = [];

    /// <summary>0 the plain flight, 1 the climb, 2 the loop.</summary>
    public int memoryType;

    /// <summary>The house (floor) whose windows hold the options.</summary>
    public int stopIndex;

    /// <summary>The address on the letter, its groups joined by "-".</summary>
    public string target = "";

    /// <summary>The four window texts, in window order.</summary>
    public List<string> options = [];

    /// <summary>Where in <see cref="target"/> the covered digit is, separators counted; -1 for none.</summary>
    public int missIndex = None;

    /// <summary>The window under the spider web (errTip); -1 for none.</summary>
    public int errTipIndex = None;

    /// <summary>The window under the cuttlefish (allTip); -1 for none.</summary>
    public int allTipIndex = None;
}
