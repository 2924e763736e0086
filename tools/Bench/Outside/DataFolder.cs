namespace Vornwise.Bench.Outside;

/// <summary>A temporary data folder of somebody who has accepted the notice and seen the intro.</summary>
internal sealed class DataFolder : IDisposable
{
    /// <summary>A twin's stage is the only one in the process, and games are measured side by side.</summary>
    private static readonly Lock Twin = new();

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vornwise-bench-");

    public DataFolder() => Return(Options);

    /// <summary>The same for the collection and for a game that runs as an app of its own.</summary>
    public DataFolder(string app)
        : this() => Return(Options with { App = app });

    public DataFolder(DataFolder original)
    {
        foreach (var file in original.folder.EnumerateFiles())
            file.CopyTo(Path.Combine(folder.FullName, file.Name));
    }

    public TestAppOptions Options => new() { DataFolder = folder.FullName };

    /// <summary>The command line that starts the program on this folder.</summary>
    public string[] Arguments(SKSizeI size) => ["--size", $"{size.Width}x{size.Height}", "--data-dir", folder.FullName];

    public void Dispose() => folder.Delete(recursive: true);

    private static void Return(TestAppOptions options)
    {
        lock (Twin)
            TestApp.Returning(options).Dispose();
    }
}
