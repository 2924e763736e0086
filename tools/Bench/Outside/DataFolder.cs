namespace Vornwise.Bench.Outside;

/// <summary>A temporary data folder of somebody who has accepted the notice and seen the intro.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vornwise-bench-");

    public DataFolder() => TestApp.Returning(Options).Dispose();

    /// <summary>The same for the collection and for a game that runs as an app of its own.</summary>
    public DataFolder(string app)
        : this() => TestApp.Returning(Options with { App = app }).Dispose();

    public DataFolder(DataFolder original)
    {
        foreach (var file in original.folder.EnumerateFiles())
            file.CopyTo(Path.Combine(folder.FullName, file.Name));
    }

    public TestAppOptions Options => new() { DataFolder = folder.FullName };

    /// <summary>The command line that starts the program on this folder.</summary>
    public string[] Arguments(SKSizeI size) => ["--size", $"{size.Width}x{size.Height}", "--data-dir", folder.FullName];

    public void Dispose() => folder.Delete(recursive: true);
}
