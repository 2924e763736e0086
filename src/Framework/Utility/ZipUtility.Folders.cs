namespace Vornwise.Framework.Utility;

public static partial class ZipUtility
{
    /// <summary>Every file at or below a folder, by full path, with the time it was last written.</summary>
    public static Dictionary<string, DateTime> getAllFies(string dir)
    {
        var folder = new DirectoryInfo(dir);
        if (!folder.Exists)
            throw new FileNotFoundException($"目录:{folder.FullName}没有找到!");

        var files = new Dictionary<string, DateTime>();
        getAllDirFiles(folder, files);
        return files;
    }

    public static void getAllDirFiles(DirectoryInfo dir, Dictionary<string, DateTime> files)
    {
        foreach (var file in dir.GetFiles())
            files[file.FullName] = file.LastWriteTime;
        getAllDirsFiles(dir.GetDirectories(), files);
    }

    public static void getAllDirsFiles(IEnumerable<DirectoryInfo> dirs, Dictionary<string, DateTime> files)
    {
        foreach (var dir in dirs)
            getAllDirFiles(dir, files);
    }

    /// <summary>Deletes a folder with all it holds, if it exists.</summary>
    public static void DeleteFiles(string directory)
    {
        if (Directory.Exists(directory))
            Directory.Delete(directory, recursive: true);
    }

    /// <summary>Moves a folder into the target's place (<paramref name="isfull"/>), or copies it over the target.</summary>
    public static void UpdateFiles(string fromDirectory, string toDirectory, bool isfull)
    {
        var source = new DirectoryInfo(fromDirectory);
        if (!source.Exists)
            throw new DirectoryNotFoundException($"目录:{source.FullName}没有找到!");

        if (isfull)
            Replace(source, Path.TrimEndingDirectorySeparator(Path.GetFullPath(toDirectory)));
        else
            Merge(source, toDirectory);
    }

    // The old target is only set aside until the new one is in place, so a failed move loses nothing.
    private static void Replace(DirectoryInfo source, string target)
    {
        var setAside = $"{target}.{Guid.NewGuid():N}.old";
        CreateParentFolder(target);
        if (Directory.Exists(target))
            Directory.Move(target, setAside);

        try
        {
            source.MoveTo(target);
        }
        catch when (Directory.Exists(setAside))
        {
            Directory.Move(setAside, target);
            throw;
        }

        DeleteFiles(setAside);
    }

    private static void Merge(DirectoryInfo source, string target)
    {
        var folders = source.GetDirectories();
        Directory.CreateDirectory(target);
        foreach (var file in source.GetFiles())
            file.CopyTo(Path.Combine(target, file.Name), overwrite: true);
        foreach (var folder in folders)
            Merge(folder, Path.Combine(target, folder.Name));
    }
}
