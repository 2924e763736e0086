namespace Vornwise.Games.KaChaTuXing.Data;

/// <summary>A list of lists of pieces: a shape's grid by rows from the bottom, or a kind's combinations.</summary>
public sealed class ShapeStateConfig
{
    public List<List<ShapeState>> shapeStates = [];

    public static ShapeStateConfig Parse(string json) => new() { shapeStates = Json.Read<List<List<ShapeState>>>(json) ?? [] };
}
