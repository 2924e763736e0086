namespace Vornwise.Games.KaChaTuXing.Data;

/// <summary>One member of a combination that completes a cell, and whether it is in the cell yet.</summary>
public sealed class ShapeSaveInfo
{
    /// <summary>A piece key, such as "3_2".</summary>
    public string key = "";

    public bool isIn;

    /// <summary>The key only: a copy starts out of the cell.</summary>
    public ShapeSaveInfo Copy() => new() { key = key };
}
