/*
 * Unpacks a zip archive into a folder, with the overloads differing only in how they supply the
 * stream. Unzip opens it, reads the entries in order and passes each to Extract, which makes a
 * folder or writes a file. Attempt turns an exception from any of these steps into a logged error
 * and false.
 */
using ICSharpCode.SharpZipLib.Zip;

namespace Vornwise.Framework.Utility;

public static partial class ZipUtility
{
    /// <summary>Unpacks an archive file. Files extracted before a failure stay.</summary>
    public static bool UnzipFile(
        string filePathName, string? outputPath, string? password = null, UnzipCallback? unzipCallback = null) =>
        Unzip(() => File.OpenRead(filePathName), outputPath, password, unzipCallback);

    /// <summary>Unpacks an archive held in memory.</summary>
    public static bool UnzipFile(
        byte[]? fileBytes, string? outputPath, string? password = null, UnzipCallback? unzipCallback = null) =>
        UnzipFile(fileBytes is null ? null : new MemoryStream(fileBytes), outputPath, password, unzipCallback);

    /// <summary>Unpacks an archive from a stream, and closes the stream.</summary>
    public static bool UnzipFile(
        Stream? inputStream, string? outputPath, string? password = null, UnzipCallback? unzipCallback = null) =>
        Unzip(inputStream is null ? null : () => inputStream, outputPath, password, unzipCallback);

    private static bool Unzip(Func<Stream>? open, string? outputPath, string? password, UnzipCallback? unzipCallback)
    {
        // A null opener or an empty output path gives false without running the step, so nothing
        // is logged.
        var result = open is not null && !string.IsNullOrEmpty(outputPath) && Attempt(nameof(UnzipFile), () =>
        {
            // Opening happens inside the step, so a missing archive file ends in false too.
            using var reader = new ZipInputStream(open());
            if (!string.IsNullOrEmpty(password))
                reader.Password = password;

            Directory.CreateDirectory(outputPath);
            while (reader.GetNextEntry() is { } entry)
                Extract(entry, reader, outputPath, unzipCallback);
            return true;
        });
        // Runs outside Attempt, also for rejected arguments, so an exception thrown here reaches
        // the caller.
        unzipCallback?.OnFinished(result);
        return result;
    }

    private static void Extract(ZipEntry entry, ZipInputStream reader, string outputPath, UnzipCallback? unzipCallback)
    {
        // Without a callback the comparison is null == false, which does not hold, so the entry is
        // unpacked.
        if (entry.Name.Length == 0 || unzipCallback?.OnPreUnzip(entry) == false)
            return;

        var target = PathUtility.ResolveInside(outputPath, entry.Name);
        if (entry.IsDirectory)
        {
            Directory.CreateDirectory(target);
            return;
        }

        // A wrong password or damaged data shows only while reading, and must not cost the file that is there.
        var partial = Path.Join(outputPath, Path.GetRandomFileName());
        // An archive may hold "a/b.txt" without an entry for "a/", and File.Move creates no
        // folders.
        CreateParentFolder(target);
        try
        {
            // The inner block closes the file before it is moved.
            using (var file = File.Create(partial))
                reader.CopyTo(file);
            File.Move(partial, target, overwrite: true);
        }
        finally
        {
            // After a successful move there is nothing left to delete, which File.Delete accepts.
            File.Delete(partial);
        }

        unzipCallback?.OnPostUnzip(entry);
    }
}
