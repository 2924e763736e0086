namespace Vornwise.Games.KaChaTuXing.Data;

/// <summary>A row of "SingShapeConfig": one kind of piece that fills a cell, or part of one.</summary>
public sealed class SingShapeConfig
{
    public int id;
    public string shapeName = "";

    /// <summary>The name of its picture among the piece pictures.</summary>
    public string imageName = "";

    /// <summary>JSON: the combinations of pieces [id, d] that complete a cell started by this kind.</summary>
    public string chipArrary = "";

    /// <summary>JSON: the pieces that, added to such a cell, leave it impossible to complete.</summary>
    public string deadArrary = "";
}
