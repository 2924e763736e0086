using System.Buffers;
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vornwise.Engine.Storage;

/// <summary>Maps records to JSON by their public fields, those of a base class first, each in declared order.</summary>
/// <remarks>
/// A missing key keeps the default, and a list in the text replaces the default list. A key given twice in one object
/// makes a strict read refuse the text, and a lenient one read the first. A number may be held to a range
/// with <see cref="WithinAttribute"/>. A type named with
/// <see cref="JsonShapeAttribute"/> reads and writes in a shape of its own. Keys of a dictionary may be strings,
/// numbers, truth values or enums; they are written without regard to the culture.
/// </remarks>
public static class Json
{
    private static readonly ConcurrentDictionary<Type, Member[]> MembersByType = new();
    private static readonly ConcurrentDictionary<Type, IJsonShape?> ShapesByType = new();

    /// <summary>Answers null for an empty text or "null"; throws <see cref="JsonException"/> for one that does not fit.</summary>
    public static T? Read<T>(string text) where T : class => Read<T>(text, lenient: false);

    /// <summary>
    /// Like <see cref="Read{T}"/>, but a field, a dictionary entry or an item of a list that does not fit keeps its
    /// default, in its place, so that one wrong value costs only itself. A bare NaN or Infinity, which is no JSON, reads
    /// as missing, a number out of its range is brought into it, and of a key given twice the first is read. Throws only
    /// for a text that is no JSON otherwise or whose top does not fit.
    /// </summary>
    public static T? ReadWhatFits<T>(string text) where T : class => Read<T>(NamedNumbersAsNull(text), lenient: true);

