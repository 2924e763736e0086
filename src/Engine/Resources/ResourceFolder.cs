namespace Vornwise.Engine.Resources;

/// <summary>The files of the resource folder by kind and name. A name is only ever looked up, never joined to a path.</summary>
internal sealed class ResourceFolder
{
    private readonly Dictionary<(string Kind, string Name), Entry> byName = [];

    public ResourceFolder(string path)
    {
        Path = path;
        var files = Directory.Exists(path) ? Directory.GetFiles(path, "*", SearchOption.AllDirectories) : [];
        Array.Sort(files, StringComparer.Ordinal);
        foreach (var file in files)
        {
            var steps = System.IO.Path.GetRelativePath(path, file).Split(System.IO.Path.DirectorySeparatorChar);
            if ((steps[0] == "Games" ? steps[1..] : steps) is not [var pack, var folder, .. { Length: > 0 } rest])
                continue;

            var kind = folder + System.IO.Path.GetExtension(file);
            var name = System.IO.Path.ChangeExtension(string.Join('/', rest), null);
            var entry = new Entry(pack, kind, $"{pack}/{name}", file);
            Entries.Add(entry);
            byName[(kind, entry.Name)] = entry;
            byName.TryAdd((kind, name), entry);
            byName.TryAdd((kind, $"{folder}/{name}"), entry);
        }
    }

    public string Path { get; }

    public List<Entry> Entries { get; } = [];

    public Entry? Find(string kind, string name) => byName.GetValueOrDefault((kind, name));

    /// <summary>One file; its kind is its folder and extension, as in "pictures.svg".</summary>
    public sealed record Entry(string Pack, string Kind, string Name, string File)
    {
        /// <summary>Whether it is the resource of this name, or in the folder of this name ("Shell/menu").</summary>
        public bool IsUnder(string prefix) => Name == prefix || Name.StartsWith(prefix + "/", StringComparison.Ordinal);
    }
}
