using System.IO;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Mirvo.Engine;

/// <summary>The lock that the runtime takes on a file opened for one process alone, asked for again to learn whether it holds.</summary>
internal static partial class FileLocks
{
    private const int Exclusive = 2, WithoutWaiting = 4, WouldBlock = 11;

    /// <summary>0 when the file is locked, and otherwise the system's error number. Windows refuses the opening instead.</summary>
    public static int LockAlone(SafeFileHandle file)
    {
        if (OperatingSystem.IsWindows())
            return 0;
        try
        {
            return Flock((int)file.DangerousGetHandle(), Exclusive | WithoutWaiting) == 0 ? 0 : Marshal.GetLastPInvokeError();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without the call is one on which the runtime's lock is all there is.
            return 0;
        }
    }

    /// <summary>
    /// Locks the file's first byte as well, which the Windows build under Wine and a build of this system both see, where
    /// neither sees the other's lock of the whole file. It holds nothing, so the byte is never read or written.
    /// </summary>
    /// <remarks>
    /// Outside Windows the byte's lock is the process's, and goes when the process closes any opening of the file; the game
    /// opens its locks once.
    /// </remarks>
    /// <exception cref="IOException">Another copy holds the byte, with the error of a lock held.</exception>
    public static void LockFirstByte(FileStream file)
    {
        // macOS offers no byte-range lock through the runtime.
        if (OperatingSystem.IsMacOS())
            return;
        try
        {
            file.Lock(0, 1);
        }
        catch (UnauthorizedAccessException error)
        {
            // Some systems tell a lock held by another process as a want of permission.
            throw new IOException(error.Message, WouldBlock);
        }
    }

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int fd, int operation);
}

/// <summary>A file that stands under more than one name, one of which may be outside the folder that it was opened in.</summary>
internal sealed class SharedFileException(string message) : IOException(message);

/// <summary>The file system takes no locks, so a lock there would keep no other copy out.</summary>
internal sealed class NoFileLocksException(string message) : IOException(message);
