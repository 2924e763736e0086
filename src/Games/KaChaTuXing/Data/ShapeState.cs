using System.Text.Json;

namespace Vornwise.Games.KaChaTuXing.Data;

/// <summary>One piece as a shape's grid or a cell holds it: its kind, its turn and the colour of the shape it came from.</summary>
/// <remarks>Configuration writes it as the pair [id, d]; a progress file as an object with its three keys.</remarks>
[JsonShape(typeof(ShapeStateShape))]
public sealed class ShapeState
{
    /// <summary>The piece kind; -1 marks a hole in a shape's grid.</summary>
    public int id;

    /// <summary>Quarter turns clockwise, 0 to 3.</summary>
    public int d;

    public string skin = "";

    public bool IsHole => id == Hole;

    public const int Hole = -1;

    public ShapeState Copy(string? skin = null) => new() { id = id, d = d, skin = skin ?? this.skin };

    /// <summary>The colour of an RRGGBBAA text; anything else is opaque white.</summary>
    public Color GetColorBySkin() => ColorOf(skin);

    public static Color ColorOf(string skin) =>
        skin.Length == 8 && uint.TryParse(skin, System.Globalization.NumberStyles.HexNumber, null, out var rgba)
            ? new Color((rgba >> 24) / 255f, (rgba >> 16 & 0xFF) / 255f, (rgba >> 8 & 0xFF) / 255f, (rgba & 0xFF) / 255f)
            : Color.White;
}

/// <summary>Reads a <see cref="ShapeState"/> from a pair or from an object, and writes it as an object.</summary>
public sealed class ShapeStateShape : JsonShape<ShapeState>
{
    /// <summary>A pair of exactly two numbers sets the kind and the turn; any other list leaves both 0.</summary>
    public override ShapeState Read(JsonElement json)
    {
        if (json.ValueKind != JsonValueKind.Array)
            return Json.ReadFields<ShapeState>(json);

        var state = new ShapeState();
        if (json.GetArrayLength() == 2 && json[0].ValueKind == JsonValueKind.Number && json[1].ValueKind == JsonValueKind.Number)
            (state.id, state.d) = (json[0].GetInt32(), json[1].GetInt32());
        return state;
    }
}
