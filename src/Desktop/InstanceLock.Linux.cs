using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vornwise.Desktop;

public sealed partial class InstanceLock
{
    /// <summary>The system calls that a lock needs, which .NET does not offer: open without following, flock, statx.</summary>
    private static partial class Linux
    {
        public const int NoSuchEntry = 2, TooManyLinks = 40, LockTaken = 11;

        /// <summary>Not the system's: the name opened, but as something other than a plain file.</summary>
        public const int NoRegularFile = -1;

        private const string CLibrary = "libc.so.6";

        /// <summary>How long a program waits for another that is taking the lock, which takes a few system calls.</summary>
        private const int GuardWaitMilliseconds = 2000, GuardRetryMilliseconds = 10;

        private const int ReadOnly = 0, ReadWrite = 2, Create = 0x40, WithoutBlocking = 0x800, CloseOnExec = 0x80000;
        private const int OwnerMayReadAndWrite = 0x180;
        private const int Exclusive = 2, WithoutWaiting = 4;
        private const int Interrupted = 4, PermissionDenied = 13, NotPermitted = 1, ReadOnlyFileSystem = 30;
        private const int CurrentFolder = -100, NoFollow = 0x100, EmptyPath = 0x1000;
        private const uint TypeAndNode = 0x1 | 0x100;
        private const ushort KindMask = 0xF000, RegularKind = 0x8000;

        // Arm's open flags differ from those of the x86 family and most others.
        private static readonly bool IsArm = RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm;
        private static readonly int OnlyFolder = IsArm ? 0x4000 : 0x10000;
        private static readonly int NotThroughLink = IsArm ? 0x8000 : 0x20000;

        /// <summary>
        /// A lock on the folder itself, held while a program looks at the lock's name and sets it aside. Null while
        /// another holds it for far longer than that takes. A folder that can't be opened for it is not guarded.
        /// </summary>
        public static IDisposable? GuardFolder(string folder)
        {
            var descriptor = open(folder, ReadOnly | OnlyFolder | CloseOnExec, 0);
            if (descriptor < 0)
                return new SafeFileHandle();

            var guard = new SafeFileHandle(descriptor, ownsHandle: true);
            for (var waited = 0; waited < GuardWaitMilliseconds; waited += GuardRetryMilliseconds)
            {
                if (TryLock(guard) != LockTaken)
                    return guard;
                Thread.Sleep(GuardRetryMilliseconds);
            }

            guard.Dispose();
            return null;
        }

        /// <summary>
        /// Opens or makes the lock, never through a link and never waiting (a pipe at its name would). A file that may
        /// only be read is locked just as well.
        /// </summary>
        public static (SafeFileHandle? Handle, int Error) Open(string path)
        {
            var descriptor = open(path, ReadWrite | Create | NotThroughLink | WithoutBlocking | CloseOnExec, OwnerMayReadAndWrite);
            var error = descriptor < 0 ? Marshal.GetLastPInvokeError() : 0;
            if (error is PermissionDenied or NotPermitted or ReadOnlyFileSystem)
            {
                descriptor = open(path, ReadOnly | NotThroughLink | WithoutBlocking | CloseOnExec, 0);
                error = descriptor < 0 ? Marshal.GetLastPInvokeError() : 0;
            }

            return descriptor < 0 ? (null, error) : (new SafeFileHandle(descriptor, ownsHandle: true), 0);
        }

        /// <summary>0, <see cref="LockTaken"/> while another holds it, or what else went wrong.</summary>
        public static int TryLock(SafeFileHandle handle)
        {
            while (true)
            {
                if (flock(Descriptor(handle), Exclusive | WithoutWaiting) == 0)
                    return 0;
                var error = Marshal.GetLastPInvokeError();
                if (error != Interrupted)
                    return error;
            }
        }

        public static bool IsRegularFile(SafeFileHandle handle) =>
            StatusOf(handle) is { } status && (status.Mode & KindMask) == RegularKind;

        /// <summary>Whether the name is still the very file that was opened, and not gone or another in its place.</summary>
        public static bool IsNamedBy(SafeFileHandle handle, string path) =>
            StatusOf(handle) is { } opened && StatusOf(path) is { } named && opened.IsSameFile(named);

        public static bool Exists(string path) => StatusOf(path) != null || Marshal.GetLastPInvokeError() != NoSuchEntry;

        /// <summary>Removes a link itself; answers 0 or the error.</summary>
        public static int Remove(string path) => unlink(path) == 0 ? 0 : Marshal.GetLastPInvokeError();

        public static int Rename(string from, string to) => rename(from, to) == 0 ? 0 : Marshal.GetLastPInvokeError();

        /// <summary>Nothing can be made or renamed in the folder, so no program writes there.</summary>
        public static bool IsUnwritable(int error) => error is PermissionDenied or ReadOnlyFileSystem;

        public static string Describe(int error) => error == NoRegularFile ? "it is no plain file" : Marshal.GetPInvokeErrorMessage(error);

        private static FileStatus? StatusOf(SafeFileHandle handle) =>
            statx(Descriptor(handle), "", EmptyPath, TypeAndNode, out var status) == 0 ? status : null;

        private static FileStatus? StatusOf(string path) =>
            statx(CurrentFolder, path, NoFollow, TypeAndNode, out var status) == 0 ? status : null;

        private static int Descriptor(SafeFileHandle handle) => (int)handle.DangerousGetHandle();

        [LibraryImport(CLibrary, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int open(string path, int flags, int mode);

        [LibraryImport(CLibrary, SetLastError = true)]
        private static partial int flock(int descriptor, int operation);

        [LibraryImport(CLibrary, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int statx(int folder, string path, int flags, uint mask, out FileStatus status);

        [LibraryImport(CLibrary, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int unlink(string path);

        [LibraryImport(CLibrary, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int rename(string from, string to);

        /// <summary>
        /// The parts of the system's <c>struct statx</c> that tell a file's kind and identity; its layout is the same
        /// on every machine.
        /// </summary>
        [StructLayout(LayoutKind.Explicit, Size = 256)]
        private struct FileStatus
        {
            [FieldOffset(28)] public ushort Mode;
            [FieldOffset(32)] public ulong Node;
            [FieldOffset(136)] public uint DeviceMajor;
            [FieldOffset(140)] public uint DeviceMinor;

            public readonly bool IsSameFile(FileStatus other) =>
                Node == other.Node && DeviceMajor == other.DeviceMajor && DeviceMinor == other.DeviceMinor;
        }
    }
}
