using Microsoft.Win32.SafeHandles;

namespace Vornwise.Desktop;

/// <summary>
/// Keeps a second program off a data folder that one already uses, since each writes its whole record and the last
/// writer would erase the other's stars. The system lets go of the lock when the process ends, also by a kill.
/// </summary>
/// <remarks>
/// Whatever else is found at the lock's name is no lock, and a program that let it pass would play beside another:
/// a link is removed, never followed, and anything else that can't be locked is set aside under another name.
/// </remarks>
public sealed partial class InstanceLock : IDisposable
{
    public const string FileName = "vornwise.lock";

    /// <summary>How many names in a row may be set aside before the program gives up; only a hand at work puts them back.</summary>
    private const int MostAttempts = 3;

    private readonly string folder, path;
    private readonly Lock gate = new();
    private SafeFileHandle? held;

    /// <summary>
    /// Where notices go: the log at start-up, and plain standard error from the saving thread, since the log's
    /// listeners belong to the main thread.
    /// </summary>
    private Action<string> tell = ConsoleLog.Notice;

    private InstanceLock(string folder) => (this.folder, path) = (folder, Path.Combine(folder, FileName));

    private enum Outcome
    {
        Held,

        /// <summary>Another program holds it, or something at its name can be neither locked nor set aside.</summary>
        KeptOut,

        /// <summary>Nothing can be written in the folder at all, so nobody can harm another there.</summary>
        Unusable,
    }

    /// <summary>
    /// Null while another program holds the folder. A folder that can't be used at all is not held by anybody: the
    /// program starts, and tells the parent when it first fails to save.
    /// </summary>
    public static InstanceLock? TryTake(string dataFolder)
    {
        var taken = new InstanceLock(dataFolder);
        return taken.Take() == Outcome.KeptOut ? null : taken;
    }

    /// <summary>
    /// Takes the folder, then removes what saves cut off by a kill have left in it, since nobody else writes there now.
    /// From then on every save first makes sure that the folder is still held, and holds it again where it was deleted.
    /// </summary>
    public static InstanceLock? TakeAndTidy(string dataFolder)
    {
        var taken = TryTake(dataFolder);
        if (taken != null)
        {
            StoredFile.TidyTemporaries(dataFolder);
            StoredFile.FolderKeeper = taken.Keep;
        }

        return taken;
    }

    public void Dispose()
    {
        if (StoredFile.FolderKeeper == Keep)
            StoredFile.FolderKeeper = null;
        lock (gate)
            held?.Dispose();
    }

    /// <summary>On the saving thread, before a write in a folder: answers why this program may no longer write there.</summary>
    private Exception? Keep(string savedIn)
    {
        if (Path.GetFullPath(savedIn) != Path.GetFullPath(folder))
        {
            Directory.CreateDirectory(savedIn);
            return null;
        }

        lock (gate)
        {
            if (held != null && IsStillNamed(held))
                return null;

            // The folder, or the lock in it, was deleted while the program ran; another may have started since.
            tell = Console.Error.WriteLine;
            held?.Dispose();
            held = null;
            var outcome = Take();
            if (outcome == Outcome.Held)
                tell($"\"{path}\" had gone, and is held again.");
            return outcome == Outcome.KeptOut
                ? new IOException($"Another program now uses \"{folder}\", which this one no longer writes in.")
                : null;
        }
    }

    private Outcome Take()
    {
        try
        {
            Directory.CreateDirectory(folder);
            return OperatingSystem.IsLinux() ? TakeOnLinux() : TakeElsewhere();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Said once, by the first file that can't be kept.
            return Outcome.Unusable;
        }
    }

    /// <summary>Opened without following a link at the last step, and locked as a whole; checked to be the file at the name.</summary>
    private Outcome TakeOnLinux()
    {
        // Two programs that start at once each find the same bad name: only one at a time may look and set aside.
        using var guard = Linux.GuardFolder(folder);
        if (guard == null)
            return Outcome.KeptOut;

        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            var (handle, error) = Linux.Open(path);
            if (handle == null)
            {
                if (error == Linux.NoSuchEntry)
                    return Outcome.Unusable;
                if (SetAside(error) is { } given)
                    return given;
                continue;
            }

            var locked = Linux.TryLock(handle);
            if (locked == Linux.LockTaken)
            {
                handle.Dispose();
                return Outcome.KeptOut;
            }

            if (locked != 0)
            {
                // A file system that can't lock at all: as before such a lock was known, each program is on its own.
                handle.Dispose();
                tell($"\"{path}\" can't be locked: {Linux.Describe(locked)}");
                return Outcome.Unusable;
            }

            if (!Linux.IsRegularFile(handle))
            {
                handle.Dispose();
                if (SetAside(Linux.NoRegularFile) is { } outcome)
                    return outcome;
            }
            else if (IsStillNamed(handle))
            {
                held = handle;
                return Outcome.Held;
            }
            else
            {
                // Replaced between the open and the lock, by a hand and not by a program, which would wait for the guard.
                handle.Dispose();
            }
        }

        tell($"\"{path}\" is put back as often as it is set aside.");
        return Outcome.KeptOut;
    }

    /// <summary>Removes a link or moves anything else out of the lock's way; answers the outcome when that can't be done.</summary>
    private Outcome? SetAside(int openError)
    {
        var isLink = openError == Linux.TooManyLinks;
        var aside = isLink ? null : FreeName();
        var error = isLink ? Linux.Remove(path) : Linux.Rename(path, aside!);
        var what = isLink
            ? "a link, which was removed"
            : $"no lock that can be held ({Linux.Describe(openError)}), and was moved to \"{aside}\"";
        if (error is 0 or Linux.NoSuchEntry)
        {
            tell($"\"{path}\" was {what}.");
            return null;
        }

        tell($"\"{path}\" is no lock that can be held, nor can it be set aside: {Linux.Describe(error)}");
        return Linux.IsUnwritable(error) ? Outcome.Unusable : Outcome.KeptOut;
    }

    private string FreeName()
    {
        for (var n = 1; ; n++)
        {
            var name = $"{path}.damaged-{n}";
            if (!Linux.Exists(name))
                return name;
        }
    }

    private bool IsStillNamed(SafeFileHandle handle) => OperatingSystem.IsLinux() ? Linux.IsNamedBy(handle, path) : File.Exists(path);

    /// <summary>Where the system's open can't be told to stop at a link, the link is looked for first.</summary>
    private Outcome TakeElsewhere()
    {
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            var info = new FileInfo(path);
            if (info.LinkTarget != null)
            {
                info.Delete();
                continue;
            }

            if (Directory.Exists(path))
            {
                Directory.Move(path, FreeNameElsewhere());
                continue;
            }

            try
            {
                held = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
                return Outcome.Held;
            }
            catch (IOException e) when (IsSharingViolation(e))
            {
                return Outcome.KeptOut;
            }
            catch (UnauthorizedAccessException)
            {
                File.Move(path, FreeNameElsewhere());
            }
        }

        return Outcome.KeptOut;
    }

    private string FreeNameElsewhere() =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));

    /// <summary>The lock is taken: a sharing violation on Windows, "would block" on macOS.</summary>
    private static bool IsSharingViolation(IOException e) =>
        e.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : 35);
}
