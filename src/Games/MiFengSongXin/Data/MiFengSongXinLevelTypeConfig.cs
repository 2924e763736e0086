namespace Vornwise.Games.MiFengSongXin.Data;

/// <summary>A row of "LevelTypeConfig": how one question's address and windows are made.</summary>
/// <remarks>The fields that end in "Arrary" hold JSON text, read as the question is built.</remarks>
public sealed class MiFengSongXinLevelTypeConfig : TimuConfig
{
    /// <summary>A list of <see cref="SpecialCode"/>s; "" for none.</summary>
    public string specialArrary = "";

    /// <summary>Four lists, one a window, each of the option types that its window's text is drawn from.</summary>
    public string optionTypeArrary = "";

    /// <summary>The places in <see cref="optionTypeArrary"/> one of which the letter's address is drawn from.</summary>
    public string targetArrary = "";

    /// <summary>Which tables of positions the option types take (<see cref="RandType"/>).</summary>
    public int randType;

    /// <summary>The digits of the address's first, second and third group.</summary>
    public int aCount;
    public int bCount;
    public int cCount;

    /// <summary>The finding shown with the question; -1 for none.</summary>
    public int newFindingsIndex = -1;

    public int DigitCount => aCount + bCount + cCount;
}

/// <summary>What a question's special codes do.</summary>
public static class SpecialCode
{
    /// <summary>The bee climbs past the houses.</summary>
    public const int FirstFlight = 0;

    /// <summary>The bee flies in a loop, unless <see cref="FirstFlight"/> is also given.</summary>
    public const int SecondFlight = 1;

    /// <summary>A digit of the letter is covered, and the windows follow a fixed pattern.</summary>
    public const int MissingDigit = 2;

    /// <summary>A spider web blocks a wrong window.</summary>
    public const int Web = 3;

    /// <summary>A cuttlefish covers a window until it is tapped away, unless there is a web.</summary>
    public const int Cuttlefish = 4;
}

/// <summary>The tables of positions that a row's option types take.</summary>
public static class RandType
{
    public const int Random = 1;
    public const int Second = 2;
}
