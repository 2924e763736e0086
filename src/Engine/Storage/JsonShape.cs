using System.Text.Json;

namespace Vornwise.Engine.Storage;

/// <summary>
/// Reads and writes one type in a shape of its own, as a pair in a table and an object in a save; named on the
/// type with <see cref="JsonShapeAttribute"/>. <see cref="Json.ReadFields{T}"/> and <see cref="Json.WriteFields"/>
/// give the usual form.
/// </summary>
public abstract class JsonShape<T> : IJsonShape
{
    /// <summary>Reads a value; throws <see cref="FormatException"/> or <see cref="InvalidOperationException"/> for one that does not fit.</summary>
    public abstract T Read(JsonElement json);

    public virtual void Write(Utf8JsonWriter writer, T value) => Json.WriteFields(writer, value!);

    object IJsonShape.Read(JsonElement json) => Read(json)!;

    void IJsonShape.Write(Utf8JsonWriter writer, object value) => Write(writer, (T)value);
}
