using System.Text;

namespace Vornwise.Framework.Utility;

/// <summary>Writes records to files as indented JSON.</summary>
public static class FileStreamHelper
{
    /// <summary>Writes UTF-8 with a byte-order mark.</summary>
    public static void Write(object? data, string filePath) => Write(data, filePath, Encoding.UTF8);

    public static void Write(object? data, string JsonPath, Encoding encoding) =>
        File.WriteAllText(JsonPath, Json.Write(data, indented: true), encoding);
}
