using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vornwise.Engine.Storage;

/// <summary>
/// Reads what a name in the data folder holds without ever waiting or reading without end: only a regular file is read,
/// and no more of it than a bound. A pipe, a device or a folder at the name is told apart on the open handle.
/// </summary>
internal static partial class RegularFile
{
    public enum Kind
    {
        Missing,
        Read,

        /// <summary>A pipe, a device, a folder or a socket, or a link to one.</summary>
        NotAFile,

        TooLarge,
    }

    private const string CLibrary = "libc.so.6";

    // Linux's numbers. A pipe opened without blocking opens at once, with or without a writer.
    private const int ReadOnly = 0, WithoutBlocking = 0x800, CloseOnExec = 0x80000, EmptyPath = 0x1000;
    private const uint TypeOnly = 1;
    private const int NoSuchFile = 2, Interrupted = 4, NoSuchDevice = 6, WouldBlock = 11, NotAFolder = 20, TooManyLinks = 40;
    private const int Shared = 1, WithoutWaiting = 4;
    private const int ModeOffset = 28, TypeBits = 0xF000, RegularType = 0x8000, StatusBytes = 256;

    private const int FirstChunk = 16 << 10;

    /// <summary>The bytes of a regular file of at most <paramref name="most"/> bytes; none for any other kind.</summary>
    /// <exception cref="IOException">The name can't be opened or read, for want of permission say.</exception>
    public static (Kind Kind, byte[] Bytes) Read(string path, long most) =>
        OperatingSystem.IsLinux() ? ReadOnLinux(path, most) : ReadElsewhere(path, most);

    private static unsafe (Kind, byte[]) ReadOnLinux(string path, long most)
    {
        var descriptor = open(path, ReadOnly | WithoutBlocking | CloseOnExec, 0);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            return error switch
            {
                NoSuchFile or NotAFolder => (Kind.Missing, []),
                NoSuchDevice or TooManyLinks => (Kind.NotAFile, []),
                _ => throw new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}"),
            };
        }

        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        var status = stackalloc byte[StatusBytes];
        if (statx(descriptor, "", EmptyPath, TypeOnly, status) != 0)
            throw new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
        if ((*(ushort*)(status + ModeOffset) & TypeBits) != RegularType)
            return (Kind.NotAFile, []);

        // As the runtime's own streams do: one that holds the file for itself keeps readers out.
        if (flock(descriptor, Shared | WithoutWaiting) != 0 && Marshal.GetLastPInvokeError() == WouldBlock)
            throw new IOException($"{path}: another program holds the file.");

        return ReadBounded(most, chunk =>
        {
            fixed (byte* start = chunk)
            {
                while (true)
                {
                    var count = read(descriptor, start, chunk.Length);
                    if (count >= 0)
                        return (int)count;

                    var error = Marshal.GetLastPInvokeError();
                    if (error != Interrupted)
                        throw new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}");
                }
            }
        });
    }

    /// <summary>Where the kind can't be asked of the handle, a folder is looked for first, and a pipe is told by its seeking.</summary>
    private static (Kind, byte[]) ReadElsewhere(string path, long most)
    {
        if (Directory.Exists(path))
            return (Kind.NotAFile, []);
        if (!File.Exists(path))
            return (Kind.Missing, []);

        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
            return stream.CanSeek ? ReadBounded(most, chunk => stream.Read(chunk)) : (Kind.NotAFile, []);
        }
        catch (FileNotFoundException)
        {
            return (Kind.Missing, []);
        }
    }

    /// <summary>Reads chunks until the end, or until there is more than <paramref name="most"/>.</summary>
    private static (Kind, byte[]) ReadBounded(long most, ReadChunk readChunk)
    {
        var buffer = new byte[(int)Math.Min(FirstChunk, most + 1)];
        var length = 0;
        while (true)
        {
            if (length == buffer.Length)
            {
                if (length > most)
                    return (Kind.TooLarge, []);
                Array.Resize(ref buffer, (int)Math.Min(buffer.Length * 2L, most + 1));
            }

            var count = readChunk(buffer.AsSpan(length));
            if (count == 0)
                return (Kind.Read, buffer[..length]);
            length += count;
        }
    }

    private delegate int ReadChunk(Span<byte> chunk);

    [LibraryImport(CLibrary, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags, int mode);

    [LibraryImport(CLibrary, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int statx(int descriptor, string path, int flags, uint mask, byte* status);

    [LibraryImport(CLibrary, SetLastError = true)]
    private static partial int flock(int descriptor, int operation);

    [LibraryImport(CLibrary, SetLastError = true)]
    private static unsafe partial nint read(int descriptor, byte* buffer, nint count);
}
