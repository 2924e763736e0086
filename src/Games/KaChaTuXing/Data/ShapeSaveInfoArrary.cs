namespace Vornwise.Games.KaChaTuXing.Data;

/// <summary>One combination of pieces that completes a cell.</summary>
public sealed class ShapeSaveInfoArrary
{
    public List<ShapeSaveInfo> infos = [];

    public bool IsComplete => infos.TrueForAll(info => info.isIn);

    public ShapeSaveInfoArrary Copy() => new() { infos = infos.ConvertAll(info => info.Copy()) };
}
