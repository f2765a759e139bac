using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Mirvo.Engine;

/// <summary>
/// Which file a name or an open file is: its device and node on Linux and macOS, its volume and index on Windows. A copy that
/// keeps every byte and every time of a file is still another file. Null where it cannot be told, as for a name where nothing
/// stands.
/// </summary>
internal static unsafe partial class FileIdentity
{
    private const int StatxSize = 256, StatxNodeAt = 32, StatxDeviceAt = 136;
    private const int EmptyPath = 0x1000, WorkingFolder = -100, NodeWanted = 0x100;
    private const int MacNodeAt = 8;
    private const int WindowsInfoSize = 52, WindowsVolumeAt = 28, WindowsIndexHighAt = 44, WindowsIndexLowAt = 48;
    private const uint ShareAll = 7, OpenExisting = 3, FolderToo = 0x02000000;

    public static (ulong Device, ulong Node)? Of(SafeFileHandle file) => Asking(() => OfOpen(file));

    public static (ulong Device, ulong Node)? Of(string path) => Asking(() => OfNamed(path));

    /// <summary>A system library too old to have the call, such as a C library without <c>statx</c>, cannot tell.</summary>
    private static (ulong, ulong)? Asking(Func<(ulong, ulong)?> ask)
    {
        try
        {
            return ask();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    private static (ulong Device, ulong Node)? OfOpen(SafeFileHandle file)
    {
        if (OperatingSystem.IsWindows())
            return OfWindowsFile(file);

        // Room for the larger of the two systems' records.
        byte* status = stackalloc byte[StatxSize];
        int fd = (int)file.DangerousGetHandle();
        if (OperatingSystem.IsLinux())
            return Statx(fd, "", EmptyPath, NodeWanted, status) == 0 ? FromStatx(status) : null;
        if (OperatingSystem.IsMacOS())
            return MacFstat(fd, status) == 0 ? FromMacStat(status) : null;
        return null;
    }

    private static (ulong Device, ulong Node)? OfNamed(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            using var file = CreateFile(path, 0, ShareAll, 0, OpenExisting, FolderToo, 0);
            return file.IsInvalid ? null : OfWindowsFile(file);
        }
        byte* status = stackalloc byte[StatxSize];
        if (OperatingSystem.IsLinux())
            return Statx(WorkingFolder, path, 0, NodeWanted, status) == 0 ? FromStatx(status) : null;
        if (OperatingSystem.IsMacOS())
            return MacStat(path, status) == 0 ? FromMacStat(status) : null;
        return null;
    }

    private static (ulong, ulong) FromStatx(byte* status) =>
        (((ulong)*(uint*)(status + StatxDeviceAt) << 32) | *(uint*)(status + StatxDeviceAt + 4), *(ulong*)(status + StatxNodeAt));

    private static (ulong, ulong) FromMacStat(byte* status) => (*(uint*)status, *(ulong*)(status + MacNodeAt));

    private static (ulong, ulong)? OfWindowsFile(SafeFileHandle file)
    {
        byte* info = stackalloc byte[WindowsInfoSize];
        if (GetFileInformationByHandle(file, info) == 0)
            return null;
        return (*(uint*)(info + WindowsVolumeAt),
            ((ulong)*(uint*)(info + WindowsIndexHighAt) << 32) | *(uint*)(info + WindowsIndexLowAt));
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, byte* status);

    [LibraryImport("libc", EntryPoint = "fstat")]
    private static partial int MacFstat(int fd, byte* status);

    [LibraryImport("libc", EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MacStat(string path, byte* status);

    [LibraryImport("kernel32.dll", EntryPoint = "CreateFileW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial SafeFileHandle CreateFile(
        string path, uint access, uint share, nint security, uint disposition, uint flags, nint template);

    [LibraryImport("kernel32.dll")]
    private static partial int GetFileInformationByHandle(SafeFileHandle file, byte* info);
}
