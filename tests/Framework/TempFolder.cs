namespace Vornwise.Tests.Framework;

/// <summary>A folder that lasts as long as one test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("vornwise-").FullName;

    /// <summary>The full path of a name inside the folder.</summary>
    public string this[string name] => Path.Join(Root, name);

    /// <summary>Writes a file, with the folders that lead to it, and returns its path.</summary>
    public string Write(string name, string content)
    {
        Directory.GetParent(this[name])!.Create();
        File.WriteAllText(this[name], content);
        return this[name];
    }

    public string Read(string name) => File.ReadAllText(this[name]);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
