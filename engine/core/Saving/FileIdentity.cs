using Microsoft.Win32.SafeHandles;

namespace Mirvo.Engine;

/// <summary>
/// Which file a name or an open file is: its device and node on Linux and macOS, its volume and index on Windows. A copy that
/// keeps every byte and every time of a file is still another file.
/// </summary>
internal readonly record struct FileIdentity(ulong Device, ulong Node)
{
    /// <summary>Null where it cannot be told.</summary>
    public static FileIdentity? Of(SafeFileHandle file) => FileStatus.Of(file)?.Identity;

    /// <summary>Null where it cannot be told, as for a name where nothing stands, and then why.</summary>
    public static FileIdentity? Of(string path, out NameFault fault) => FileStatus.Of(path, out fault)?.Identity;

    /// <inheritdoc cref="Of(string, out NameFault)"/>
    public static FileIdentity? Of(string path) => Of(path, out _);
}

/// <summary>Why nothing could be told of a name.</summary>
internal enum NameFault
{
    None,

    /// <summary>Nothing stands at the name, or a folder on its way is gone.</summary>
    Missing,

    /// <summary>A folder on the way may not be searched.</summary>
    Denied,

    /// <summary>Anything else, such as a system that cannot be asked.</summary>
    Other,
}

/// <summary>
/// What the system tells of a file: which file it is, under how many names it stands, and whether it is a plain file rather
/// than a folder, a device, a pipe or a socket.
/// </summary>
internal readonly record struct FileStatus(FileIdentity Identity, uint Links, bool IsPlainFile)
{
    private const int NoSuchName = 2, NoSuchFolder = 20, PermissionDenied = 13, NotPermitted = 1;
    private const int WindowsFileNotFound = 2, WindowsPathNotFound = 3, WindowsAccessDenied = 5;

    /// <summary>Null where it cannot be told.</summary>
    public static FileStatus? Of(SafeFileHandle file) => Asking(() => FileStatusCalls.OfOpen(file), out _);

    /// <inheritdoc cref="FileIdentity.Of(string, out NameFault)"/>
    public static FileStatus? Of(string path, out NameFault fault) => Asking(() => FileStatusCalls.OfNamed(path), out fault);

    /// <summary>A system library too old to have the call, such as a C library without <c>statx</c>, cannot tell.</summary>
    private static FileStatus? Asking(Func<(FileStatus? Status, int Error)> ask, out NameFault fault)
    {
        try
        {
            var (status, error) = ask();
            fault = status is not null ? NameFault.None : Fault(error);
            return status;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            fault = NameFault.Other;
            return null;
        }
    }

    private static NameFault Fault(int error) => OperatingSystem.IsWindows()
        ? error switch
        {
            WindowsFileNotFound or WindowsPathNotFound => NameFault.Missing,
            WindowsAccessDenied => NameFault.Denied,
            _ => NameFault.Other,
        }
        : error switch
        {
            NoSuchName or NoSuchFolder => NameFault.Missing,
            PermissionDenied or NotPermitted => NameFault.Denied,
            _ => NameFault.Other,
        };
}
