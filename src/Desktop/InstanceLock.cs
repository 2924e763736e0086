using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vornwise.Desktop;

/// <summary>
/// Keeps a second program off a data folder that one already uses, since each writes its whole record and the last
/// writer would erase the other's stars. The system lets go of the lock when the process ends, also by a kill.
/// </summary>
public sealed partial class InstanceLock : IDisposable
{
    public const string FileName = "vornwise.lock";

    private const string CLibrary = "libc.so.6";

    // Linux's numbers.
    private const int ReadWrite = 2, Create = 0x40, NoFollow = 0x20000, CloseOnExec = 0x80000, OwnerMayReadAndWrite = 0x180;
    private const int Exclusive = 2, WithoutWaiting = 4, TooManyLinks = 40, WouldBlock = 11;

    private readonly SafeFileHandle? held;

    private InstanceLock(SafeFileHandle? held) => this.held = held;

    /// <summary>
    /// Null while another program holds the folder. A folder that can't be used at all is not held by anybody: the
    /// program starts, and tells the parent when it first fails to save. Nor is one whose lock is a link, which is
    /// neither followed nor replaced.
    /// </summary>
    public static InstanceLock? TryTake(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            Directory.CreateDirectory(dataFolder);
            return new InstanceLock(OperatingSystem.IsLinux() ? TakeOnLinux(path) : TakeElsewhere(path));
        }
        catch (IOException e) when (e is TakenException || IsSharingViolation(e))
        {
            return null;
        }
        catch (LinkException)
        {
            ConsoleLog.Notice($"{path}: {LinkException.Text}");
            return new InstanceLock(null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Said once, by the first file that can't be kept.
            return new InstanceLock(null);
        }
    }

    /// <summary>Takes the folder, then removes what saves cut off by a kill have left in it, since nobody else writes there now.</summary>
    public static InstanceLock? TakeAndTidy(string dataFolder)
    {
        var taken = TryTake(dataFolder);
        if (taken != null)
            StoredFile.TidyTemporaries(dataFolder);
        return taken;
    }

    public void Dispose() => held?.Dispose();

    /// <summary>Opened without following a link at the last step, and locked as a whole.</summary>
    private static SafeFileHandle TakeOnLinux(string path)
    {
        var descriptor = open(path, ReadWrite | Create | NoFollow | CloseOnExec, OwnerMayReadAndWrite);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            throw error == TooManyLinks ? new LinkException() : new IOException(Marshal.GetPInvokeErrorMessage(error));
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (flock(descriptor, Exclusive | WithoutWaiting) == 0)
            return handle;

        var lockError = Marshal.GetLastPInvokeError();
        handle.Dispose();
        throw lockError == WouldBlock ? new TakenException() : new IOException(Marshal.GetPInvokeErrorMessage(lockError));
    }

    /// <summary>Where the system's open can't be told to stop at a link, the link is looked for first.</summary>
    private static SafeFileHandle TakeElsewhere(string path)
    {
        if (new FileInfo(path).LinkTarget != null)
            throw new LinkException();
        return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }

    /// <summary>The lock is taken: a sharing violation on Windows, "would block" on macOS.</summary>
    private static bool IsSharingViolation(IOException e) =>
        e.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : 35);

    [LibraryImport(CLibrary, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags, int mode);

    [LibraryImport(CLibrary, SetLastError = true)]
    private static partial int flock(int descriptor, int operation);

    /// <summary>Another program holds the lock.</summary>
    private sealed class TakenException : IOException;

    /// <summary>The lock is a link, planted there by somebody, which is neither followed nor held.</summary>
    private sealed class LinkException() : IOException(Text)
    {
        public const string Text = "The lock is a link, which is not followed.";
    }
}
