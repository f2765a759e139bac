/*
 * Asks the operating system which file an open handle or a name stands for, how many links it has
 * and whether it is a plain file. OfOpen and OfNamed choose the call by platform and let it fill a
 * record on the stack, which is then turned into a FileStatus. The system writes those records by
 * offset, so their field order and sizes must match its own. A failed call gives null with the
 * system's error number, while a missing library or entry point throws, which FileStatus.Asking
 * catches.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Mirvo.Engine;

/// <summary>The system's calls that tell a file's status, each with the record it fills. Each answers null and an error number.</summary>
internal static unsafe partial class FileStatusCalls
{
    /// <summary>
    /// EmptyPath makes statx describe the descriptor itself instead of a name below it. The three
    /// wanted bits add up to 0x105; the device numbers have no bit, as statx fills them regardless.
    /// </summary>
    private const int EmptyPath = 0x1000, WorkingFolder = -100, KindWanted = 0x1, LinksWanted = 0x4, NodeWanted = 0x100;
    /// <summary>
    /// ShareAll is read, write and delete (1 + 2 + 4), so the brief opening agrees with other
    /// openings of the file. Without FolderToo, CreateFile refuses to open a folder.
    /// </summary>
    private const uint ShareAll = 7, OpenExisting = 3, FolderToo = 0x02000000;
    private const int KindBits = 0xF000, PlainFileKind = 0x8000;
    private const uint WindowsFolder = 0x10, WindowsDevice = 0x40;

    /// <summary>
    /// Intel Macs keep the calls of the 32-bit node numbers under the plain names, and those of <see cref="MacStat"/> under
    /// names of their own; Arm Macs have only the latter, under the plain names.
    /// </summary>
    public static bool HasInode64Names(Architecture architecture) => architecture is Architecture.X64 or Architecture.X86;

    /// <summary>
    /// The name as the wide calls of Windows take it at any length: a full name of 260 characters or more fails without the
    /// prefix that lifts the limit.
    /// </summary>
    public static string LongPath(string path)
    {
        // Both prefixes also begin with two backslashes, so without this early return they would
        // be taken for a network share below.
        if (path.StartsWith(@"\\?\", StringComparison.Ordinal) || path.StartsWith(@"\\.\", StringComparison.Ordinal))
            return path;
        // Windows does not turn slashes round in a name with the long prefix, so it must be done
        // here.
        path = path.Replace('/', '\\');
        if (path.StartsWith(@"\\", StringComparison.Ordinal))
            return @"\\?\UNC\" + path[2..];
        // C:/a/b becomes \\?\C:\a\b. A relative name, or one such as C:a, stays as it is, because
        // the prefix would stop Windows from resolving it against a current folder.
        return path.Length >= 3 && char.IsAsciiLetter(path[0]) && path[1] == ':' && path[2] == '\\' ? @"\\?\" + path : path;
    }

    public static (FileStatus?, int Error) OfOpen(SafeFileHandle file)
    {
        if (OperatingSystem.IsWindows())
            return OfWindowsFile(file);
        // The bare descriptor does not keep the handle open, so the caller must hold the file
        // until the call returns.
        int fd = (int)file.DangerousGetHandle();
        if (OperatingSystem.IsLinux())
        {
            StatxRecord status;
            // Arguments are evaluated from left to right, so the call has filled the record before
            // FromStatx reads it. After a failure the converted record is dropped by Answer.
            return Answer(Statx(fd, "", EmptyPath, KindWanted | NodeWanted | LinksWanted, &status), FromStatx(status));
        }
        if (OperatingSystem.IsMacOS())
        {
            MacStat status;
            int result = HasInode64Names(RuntimeInformation.ProcessArchitecture) ? MacFstatInode64(fd, &status) : MacFstat(fd, &status);
            return Answer(result, FromMacStat(status));
        }
        // On any other system the error is 0, which FileStatus.Fault turns into NameFault.Other.
        return (null, 0);
    }

    public static (FileStatus?, int Error) OfNamed(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            // Access 0 asks for metadata alone, so the opening needs no right to read the
            // contents.
            using var file = CreateFile(LongPath(path), 0, ShareAll, 0, OpenExisting, FolderToo, 0);
            return file.IsInvalid ? (null, Marshal.GetLastPInvokeError()) : OfWindowsFile(file);
        }
        if (OperatingSystem.IsLinux())
        {
            StatxRecord status;
            // With flags 0 a link at the end of the name is followed, so the status is that of its
            // target.
            return Answer(Statx(WorkingFolder, path, 0, KindWanted | NodeWanted | LinksWanted, &status), FromStatx(status));
        }
        if (OperatingSystem.IsMacOS())
        {
            MacStat status;
            int result = HasInode64Names(RuntimeInformation.ProcessArchitecture) ? MacStatInode64(path, &status) : MacStatPlain(path, &status);
            return Answer(result, FromMacStat(status));
        }
        return (null, 0);
    }

    private static (FileStatus?, int) Answer(int result, FileStatus status) =>
        result == 0 ? (status, 0) : (null, Marshal.GetLastPInvokeError());

    /// <summary>
    /// The major number takes the upper 32 bits, so major 8 and minor 1 give 0x0000000800000001. Of
    /// the mode only the top four bits tell the kind: 0x81A4 gives 0x8000, a plain file, and 0x41ED
    /// gives 0x4000, a folder.
    /// </summary>
    private static FileStatus FromStatx(in StatxRecord status) => new(
        new(((ulong)status.DeviceMajor << 32) | status.DeviceMinor, status.Node), status.Links, (status.Mode & KindBits) == PlainFileKind);

    /// <summary>
    /// Going through uint keeps a negative Device from spreading its sign: -1 becomes
    /// 0x00000000FFFFFFFF.
    /// </summary>
    private static FileStatus FromMacStat(in MacStat status) =>
        new(new((uint)status.Device, status.Node), status.Links, (status.Mode & KindBits) == PlainFileKind);

    private static (FileStatus?, int) OfWindowsFile(SafeFileHandle file)
    {
        WindowsFileInformation info;
        // Here 0 means failure, the reverse of the Unix calls, so Answer cannot be used.
        if (GetFileInformationByHandle(file, &info) == 0)
            return (null, Marshal.GetLastPInvokeError());
        return (new(
            new(info.VolumeSerialNumber, ((ulong)info.IndexHigh << 32) | info.IndexLow), info.Links,
            (info.Attributes & (WindowsFolder | WindowsDevice)) == 0), 0);
    }

    /// <summary>
    /// SetLastError stores the error right after the call; without it Answer would report a stale
    /// number.
    /// </summary>
    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Statx(int folder, string path, int flags, uint mask, StatxRecord* status);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static partial int MacFstat(int fd, MacStat* status);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static partial int MacFstatInode64(int fd, MacStat* status);

    [LibraryImport("libc", EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int MacStatPlain(string path, MacStat* status);

    [LibraryImport("libc", EntryPoint = "stat$INODE64", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int MacStatInode64(string path, MacStat* status);

    [LibraryImport("kernel32.dll", EntryPoint = "CreateFileW", StringMarshalling = StringMarshalling.Utf16, SetLastError = true)]
    private static partial SafeFileHandle CreateFile(
        string path, uint access, uint share, nint security, uint disposition, uint flags, nint template);

    [LibraryImport("kernel32.dll", SetLastError = true)]
    private static partial int GetFileInformationByHandle(SafeFileHandle file, WindowsFileInformation* info);
}

/// <summary>A point in time as the status records of Linux and macOS hold it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct TimeRecord
{
    public long Seconds;
    public long Nanoseconds;
}

/// <summary>What Linux's <c>statx</c> fills: 256 bytes, of which the end is kept for later fields.</summary>
[StructLayout(LayoutKind.Sequential, Size = 256)]
internal struct StatxRecord
{
    public uint Mask;
    public uint BlockSize;
    public ulong Attributes;
    public uint Links;
    public uint User;
    public uint Group;
    public ushort Mode;
    public ushort Spare;
    public ulong Node;
    public ulong Size;
    public ulong Blocks;
    public ulong AttributesMask;
    public TimeRecord Accessed;
    public TimeRecord Born;
    public TimeRecord Changed;
    public TimeRecord Modified;
    public uint SpecialDeviceMajor;
    public uint SpecialDeviceMinor;
    /// <summary>
    /// The four times fill offsets 64 to 127 and the special device the next eight bytes, which
    /// puts these two at 136 and 140.
    /// </summary>
    public uint DeviceMajor;
    public uint DeviceMinor;
}

/// <summary>What macOS's status calls of 64-bit node numbers fill.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct MacStat
{
    public int Device;
    public ushort Mode;
    public ushort Links;
    public ulong Node;
    public uint User;
    public uint Group;
    public int SpecialDevice;
    /// <summary>
    /// Its 8-byte fields need an offset divisible by 8, so four bytes of padding follow
    /// SpecialDevice and this starts at 32.
    /// </summary>
    public TimeRecord Accessed;
    public TimeRecord Modified;
    public TimeRecord Changed;
    public TimeRecord Born;
    public long Size;
    public long Blocks;
    public int BlockSize;
    public uint Flags;
    public uint Generation;
    public int SpareInt;
    /// <summary>
    /// The spares bring the record to 144 bytes. The call writes all of them, so a shorter struct
    /// would let it write past the local.
    /// </summary>
    public long Spare1;
    public long Spare2;
}

/// <summary>What Windows's <c>GetFileInformationByHandle</c> fills, its times as pairs of halves.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct WindowsFileInformation
{
    public uint Attributes;
    /// <summary>
    /// Times stay split in halves because a ulong would be aligned to offset 8, not 4, and shift
    /// the fields after it.
    /// </summary>
    public uint CreatedLow, CreatedHigh;
    public uint AccessedLow, AccessedHigh;
    public uint WrittenLow, WrittenHigh;
    public uint VolumeSerialNumber;
    public uint SizeHigh, SizeLow;
    public uint Links;
    public uint IndexHigh, IndexLow;
}
