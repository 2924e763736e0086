using System.Text;
using System.Text.Json;

namespace Vornwise.Engine.Storage;

/// <summary>A JSON file in the data folder that a crash cannot corrupt and a fault never discards.</summary>
/// <remarks>
/// Saves are written off the main thread, in order; reading, deleting and writing at once first wait for them, and so
/// does the end of the stage.
/// </remarks>
public sealed class StoredFile(string path)
{
    /// <summary>A progress file is a few kilobytes; one far larger has been tampered with, and reading it would cost dear.</summary>
    public const long LargestBytes = 4 << 20;

    private const string TemporaryEnding = ".tmp";

    private static bool hasWarned;

    /// <summary>The file is there but could not be opened or kept aside, so writing would destroy what is in it.</summary>
    private bool isProtected;

    static StoredFile() => Statics.ResetWith(() => (hasWarned, CannotKeep, UnusableFolder, FolderKeeper) = (false, null, null, null));

    /// <summary>Raised once a run, at the first file that can't be read or written, with the folder it would be in.</summary>
    public static event Action<string>? CannotKeep;

    /// <summary>Where that first file would have been, for whoever listens only later.</summary>
    public static string? UnusableFolder { get; private set; }

    /// <summary>
    /// Asked before each write, on the thread that writes, with the file's folder: makes the folder where it is missing,
    /// and answers why nothing may be written there, or null. The program's hold on its data folder answers, so that a
    /// folder deleted while the program runs is held again as it is made afresh.
    /// </summary>
    public static Func<string, Exception?>? FolderKeeper { get; set; }

    public string Path => path;

    /// <summary>Answers null when there is nothing usable. A damaged file is kept aside under another name.</summary>
    public T? Read<T>() where T : class
    {
        SaveWriter.Finish();
        isProtected = false;
        if (!File.Exists(path))
            return null;

        try
        {
            if (new FileInfo(path).Length <= LargestBytes && Parse<T>(File.ReadAllText(path)) is var (content, isWhole))
            {
                // What could be read is used, and the file as it was is kept for whoever wants to look into it.
                if (!isWhole)
                    KeepAside(copy: true);
                return content;
            }

            KeepAside(copy: false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            isProtected = true;
            Warn(e);
        }

        return null;
    }

    /// <summary>
    /// Hands the text to the writer and returns at once. It is written as <see cref="Write"/> writes, after every save
    /// made before it; a failure is reported on a later frame.
    /// </summary>
    public void Save(string text)
    {
        if (!isProtected)
            SaveWriter.Add(this, text);
    }

    /// <summary>Writes now, after the saves still waiting: flushes and renames into place. On failure the old file stays whole.</summary>
    public bool Write(string text)
    {
        SaveWriter.Finish();
        if (isProtected)
            return false;

        if (WriteNow(text) is not { } cause)
            return true;

        Warn(cause);
        return false;
    }

    /// <summary>
    /// Keeps the file as it stands beside it, for a reader that could read it but found in it what its tables can't
    /// use, and uses the rest.
    /// </summary>
    public void KeepDamagedCopy()
    {
        SaveWriter.Finish();
        try
        {
            if (File.Exists(path))
                KeepAside(copy: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Warn(e);
        }
    }

    public void Delete()
    {
        SaveWriter.Finish();
        TryDelete(path);
    }

    /// <summary>Waits until every save made so far is written; called as the stage ends, so that none is lost.</summary>
    public static void FinishSaves() => SaveWriter.Finish();

    /// <summary>Logs the saves that failed since the last frame, on the main thread.</summary>
    internal static void ReportFailedSaves() => SaveWriter.ReportFailures();

    /// <summary>Removes what saves cut off by a kill have left in a folder; only while no other program uses it.</summary>
    public static void TidyTemporaries(string folder)
    {
        if (!Directory.Exists(folder))
            return;

        try
        {
            foreach (var left in Directory.EnumerateFiles(folder, "*" + TemporaryEnding))
                File.Delete(left);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ConsoleLog.Error($"{folder}: {e.Message}");
        }
    }

    /// <summary>Writes, flushes and renames into place, on any thread; answers what went wrong, and leaves the telling to the caller.</summary>
    internal Exception? WriteNow(string text)
    {
        // A name nobody can guess, made afresh: a link planted at it would otherwise be written through.
        var temporary = $"{path}.{System.IO.Path.GetRandomFileName()}{TemporaryEnding}";
        try
        {
            var folder = System.IO.Path.GetDirectoryName(path)!;
            if (FolderKeeper?.Invoke(folder) is { } refused)
                return refused;

            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try
            {
                File.Delete(temporary);
            }
            catch (Exception left) when (left is IOException or UnauthorizedAccessException)
            {
                // The next start tidies it away.
            }

            return e;
        }
    }

    internal void Warn(Exception cause)
    {
        ConsoleLog.Error($"{path}: {cause.Message}");
        if (hasWarned)
            return;

        hasWarned = true;
        ConsoleLog.Notice($"\"{path}\" cannot be used, so settings and progress may not be kept: {cause.Message}");
        UnusableFolder = System.IO.Path.GetDirectoryName(path) ?? path;
        CannotKeep?.Invoke(UnusableFolder);
    }

    /// <summary>Null for a text that is no record at all; otherwise the record, and whether every field fitted.</summary>
    private static (T Content, bool IsWhole)? Parse<T>(string text) where T : class
    {
        try
        {
            return Json.Read<T>(text) is { } whole ? (whole, true) : null;
        }
        catch (JsonException)
        {
            try
            {
                return Json.ReadWhatFits<T>(text) is { } part ? (part, false) : null;
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }

    private void TryDelete(string file)
    {
        try
        {
            if (File.Exists(file))
                File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Warn(e);
        }
    }

    private void KeepAside(bool copy)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !System.IO.Path.Exists(name));
        if (copy)
        {
            File.Copy(path, aside);
            ConsoleLog.Notice($"\"{path}\" is partly damaged. It was kept as \"{aside}\", and what fitted is used.");
        }
        else
        {
            File.Move(path, aside);
            ConsoleLog.Notice($"\"{path}\" is damaged. It was kept as \"{aside}\" and is started afresh.");
        }
    }

}
