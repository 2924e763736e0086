namespace Vornwise.Games.DaDiShu.Data;

/// <summary>One kind of mole. A round's lists share these records, so a helmet stays on for the round.</summary>
public sealed class OptionData(string? optionName = null)
{
    /// <summary>The picture it carries; sundries carry none.</summary>
    public readonly string? optionName = optionName;
    public bool haveSundries;
    public bool haveHelmet;
}