    /// <summary>Writes without white space unless asked to indent, and leaves Chinese readable.</summary>
    public static string Write(object? value, bool indented = false)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, Indented = indented };
        using (var writer = new Utf8JsonWriter(buffer, options))
            Write(writer, value);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>Reads an object field by field, as if its type had no shape of its own.</summary>
    public static T ReadFields<T>(JsonElement json) => (T)Fill(Activator.CreateInstance<T>()!, json, lenient: false);

    /// <summary>Writes an object field by field, as if its type had no shape of its own.</summary>
    public static void WriteFields(Utf8JsonWriter writer, object value) =>
        WriteObject(writer, MembersOf(value.GetType()).Select(member => (member.Key, member.Field.GetValue(value))));

    /// <summary>Reads a value of any type that a record may hold.</summary>
    public static object ReadValue(JsonElement json, Type type) => Read(json, type, lenient: false);

    /// <summary>Writes a value of any type that a record may hold.</summary>
    public static void WriteValue(Utf8JsonWriter writer, object? value) => Write(writer, value);

    private static IJsonShape? ShapeOf(Type type) => ShapesByType.GetOrAdd(type, static type =>
        type.GetCustomAttribute<JsonShapeAttribute>() is { } named ? (IJsonShape)Activator.CreateInstance(named.Shape)! : null);

    private static T? Read<T>(string text, bool lenient) where T : class
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;

        // A key given twice is a sign of damage: a list emptied by a second key would otherwise pass for the record.
        using var document = JsonDocument.Parse(text, new JsonDocumentOptions { AllowDuplicateProperties = lenient });
        try
        {
            return document.RootElement.ValueKind == JsonValueKind.Null ? null : (T)Read(document.RootElement, typeof(T), lenient);
        }
        catch (Exception e) when (IsMisfit(e))
        {
            throw new JsonException($"The text is no {typeof(T).Name}: {e.Message}", e);
        }
    }

    private static bool IsMisfit(Exception e) => e is InvalidOperationException or FormatException or IndexOutOfRangeException;

    /// <summary>Puts null in place of the words NaN, Infinity and -Infinity outside strings; any other text stays as it is.</summary>
    private static string NamedNumbersAsNull(string text)
    {
        StringBuilder? mended = null;
        var (copied, inString) = (0, false);
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (inString)
            {
                if (c == '\\')
                    i++;
                else if (c == '"')
                    inString = false;
                continue;
            }

            if (c == '"')
            {
                inString = true;
                continue;
            }

            var length = NamedNumberAt(text, i);
            if (length == 0)
                continue;

            mended ??= new StringBuilder(text.Length);
            mended.Append(text, copied, i - copied).Append("null");
            copied = i + length;
            i = copied - 1;
        }

        if (mended == null)
            return text;

        ConsoleLog.Notice("A bare NaN or Infinity, which is no number in JSON, is read as missing.");
        return mended.Append(text, copied, text.Length - copied).ToString();
    }

    private static int NamedNumberAt(string text, int i)
    {
        // A word that only begins with one, such as NaNa, is left for the parser to refuse.
        foreach (var word in (ReadOnlySpan<string>)["NaN", "Infinity", "-Infinity"])
        {
            var end = i + word.Length;
            if (string.CompareOrdinal(text, i, word, 0, word.Length) == 0 && (end == text.Length || !char.IsLetterOrDigit(text[end])))
                return word.Length;
        }

        return 0;
    }

    private static object Read(JsonElement json, Type type, bool lenient) => Type.GetTypeCode(type) switch
    {
        _ when Nullable.GetUnderlyingType(type) is { } inner => Read(json, inner, lenient),
        _ when ShapeOf(type) is { } shape => shape.Read(json),
        _ when type.IsEnum => Enum.ToObject(type, json.GetInt32()),
        TypeCode.Boolean => json.GetBoolean(),
        TypeCode.Int32 => json.GetInt32(),
        TypeCode.Int64 => json.GetInt64(),
        TypeCode.Single => json.GetSingle(),
        TypeCode.Double => json.GetDouble(),
        TypeCode.String => json.GetString() ?? throw new FormatException("A string is null."),
        _ when type.IsArray => ReadArray(json, type, lenient),
        _ => Fill(Activator.CreateInstance(type)!, json, lenient),
    };

    private static Array ReadArray(JsonElement json, Type type, bool lenient)
    {
        var array = Array.CreateInstanceFromArrayType(type, json.GetArrayLength());
        for (var i = 0; i < array.Length; i++)
            array.SetValue(ReadItem(json[i], type.GetElementType()!, i, lenient), i);
        return array;
    }

    /// <summary>An item that does not fit, when lenient, takes the item type's default in its place: items may count by their places.</summary>
    private static object? ReadItem(JsonElement json, Type type, int place, bool lenient)
    {
        try
        {
            return Read(json, type, lenient);
        }
        catch (Exception e) when (lenient && IsMisfit(e))
        {
            ConsoleLog.Notice($"Item {place} of a list of {type.Name} does not fit and takes its default: {e.Message}");
            return DefaultOf(type);
        }
    }

    private static object? DefaultOf(Type type) =>
        type == typeof(string) ? "" : type.IsValueType || type.GetConstructor(Type.EmptyTypes) != null ? Activator.CreateInstance(type) : null;

    private static object Fill(object target, JsonElement json, bool lenient)
    {
        var type = target.GetType();
        switch (target)
        {
            case IList list:
                foreach (var item in json.EnumerateArray())
                    list.Add(ReadItem(item, type.GenericTypeArguments[0], list.Count, lenient));
                break;
            case IDictionary map:
                var keys = new HashSet<string>(StringComparer.Ordinal);
                foreach (var pair in json.EnumerateObject())
                {
                    if (!IsFirst(pair.Name, keys, type))
                        continue;

                    try
                    {
                        map[KeyOf(pair.Name, type.GenericTypeArguments[0])] = Read(pair.Value, type.GenericTypeArguments[1], lenient);
                    }
                    catch (Exception e) when (lenient && IsMisfit(e))
                    {
                        ConsoleLog.Notice($"\"{pair.Name}\" does not fit and is left out: {e.Message}");
                    }
                }

                break;
            default:
                var names = new HashSet<string>(StringComparer.Ordinal);
                foreach (var pair in json.EnumerateObject())
                {
                    if (!IsFirst(pair.Name, names, type))
                        continue;

                    var member = Array.Find(MembersOf(type), member => pair.NameEquals(member.Key));
                    if (member == null || pair.Value.ValueKind == JsonValueKind.Null)
                        continue;

                    try
                    {
                        var value = Read(pair.Value, member.Field.FieldType, lenient);
                        member.Field.SetValue(target, member.Range is { } range ? Within(value, range, $"\"{pair.Name}\" of {type.Name}", lenient) : value);
                    }
                    catch (Exception e) when (lenient && IsMisfit(e))
                    {
                        ConsoleLog.Notice($"\"{pair.Name}\" of {type.Name} does not fit and keeps its default: {e.Message}");
                    }
                }

                break;
        }

        return target;
    }

    /// <summary>Whether a key is met for the first time in its object; a later one is passed over, and said to be.</summary>
    private static bool IsFirst(string name, HashSet<string> seen, Type type)
    {
        if (seen.Add(name))
            return true;

        ConsoleLog.Notice($"\"{name}\" of {type.Name} is given twice, and only the first is read.");
        return false;
    }

    /// <summary>A number within its range, or, when lenient, brought to the nearer end of it.</summary>
    private static object Within(object value, WithinAttribute range, string name, bool lenient)
    {
        var number = Convert.ToDouble(value, CultureInfo.InvariantCulture);
        if (number >= range.Least && number <= range.Most)
            return value;
        if (!lenient)
            throw new FormatException($"{name} is {value}, outside {range.Least} to {range.Most}.");

        var kept = number < range.Least ? range.Least : range.Most;
        ConsoleLog.Notice($"{name} was {value}, outside {range.Least} to {range.Most}, and is taken as {kept}.");
        return Convert.ChangeType(kept, value.GetType(), CultureInfo.InvariantCulture);
    }

    private static object KeyOf(string name, Type type)
    {
        try
        {
            return type.IsEnum
                ? Enum.Parse(type, name)
                : Convert.ChangeType(name, type, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is ArgumentException or OverflowException)
        {
            throw new FormatException($"\"{name}\" is no key of type {type.Name}.", e);
        }
    }

    private static void Write(Utf8JsonWriter writer, object? value)
    {
        if (value != null && ShapeOf(value.GetType()) is { } shape)
        {
            shape.Write(writer, value);
            return;
        }

        switch (value)
        {
            case null: writer.WriteNullValue(); break;
            case bool flag: writer.WriteBooleanValue(flag); break;
            case string text: writer.WriteStringValue(text); break;
            case float number: writer.WriteNumberValue(number); break;
            case double number: writer.WriteNumberValue(number); break;
            case int or long or Enum: writer.WriteNumberValue(Convert.ToInt64(value)); break;
            case IDictionary map:
                WriteObject(writer, map.Keys.Cast<object>().Select(key => (KeyText(key), map[key])));
                break;
            case IEnumerable items:
                writer.WriteStartArray();
                foreach (var item in items)
                    Write(writer, item);
                writer.WriteEndArray();
                break;
            default:
                WriteFields(writer, value);
                break;
        }
    }

    private static string KeyText(object key) => key switch
    {
        bool flag => flag ? "True" : "False",
        Enum named => Convert.ToInt64(named, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture),
        _ => Convert.ToString(key, CultureInfo.InvariantCulture)!,
    };

    private static void WriteObject(Utf8JsonWriter writer, IEnumerable<(string Key, object? Value)> pairs)
    {
        writer.WriteStartObject();
        foreach (var (key, value) in pairs)
        {
            writer.WritePropertyName(key);
            Write(writer, value);
        }

        writer.WriteEndObject();
    }

    private static Member[] MembersOf(Type type) => MembersByType.GetOrAdd(type, static type =>
    {
        var keys = type.GetCustomAttributes<StoredAsAttribute>().ToDictionary(a => a.FieldName, a => a.Key);
        return Array.ConvertAll(FieldsOf(type), field => new Member(keys.GetValueOrDefault(field.Name, field.Name), field, RangeOf(type, field)));
    });

    /// <summary>The range that the most derived class names for a field, or else the field's own.</summary>
    private static WithinAttribute? RangeOf(Type type, FieldInfo field)
    {
        for (var owner = type; owner != null; owner = owner.BaseType)
        {
            if (Array.Find(owner.GetCustomAttributes<WithinAttribute>(inherit: false).ToArray(), a => a.FieldName == field.Name) is { } named)
                return named;
        }

        return field.GetCustomAttribute<WithinAttribute>();
    }

    private static FieldInfo[] FieldsOf(Type type) =>
    [
        .. type.BaseType == null ? [] : FieldsOf(type.BaseType),
        .. type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly).OrderBy(f => f.MetadataToken),
    ];

    private sealed record Member(string Key, FieldInfo Field, WithinAttribute? Range);
}
