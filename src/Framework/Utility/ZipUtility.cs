using ICSharpCode.SharpZipLib.Zip;

namespace Vornwise.Framework.Utility;

/// <summary>Packs and unpacks zip archives, and lists, deletes and copies folder trees.</summary>
public static partial class ZipUtility
{
    private const int CompressionLevel = 6;

    /// <summary>Packs files and folders into one archive. After a failure the partial archive stays on disk.</summary>
    public static bool Zip(
        IEnumerable<string>? paths, string? outputPathName, string? password = null, ZipCallback? zipCallback = null)
    {
        var result = paths is not null && !string.IsNullOrEmpty(outputPathName)
            && Attempt(nameof(Zip), () => WriteArchive(paths, outputPathName, password, zipCallback));
        zipCallback?.OnFinished(result);
        return result;
    }

    /// <summary>Adds one file to an open archive, below <paramref name="parentRelPath"/>.</summary>
    public static bool ZipFile(
        string filePathName, string parentRelPath, ZipOutputStream writer, ZipCallback? zipCallback = null) =>
        Attempt(nameof(ZipFile), () =>
        {
            var entry = new ZipEntry(EntryName(parentRelPath, Path.GetFileName(filePathName)));
            if (zipCallback?.OnPreZip(entry) == false)
                return true;

            using (var file = File.OpenRead(filePathName))
            {
                entry.Size = file.Length;
                writer.PutNextEntry(entry);
                file.CopyTo(writer);
            }

            zipCallback?.OnPostZip(entry);
            return true;
        });

    /// <summary>Adds a folder and all it holds to an open archive; the first entry that fails ends it.</summary>
    public static bool ZipDirectory(
        string path, string parentRelPath, ZipOutputStream writer, ZipCallback? zipCallback = null) =>
        Attempt(nameof(ZipDirectory), () =>
        {
            var name = EntryName(parentRelPath, new DirectoryInfo(path).Name);
            var entry = new ZipEntry(name + "/") { Size = 0 };
            if (zipCallback?.OnPreZip(entry) == false)
                return true;

            writer.PutNextEntry(entry);
            var complete = Directory.GetFiles(path).All(file => ZipFile(file, name, writer, zipCallback))
                && Directory.GetDirectories(path).All(folder => ZipDirectory(folder, name, writer, zipCallback));
            if (complete)
                zipCallback?.OnPostZip(entry);
            return complete;
        });

    private static bool WriteArchive(IEnumerable<string> paths, string output, string? password, ZipCallback? zipCallback)
    {
        CreateParentFolder(output);
        using var writer = new ZipOutputStream(File.Create(output)) { Password = password };
        writer.SetLevel(CompressionLevel);
        return paths.All(path => Directory.Exists(path)
            ? ZipDirectory(path, "", writer, zipCallback)
            : File.Exists(path) && ZipFile(path, "", writer, zipCallback));
    }

    private static string EntryName(string parentRelPath, string name) =>
        string.IsNullOrEmpty(parentRelPath) ? name : $"{parentRelPath}/{name}";

    private static void CreateParentFolder(string path) => Directory.GetParent(path)?.Create();

    /// <summary>Runs one step, turning any failure into a logged error and false.</summary>
    private static bool Attempt(string operation, Func<bool> step)
    {
        try
        {
            return step();
        }
        catch (Exception failure)
        {
            ConsoleLog.Error($"[ZipUtility.{operation}]: {failure}");
            return false;
        }
    }
}
