using System.IO.Compression;

namespace Vornwise.Framework.Utility.Bundles;

/// <summary>An opened resource bundle: a zip archive, held in memory, whose entries are its assets.</summary>
public sealed class AssetBundle
{
    private Dictionary<string, byte[]> entries = [];

    private AssetBundle() { }

    /// <summary>Null if the bytes are no bundle.</summary>
    public static AssetBundle? LoadFromMemory(byte[] bytes)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(bytes));
            var bundle = new AssetBundle();
            foreach (var entry in archive.Entries)
            {
                using var stream = entry.Open();
                using var content = new MemoryStream();
                stream.CopyTo(content);
                bundle.entries[entry.FullName] = content.ToArray();
            }

            return bundle;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>
    /// Reads an asset as bytes, a string, an <see cref="AssetBundleManifest"/> or an <see cref="ObjectTemplate"/>.
    /// Null if the bundle has none of that name.
    /// </summary>
    public object? LoadAsset(string name, Type type)
    {
        if (!entries.TryGetValue(name, out var bytes))
            return null;
        if (type == typeof(byte[]))
            return bytes;

        using var reader = new StreamReader(new MemoryStream(bytes));
        var text = reader.ReadToEnd();
        return type == typeof(string) ? text
            : type == typeof(AssetBundleManifest) ? Json.Read<AssetBundleManifest>(text)
            : type == typeof(ObjectTemplate) ? Json.Read<ObjectTemplate>(text)
            : throw new NotSupportedException($"A bundle holds no assets of type {type.Name}.");
    }

    public T? LoadAsset<T>(string name) where T : class => (T?)LoadAsset(name, typeof(T));

    /// <summary>Lets go of every asset. The table is swapped, not emptied, since a worker may be reading it.</summary>
    public void Unload() => entries = [];

    internal static string InvalidText(string name) => $"{name} is not a valid asset bundle.";

    internal T Require<T>(string name) where T : class =>
        LoadAsset<T>(name) ?? throw new MissingResourceException("bundled asset", name);
}
