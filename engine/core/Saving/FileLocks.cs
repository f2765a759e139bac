using System.IO;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Mirvo.Engine;

/// <summary>The lock that the runtime takes on a file opened for one process alone, asked for again to learn whether it holds.</summary>
internal static partial class FileLocks
{
    private const int Exclusive = 2, WithoutWaiting = 4;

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

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int fd, int operation);
}

/// <summary>A file that stands under more than one name, one of which may be outside the folder that it was opened in.</summary>
internal sealed class SharedFileException(string message) : IOException(message);

/// <summary>The file system takes no locks, so a lock there would keep no other copy out.</summary>
internal sealed class NoFileLocksException(string message) : IOException(message);
