namespace Vornwise.Games.KaChaTuXing.Data;

/// <summary>A row of "GroupConfig": one round, as a type code for each slot.</summary>
public sealed class GroupConfig
{
    public int index;

    /// <summary>One character a slot, each a type code of <see cref="CompoundShapeConfig.typeArrary"/>.</summary>
    public string group = "";
}
