namespace Vornwise.Desktop;

/// <summary>
/// Keeps a second program off a data folder that one already uses, since each writes its whole record and the last
/// writer would erase the other's stars. The system lets go of the lock when the process ends, also by a kill.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    public const string FileName = "vornwise.lock";

    private readonly FileStream? held;

    private InstanceLock(FileStream? held) => this.held = held;

    /// <summary>
    /// Null while another program holds the folder. A folder that can't be used at all is not held by anybody: the
    /// program starts, and tells the parent when it first fails to save.
    /// </summary>
    public static InstanceLock? TryTake(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            Directory.CreateDirectory(dataFolder);
            return new InstanceLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (IsSharingViolation(e))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Said once, by the first file that can't be kept.
            return new InstanceLock(null);
        }
    }

    public void Dispose() => held?.Dispose();

    /// <summary>The lock is taken: "would block" on Linux and macOS, a sharing violation on Windows.</summary>
    private static bool IsSharingViolation(IOException e) =>
        e.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11);
}
