namespace Vornwise.Games.ChaoRenLaiLe.Play;

/// <summary>The skins that one part of a character may wear, and which of them it does.</summary>
public sealed class SkinPartInfo
{
    public SkinPart skinPart;
    public int skinIndex;
    public List<string> skinNames = [];

    /// <summary>Empty if the part wears nothing.</summary>
    public string skinName => skinNames.ElementAtOrDefault(skinIndex) ?? "";
}
