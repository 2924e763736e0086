using System.Text;
using System.Text.Json;

namespace Vornwise.Engine.Storage;

/// <summary>A JSON file in the data folder that a crash cannot corrupt and a fault never discards.</summary>
/// <remarks>
/// Saves are written off the main thread, in order; reading, deleting and writing at once first wait for them, and so
/// does the end of the stage. The last good save is kept beside the file, under <see cref="BackupEnding"/>, and read
/// in its place when the file can't be.
/// </remarks>
public sealed class StoredFile(string path)
{
    /// <summary>A progress file is a few kilobytes; one far larger has been tampered with, and reading it would cost dear.</summary>
    public const long LargestBytes = 4 << 20;

    public const string BackupEnding = ".backup";

    private const string TemporaryEnding = ".tmp";
    private const string DamagedEnding = ".damaged-";

    private static bool hasWarned;

    /// <summary>The file is there but could not be opened or kept aside, so writing would destroy what is in it.</summary>
    private bool isProtected;

    /// <summary>What the file holds while that is known to be a good save, read whole or written here; otherwise null.</summary>
    private string? good;

    /// <summary>What the backup is known to hold, so that it is not written again.</summary>
    private string? backedUp;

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

    public string BackupPath => path + BackupEnding;

    /// <summary>
    /// Answers null when there is nothing usable. A damaged file is kept aside under another name, once for each
    /// damaged content; one that can't be read at all gives way to the last good save.
    /// </summary>
    public T? Read<T>() where T : class
    {
        SaveWriter.Finish();
        (isProtected, good, backedUp) = (false, null, null);
        try
        {
            var (kind, bytes) = RegularFile.Read(path, LargestBytes);
            if (kind == RegularFile.Kind.Missing)
                return null;

            var text = kind == RegularFile.Kind.Read ? Decode(bytes) : null;
            if (text != null && Parse<T>(text) is var (content, isWhole))
            {
                // What could be read is used, and the file as it was is kept for whoever wants to look into it.
                if (isWhole)
                    good = text;
                else
                    KeepCopy(bytes);
                return content;
            }

            SetAside(text != null ? bytes : null, kind);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            isProtected = true;
            Warn(e);
            return null;
        }

        return FromBackup<T>();
    }

    /// <summary>Keeps the file as it is now aside, unless a copy of it is kept already: a value in it did not fit.</summary>
    public void KeepDamagedCopy()
    {
        SaveWriter.Finish();

        // Nor is it a good save any longer, to be kept beside the next.
        good = null;
        try
        {
            if (RegularFile.Read(path, LargestBytes) is (RegularFile.Kind.Read, var bytes))
                KeepCopy(bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Warn(e);
        }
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

    /// <summary>Deletes the file and its backup: what is started afresh stays so.</summary>
    public void Delete()
    {
        SaveWriter.Finish();
        TryDelete(path);
        TryDelete(BackupPath);
        (good, backedUp) = (null, null);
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

    /// <summary>
    /// Writes, flushes and renames into place, on any thread; answers what went wrong, and leaves the telling to the
    /// caller. The good save that the file held is written beside it first.
    /// </summary>
    internal Exception? WriteNow(string text)
    {
        if (FolderKeeper?.Invoke(System.IO.Path.GetDirectoryName(path)!) is { } refused)
            return refused;

        if (good != null && good != text && good != backedUp && Replace(BackupPath, good) == null)
            backedUp = good;

        if (Replace(path, text) is { } cause)
            return cause;

        good = text;
        return null;
    }

    /// <summary>Null for a text that is no record at all; otherwise the record, and whether every field fitted.</summary>
    internal static (T Content, bool IsWhole)? Parse<T>(string text) where T : class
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

    private static Exception? Replace(string target, string text)
    {
        // A name nobody can guess, made afresh: a link planted at it would otherwise be written through.
        var temporary = $"{target}.{System.IO.Path.GetRandomFileName()}{TemporaryEnding}";
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(target)!);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, target, overwrite: true);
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

    /// <summary>As a text file is read: a mark at the start names the encoding, and UTF-8 is taken otherwise.</summary>
    private static string Decode(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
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

    /// <summary>The last good save, when the file could not be read; put back in the file's place at once.</summary>
    private T? FromBackup<T>() where T : class
    {
        try
        {
            if (RegularFile.Read(BackupPath, LargestBytes) is not (RegularFile.Kind.Read, var bytes))
                return null;

            var text = Decode(bytes);
            if (Parse<T>(text) is not var (content, isWhole))
                return null;

            ConsoleLog.Notice($"\"{path}\" is taken back from the last good save, \"{BackupPath}\".");
            if (isWhole)
            {
                backedUp = text;
                if (Replace(path, text) is { } cause)
                    Warn(cause);
                else
                    good = text;
            }

            return content;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ConsoleLog.Error($"{BackupPath}: {e.Message}");
            return null;
        }
    }

    /// <summary>Moves a file that can't be read out of the way; its content, when it was read, once only.</summary>
    private void SetAside(byte[]? read, RegularFile.Kind kind)
    {
        if (read != null && IsKept(read))
        {
            File.Delete(path);
            ConsoleLog.Notice($"\"{path}\" is damaged as a copy already kept is. It is started afresh.");
            return;
        }

        var aside = FreeDamagedName();
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);

        var what = kind switch
        {
            RegularFile.Kind.NotAFile => "is no regular file",
            RegularFile.Kind.TooLarge => "is too large to be a real one",
            _ => "is damaged",
        };
        ConsoleLog.Notice($"\"{path}\" {what}. It was kept as \"{aside}\" and is started afresh.");
    }

    /// <summary>Keeps a copy of what was read, unless one of the same content is kept already.</summary>
    private void KeepCopy(byte[] read)
    {
        if (IsKept(read))
            return;

        var aside = FreeDamagedName();
        using (var copy = new FileStream(aside, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            copy.Write(read);
        ConsoleLog.Notice($"\"{path}\" is partly damaged. It was kept as \"{aside}\", and what fitted is used.");
    }

    private bool IsKept(byte[] content)
    {
        var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!;
        var pattern = System.IO.Path.GetFileName(path) + DamagedEnding + "*";
        foreach (var kept in Directory.EnumerateFiles(folder, pattern))
        {
            if (new FileInfo(kept).Length == content.Length && RegularFile.Read(kept, LargestBytes) is (RegularFile.Kind.Read, var bytes)
                && bytes.AsSpan().SequenceEqual(content))
                return true;
        }

        return false;
    }

    /// <summary>The first free name for a damaged copy; a link, even one that leads nowhere, takes its name.</summary>
    private string FreeDamagedName() => Enumerable.Range(1, int.MaxValue)
        .Select(n => $"{path}{DamagedEnding}{n}")
        .First(name => !System.IO.Path.Exists(name) && new FileInfo(name).LinkTarget == null);
}
