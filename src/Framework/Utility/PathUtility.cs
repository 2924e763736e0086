namespace Vornwise.Framework.Utility;

/// <summary>Paths into the read-only data folder that is shipped beside the program.</summary>
public static class PathUtility
{
    private const string AssetsFolder = "Assets";

    /// <summary>The read-only data folder, ending in a separator.</summary>
    public static string GetStreamingAssetsPath() =>
        Path.Join(AppContext.BaseDirectory, AssetsFolder) + Path.DirectorySeparatorChar;

    /// <summary>A file's path from its "Assets" folder onwards.</summary>
    public static string GetAssetPath(FileInfo file)
    {
        var start = file.FullName.IndexOf(AssetsFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        return start >= 0
            ? file.FullName[start..]
            : throw new ArgumentException($"{file.FullName} is not in an {AssetsFolder} folder.", nameof(file));
    }

    /// <summary>The full path of an asset path, which starts at the program's folder.</summary>
    /// <param name="assetPath">A path such as "Assets/maps/x.png".</param>
    /// <param name="withAssets">Whether the path stands in for the "Assets" folder or follows its parent.</param>
    public static string GetFileResolutionPath(string assetPath, bool withAssets)
    {
        var dataPath = Path.TrimEndingDirectorySeparator(GetStreamingAssetsPath());
        return withAssets ? dataPath.Replace(AssetsFolder, assetPath) : dataPath.Replace(AssetsFolder, "") + assetPath;
    }

    /// <summary>Joins a folder and a name that came from outside, refusing a name that leads out of the folder.</summary>
    /// <exception cref="UnauthorizedAccessException">The name is absolute or climbs out of the folder.</exception>
    public static string ResolveInside(string folder, string name)
    {
        var root = Path.GetFullPath(folder.Length == 0 ? "." : folder);
        var path = Path.GetFullPath(name, root);
        var leaves = Path.GetRelativePath(root, path).Split(Path.DirectorySeparatorChar)[0] == "..";
        return leaves || Path.IsPathRooted(name)
            ? throw new UnauthorizedAccessException($"\"{name}\" leads out of {root}.")
            : path;
    }
}
