namespace Vornwise.Games.KaChaTuXing.Data;

/// <summary>A row of "CompoundShapeConfig": one shape that the child drags, in its four turns.</summary>
public sealed class CompoundShapeConfig
{
    public int id;
    public string shapeName = "";
    public string imageName = "";

    /// <summary>Not read: the grids say how large a shape is.</summary>
    public int w, h;

    /// <summary>The finding shown when the shape is first among the candidates; -1 for none.</summary>
    public int newFindingsIndex = -1;

    /// <summary>JSON grids of [id, d] pieces, row 0 at the bottom and [-1, 0] for a hole, each a quarter turn on.</summary>
    public string shapeArrary0 = "", shapeArrary1 = "", shapeArrary2 = "", shapeArrary3 = "";

    /// <summary>JSON, one a level: the least stage score at which the shape is dealt; negative keeps it out.</summary>
    public string minScoreArrary = "";

    /// <summary>JSON, one a level: the shape's one-character type code.</summary>
    public string typeArrary = "";

    /// <summary>Its colour as RRGGBBAA, which also names its skin of the clear effect.</summary>
    public string skin = "";

    /// <summary>It looks the same after a half turn, so two turns are enough to try.</summary>
    public bool isRect;
}
