using System.Reflection;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Parvel.LocalServer;

/// <summary>
/// The system's own sync of a file to its disk. The runtime's (<see cref="RandomAccess.FlushToDisk"/>,
/// <c>FileStream.Flush(true)</c>) reports a sync that the disk failed as a success on Linux, so a change would be
/// answered that a loss of power could still take away: this one asks the C library and reads its answer itself.
/// </summary>
internal static partial class DiskSync
{
    private const string CLibrary = "libc";

    /// <summary>
    /// The C library's symbols are looked up as the process's own C code finds them, the runtime's and SQLite's among
    /// it, so that this sync is the very one that theirs is, whatever stands in front of the C library.
    /// </summary>
    static DiskSync() => NativeLibrary.SetDllImportResolver(typeof(DiskSync).Assembly, Resolve);

    /// <summary>Puts on disk what was written into the file, and its size.</summary>
    /// <exception cref="IOException">The system refused, or the disk failed to keep it; the message is the system's.</exception>
    public static void Flush(SafeFileHandle file)
    {
        if (!OperatingSystem.IsLinux())
        {
            RandomAccess.FlushToDisk(file);
            return;
        }

        if (FileSync(file) == 0)
            return;

        throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
    }

    private static IntPtr Resolve(string library, Assembly assembly, DllImportSearchPath? searchPath) =>
        library == CLibrary ? NativeLibrary.GetMainProgramHandle() : IntPtr.Zero;

    [LibraryImport(CLibrary, EntryPoint = "fsync", SetLastError = true)]
    private static partial int FileSync(SafeFileHandle file);
}
