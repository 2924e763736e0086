using System.Text.Json;

namespace Vornwise.Engine.Storage;

/// <summary>What <see cref="Json"/> asks of a shape, whatever its type.</summary>
public interface IJsonShape
{
    object Read(JsonElement json);

    void Write(Utf8JsonWriter writer, object value);
}
