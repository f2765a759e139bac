using System.IO;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Mirvo.Engine;

/// <summary>
/// The files and folders that the game keeps for itself. What it makes is its owner's to read and write whatever the umask,
/// which could otherwise make a save that the next start cannot open; what stands in its way is set aside, never deleted.
/// </summary>
public static class OwnFiles
{
    /// <summary>The longest name of a file that the file systems take, in bytes.</summary>
    private const int MostNameBytes = 255;

    private const UnixFileMode OwnerReadsAndWrites = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <param name="alsoAllowed">Given on top, as for a file that others must be able to read.</param>
    public static void LetTheOwnerReadAndWrite(SafeFileHandle file, UnixFileMode alsoAllowed = UnixFileMode.None)
    {
        if (OperatingSystem.IsWindows())
            return;
        var mode = File.GetUnixFileMode(file);
        var wanted = mode | OwnerReadsAndWrites | alsoAllowed;
        if (wanted != mode)
            File.SetUnixFileMode(file, wanted);
    }

    /// <summary>Makes the folder and those missing above it, each of them open to its owner.</summary>
    public static void MakeFolder(string path)
    {
        if (Directory.Exists(path))
            return;
        if (Path.GetDirectoryName(path) is { } above)
            MakeFolder(above);
        Directory.CreateDirectory(path);
        if (OperatingSystem.IsWindows())
            return;
        var mode = File.GetUnixFileMode(path);
        var wanted = mode | OwnerReadsAndWrites | UnixFileMode.UserExecute;
        if (wanted != mode)
            File.SetUnixFileMode(path, wanted);
    }

    /// <summary>Moves what stands at the name, even a folder, to the first free one of its numbered names.</summary>
    public static void SetAside(IFileSystem files, string path) => files.Rename(path, AsideName(files, path));

    /// <summary>The first free one of the numbered names under which what stands at the name is set aside.</summary>
    public static string AsideName(IFileSystem files, string path)
    {
        int number = 1;
        while (files.Exists($"{path}.damaged-{number}"))
            number++;
        return $"{path}.damaged-{number}";
    }

    /// <summary>
    /// The file's name with the ending added, in the file's folder, cut short where the file's own name leaves the ending no
    /// room within the longest name that file systems take.
    /// </summary>
    public static string NameBeside(string path, string end)
    {
        string name = Path.GetFileName(path);
        while (name.Length > 0 && Encoding.UTF8.GetByteCount(name) + Encoding.UTF8.GetByteCount(end) > MostNameBytes)
            name = name[..^(name.Length > 1 && char.IsLowSurrogate(name[^1]) ? 2 : 1)];
        return Path.Combine(Path.GetDirectoryName(path)!, name + end);
    }

    /// <summary>Always a new file: a link at the name is removed, never followed, and a folder there is set aside.</summary>
    public static void WriteNew(IFileSystem files, string path, ReadOnlySpan<byte> bytes)
    {
        if (files.IsFolder(path))
            SetAside(files, path);
        files.Delete(path);
        files.WriteDurably(path, bytes);
    }
}
